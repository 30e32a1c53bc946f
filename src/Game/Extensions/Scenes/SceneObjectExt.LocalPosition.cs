/*
 * Reads and changes an object's position relative to its parent, as a whole or by single axes. The
 * setters end in the one that takes a Vector3, and the adders likewise, so the write to
 * Transform.LocalPosition happens in one place for each. Setting replaces the values given, while
 * adding shifts by them.
 */
namespace KelmoraExtension;

public static partial class SceneObjectExt
{
    public static Vector3 GetLocalPosition(this SceneObject self) => self.Transform.LocalPosition;

    public static float GetLocalPositionX(this SceneObject self) => self.Transform.LocalPosition.X;

    public static float GetLocalPositionY(this SceneObject self) => self.Transform.LocalPosition.Y;

    public static float GetLocalPositionZ(this SceneObject self) => self.Transform.LocalPosition.Z;

    public static void SetLocalPosition(this SceneObject self, Vector3 v) => self.Transform.LocalPosition = v;

    public static void SetLocalPosition(this SceneObject self, Vector2 v) => self.SetLocalPosition(v.X, v.Y);

    /// <summary>
    /// Keeps the present z: an object at (1, 2, 3) set to (7, 8) ends at (7, 8, 3).
    /// </summary>
    public static void SetLocalPosition(this SceneObject self, float x, float y) =>
        self.SetLocalPosition(x, y, self.GetLocalPositionZ());

    public static void SetLocalPosition(this SceneObject self, float x, float y, float z) =>
        self.SetLocalPosition(new Vector3(x, y, z));

    /// <summary>
    /// Reads the whole vector, replaces one axis in a copy and writes it back, so y and z are kept.
    /// </summary>
    public static void SetLocalPositionX(this SceneObject self, float x) =>
        self.SetLocalPosition(self.GetLocalPosition() with { X = x });

    public static void SetLocalPositionY(this SceneObject self, float y) =>
        self.SetLocalPosition(self.GetLocalPosition() with { Y = y });

    public static void SetLocalPositionZ(this SceneObject self, float z) =>
        self.SetLocalPosition(self.GetLocalPosition() with { Z = z });

    /// <summary>
    /// The offset is along the parent's axes, not the object's own, since it is added to the local
    /// position.
    /// </summary>
    public static void AddLocalPosition(this SceneObject self, Vector3 v) => self.Transform.LocalPosition += v;

    public static void AddLocalPosition(this SceneObject self, Vector2 v) => self.AddLocalPosition(v.X, v.Y);

    /// <summary>
    /// Zero for z leaves the depth as it is, which matches the setter that takes two values.
    /// </summary>
    public static void AddLocalPosition(this SceneObject self, float x, float y) => self.AddLocalPosition(x, y, 0f);

    public static void AddLocalPosition(this SceneObject self, float x, float y, float z) =>
        self.AddLocalPosition(new Vector3(x, y, z));

    public static void AddLocalPositionX(this SceneObject self, float x) => self.AddLocalPosition(x, 0f, 0f);

    public static void AddLocalPositionY(this SceneObject self, float y) => self.AddLocalPosition(0f, y, 0f);

    public static void AddLocalPositionZ(this SceneObject self, float z) => self.AddLocalPosition(0f, 0f, z);

    public static void ResetLocalPosition(this SceneObject self) => self.SetLocalPosition(Vector3.Zero);
}
