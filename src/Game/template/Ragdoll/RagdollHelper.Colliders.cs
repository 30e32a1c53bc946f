namespace KelmoraExtension;

public sealed partial class RagdollHelper
{
    private void BuildCapsules()
    {
        foreach (var bone in bones.Where(bone => bone.colliderType == typeof(CapsuleCollider3D)))
        {
            var (direction, length) = MeasureLimb(bone);
            bone.Anchor.SceneObject.Add(new CapsuleCollider3D
            {
                Direction = direction,
                Center = Vector3.Zero.WithElement(direction, length / 2f),
                Height = Math.Abs(length),
                Radius = Math.Abs(length * bone.radiusScale),
            });
        }
    }

    /// <returns>The local axis that the limb lies along, and how far it reaches, which may be negative.</returns>
    private static (int Direction, float Length) MeasureLimb(BoneInfo bone)
    {
        // The last bone of a limb is taken to go on as its parent went, and to end with the hand or foot on it.
        var anchor = bone.Anchor;
        var end = bone.children is [var next]
            ? next.Anchor.Position
            : 2f * anchor.Position - bone.parent!.Anchor.Position;
        CalculateDirection(anchor.ToLocalPoint(end), out var direction, out var length);
        if (bone.children is [_] || anchor.GetAllChildrenTransforms() is not [_, ..] extremities)
            return (direction, length);

        var bounds = BoundsAround(extremities, anchor);
        return (direction, (length > 0f ? bounds.Max : bounds.Min)[direction]);
    }

    private void AddBreastColliders()
    {
        if (!Exists(middleSpine))
        {
            AddBox(pelvis!, GetBreastBounds(pelvis!));
            return;
        }

        AddBox(pelvis!, Clip(GetBreastBounds(pelvis!), pelvis!, middleSpine, below: false));
        AddBox(middleSpine, Clip(GetBreastBounds(middleSpine), middleSpine, middleSpine, below: true));

        static void AddBox(Transform bone, Bounds box) =>
            bone.SceneObject.Add(new BoxCollider3D { Center = box.Center, Size = box.Size });
    }

    // Hips and shoulders lie in one plane, so the trunk's depth has to be guessed from its length.
    private Bounds GetBreastBounds(Transform relativeTo)
    {
        var (center, size) = BoundsAround([leftHips!, rightHips!, leftArm!, rightArm!], relativeTo);
        return new Bounds(center, size.WithElement(SmallestComponent(size), size[LargestComponent(size)] / 2f));
    }

    /// <summary>Cuts off what lies above, or below, a transform along the box's longest axis.</summary>
    private Bounds Clip(Bounds bounds, Transform relativeTo, Transform clipTransform, bool below)
    {
        var axis = LargestComponent(bounds.Size);
        var cut = relativeTo.ToLocalPoint(clipTransform.Position)[axis];
        return Height(bounds.Max) > Height(bounds.Min) == below
            ? Bounds.Between(bounds.Min.WithElement(axis, cut), bounds.Max)
            : Bounds.Between(bounds.Min, bounds.Max.WithElement(axis, cut));

        float Height(Vector3 corner) => Vector3.Dot(worldUp, relativeTo.ToWorldPoint(corner));
    }

    private void AddHeadCollider()
    {
        var bone = head!;
        bone.RemoveComponent<Collider3D>();

        // Measured in the world, but a sphere's radius is scaled by its object's largest axis, as under an armature.
        var scale = Vector3.Abs(bone.WorldScale);
        var radius = Vector3.Distance(leftArm!.Position, rightArm!.Position) * headColliderRadius
            / Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        var towardPelvis = CalculateDirectionAxis(bone.ToLocalPoint(pelvis!.Position));
        bone.SceneObject.Add(new SphereCollider3D { Radius = radius, Center = -towardPelvis * radius });
    }

    /// <summary>In the space of a transform, and including that transform's origin.</summary>
    private static Bounds BoundsAround(IEnumerable<Transform> members, Transform relativeTo) =>
        members.Aggregate(default(Bounds), (box, member) => box.Including(relativeTo.ToLocalPoint(member.Position)));
}
