namespace Zumbralo.Game.Tests.template;

/// <summary>The props of the template's test scenes.</summary>
internal static class Stage
{
    /// <summary>Its top is at a height of 0.</summary>
    public static SceneObject Floor() =>
        new("Floor", new Vector3(0f, -0.5f, 0f)) { new BoxCollider3D { Size = new Vector3(200f, 1f, 200f) } };

    public static SceneObject PerspectiveCamera(Vector3 position, Vector3 angles)
    {
        var camera = new SceneObject("Camera", position)
        {
            new Camera { FieldOfView = 60f, CullingMask = LayerMask.AllBut(Layers.UI) },
        };
        (camera.Tag, camera.Transform.EulerAngles) = (Camera.MainTag, angles);
        return camera;
    }

    public static Camera SpawnInterfaceCamera() =>
        new SceneObject("Interface camera") { new Camera { Depth = 1, CullingMask = LayerMask.Only(Layers.UI) } }
            .Spawn().Get<Camera>();

    /// <summary>A figure with its arms spread that faces along z, its soles at the height of its root.</summary>
    public static SceneObject Humanoid() => new("Character") { Skeleton() };

    /// <summary>The same figure, with its bones in an armature scaled as a model may come.</summary>
    public static SceneObject Humanoid(float armatureScale)
    {
        var armature = new SceneObject("Armature") { Skeleton() };
        armature.Transform.LocalScale = new Vector3(armatureScale);
        Stretch(armature.Transform.Children[0]);
        return new SceneObject("Character") { armature };

        void Stretch(Transform bone)
        {
            bone.LocalPosition /= armatureScale;
            foreach (var child in bone.Children)
                Stretch(child);
        }
    }

    private static SceneObject Skeleton() => Bone("Hips", 0f, 1f,
        Leg("Left", -1f),
        Leg("Right", 1f),
        Bone("Spine", 0f, 0.15f, Arm("Left", -1f), Arm("Right", 1f), Bone("Head", 0f, 0.45f)));

    private static SceneObject Leg(string side, float sign) =>
        Bone(side + "UpLeg", 0.14f * sign, -0.06f, Bone(side + "Leg", 0f, -0.44f, Bone(side + "Foot", 0f, -0.48f)));

    private static SceneObject Arm(string side, float sign) => Bone(side + "Arm", 0.2f * sign, 0.33f,
        Bone(side + "ForeArm", 0.3f * sign, 0f, Bone(side + "Hand", 0.28f * sign, 0f)));

    private static SceneObject Bone(string name, float x, float y, params SceneObject[] children) =>
        new SceneObject("mixamorig:" + name, new Vector2(x, y)).With(children);
}
