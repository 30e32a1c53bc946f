/*
 * Reads and changes an object's scale relative to its parent, and reads its scale in the world.
 * Setters and adders narrow down to the forms that take a Vector3 and write Transform.LocalScale.
 * The world scale has getters only, so a change to it has to go through the local scale.
 */
namespace KelmoraExtension;

public static partial class SceneObjectExt
{
    public static Vector3 GetLocalScale(this SceneObject self) => self.Transform.LocalScale;

    public static float GetLocalScaleX(this SceneObject self) => self.Transform.LocalScale.X;

    public static float GetLocalScaleY(this SceneObject self) => self.Transform.LocalScale.Y;

    public static float GetLocalScaleZ(this SceneObject self) => self.Transform.LocalScale.Z;

    public static void SetLocalScale(this SceneObject self, Vector3 v) => self.Transform.LocalScale = v;

    public static void SetLocalScale(this SceneObject self, Vector2 v) => self.SetLocalScale(v.X, v.Y);

    /// <summary>
    /// Keeps the present z, so a flat object can be resized without losing its depth.
    /// </summary>
    public static void SetLocalScale(this SceneObject self, float x, float y) =>
        self.SetLocalScale(x, y, self.GetLocalScaleZ());

    public static void SetLocalScale(this SceneObject self, float x, float y, float z) =>
        self.SetLocalScale(new Vector3(x, y, z));

    /// <summary>
    /// Only x changes; the other two axes are written back as they were read.
    /// </summary>
    public static void SetLocalScaleX(this SceneObject self, float x) =>
        self.SetLocalScale(self.GetLocalScale() with { X = x });

    public static void SetLocalScaleY(this SceneObject self, float y) =>
        self.SetLocalScale(self.GetLocalScale() with { Y = y });

    public static void SetLocalScaleZ(this SceneObject self, float z) =>
        self.SetLocalScale(self.GetLocalScale() with { Z = z });

    /// <summary>
    /// Adds to the scale and does not multiply it: a scale of 2 with 0.5 added becomes 2.5, not 1.
    /// A negative amount shrinks it.
    /// </summary>
    public static void AddLocalScale(this SceneObject self, Vector3 v) => self.Transform.LocalScale += v;

    public static void AddLocalScale(this SceneObject self, Vector2 v) => self.AddLocalScale(v.X, v.Y);

    /// <summary>
    /// Since this is a sum, zero is the value that leaves z unchanged; one would enlarge it.
    /// </summary>
    public static void AddLocalScale(this SceneObject self, float x, float y) => self.AddLocalScale(x, y, 0f);

    public static void AddLocalScale(this SceneObject self, float x, float y, float z) =>
        self.AddLocalScale(new Vector3(x, y, z));

    public static void AddLocalScaleX(this SceneObject self, float x) => self.AddLocalScale(x, 0f, 0f);

    public static void AddLocalScaleY(this SceneObject self, float y) => self.AddLocalScale(0f, y, 0f);

    public static void AddLocalScaleZ(this SceneObject self, float z) => self.AddLocalScale(0f, 0f, z);

    /// <summary>
    /// One is the neutral scale, unlike the zero that positions and angles go back to.
    /// </summary>
    public static void ResetLocalScale(this SceneObject self) => self.SetLocalScale(Vector3.One);

    /// <summary>
    /// Includes the scale of the ancestors, so it can differ from the local scale that the setters
    /// write.
    /// </summary>
    public static Vector3 GetGlobalScale(this SceneObject self) => self.Transform.WorldScale;

    public static float GetGlobalScaleX(this SceneObject self) => self.Transform.WorldScale.X;

    public static float GetGlobalScaleY(this SceneObject self) => self.Transform.WorldScale.Y;

    public static float GetGlobalScaleZ(this SceneObject self) => self.Transform.WorldScale.Z;
}
