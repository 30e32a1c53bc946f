/*
 * Reads and changes an object's position in the world, with the same set of forms as the local
 * ones. Shorter forms fill in the missing axes and pass on to the Vector3 form, which writes
 * Transform.Position. Setters fill a missing axis with its present value and adders fill it with
 * zero, so both leave that axis alone.
 */
namespace KelmoraExtension;

public static partial class SceneObjectExt
{
    public static Vector3 GetPosition(this SceneObject self) => self.Transform.Position;

    public static float GetPositionX(this SceneObject self) => self.Transform.Position.X;

    public static float GetPositionY(this SceneObject self) => self.Transform.Position.Y;

    public static float GetPositionZ(this SceneObject self) => self.Transform.Position.Z;

    public static void SetPosition(this SceneObject self, Vector3 v) => self.Transform.Position = v;

    public static void SetPosition(this SceneObject self, Vector2 v) => self.SetPosition(v.X, v.Y);

    /// <summary>
    /// The z that is kept is the world one, which can differ from the local z under a moved or
    /// turned parent.
    /// </summary>
    public static void SetPosition(this SceneObject self, float x, float y) =>
        self.SetPosition(x, y, self.GetPositionZ());

    public static void SetPosition(this SceneObject self, float x, float y, float z) =>
        self.SetPosition(new Vector3(x, y, z));

    /// <summary>
    /// The other two axes are read and written back unchanged, so the object slides along the
    /// world's x axis only.
    /// </summary>
    public static void SetPositionX(this SceneObject self, float x) =>
        self.SetPosition(self.GetPosition() with { X = x });

    public static void SetPositionY(this SceneObject self, float y) =>
        self.SetPosition(self.GetPosition() with { Y = y });

    public static void SetPositionZ(this SceneObject self, float z) =>
        self.SetPosition(self.GetPosition() with { Z = z });

    public static void AddPosition(this SceneObject self, Vector3 v) => self.Transform.Position += v;

    public static void AddPosition(this SceneObject self, Vector2 v) => self.AddPosition(v.X, v.Y);

    /// <summary>
    /// From (1, 2, 3), adding (4, 5) gives (5, 7, 3).
    /// </summary>
    public static void AddPosition(this SceneObject self, float x, float y) => self.AddPosition(x, y, 0f);

    public static void AddPosition(this SceneObject self, float x, float y, float z) =>
        self.AddPosition(new Vector3(x, y, z));

    public static void AddPositionX(this SceneObject self, float x) => self.AddPosition(x, 0f, 0f);

    public static void AddPositionY(this SceneObject self, float y) => self.AddPosition(0f, y, 0f);

    public static void AddPositionZ(this SceneObject self, float z) => self.AddPosition(0f, 0f, z);

    /// <summary>
    /// Moves it to the origin of the world, wherever its parent is.
    /// </summary>
    public static void ResetPosition(this SceneObject self) => self.SetPosition(Vector3.Zero);
}
