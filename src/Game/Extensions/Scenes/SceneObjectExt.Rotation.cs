/*
 * Reads, sets and adds to an object's rotation, in world and in local angles, and turns it towards
 * a point. The setters replace angles in the Euler vector and write it back whole. The adders do
 * not touch that vector: they apply a turn about an axis, through RotateInWorld for the world and
 * Transform.Rotate for the local forms. A call to an adder can therefore change all three angles
 * that are read afterwards.
 */
namespace KelmoraExtension;

public static partial class SceneObjectExt
{
    public static Vector3 GetEulerAngles(this SceneObject self) => self.Transform.EulerAngles;

    public static float GetEulerAngleX(this SceneObject self) => self.Transform.EulerAngles.X;

    public static float GetEulerAngleY(this SceneObject self) => self.Transform.EulerAngles.Y;

    public static float GetEulerAngleZ(this SceneObject self) => self.Transform.EulerAngles.Z;

    public static void SetEulerAngles(this SceneObject self, Vector3 v) => self.Transform.EulerAngles = v;

    /// <summary>
    /// The other two angles are written back as the transform reports them for its present
    /// rotation.
    /// </summary>
    public static void SetEulerAngleX(this SceneObject self, float x) =>
        self.SetEulerAngles(self.GetEulerAngles() with { X = x });

    public static void SetEulerAngleY(this SceneObject self, float y) =>
        self.SetEulerAngles(self.GetEulerAngles() with { Y = y });

    public static void SetEulerAngleZ(this SceneObject self, float z) =>
        self.SetEulerAngles(self.GetEulerAngles() with { Z = z });

    /// <summary>
    /// Turns about the world's x axis however the object is tilted, which is not the same as adding
    /// x to its Euler angle.
    /// </summary>
    public static void AddEulerAngleX(this SceneObject self, float x) =>
        RotateInWorld(self.Transform, Vectors.Right, x);

    public static void AddEulerAngleY(this SceneObject self, float y) => RotateInWorld(self.Transform, Vectors.Up, y);

    public static void AddEulerAngleZ(this SceneObject self, float z) =>
        RotateInWorld(self.Transform, Vectors.Forward, z);

    public static void ResetEulerAngles(this SceneObject self) => self.SetEulerAngles(Vector3.Zero);

    public static Vector3 GetLocalEulerAngles(this SceneObject self) => self.Transform.LocalEulerAngles;

    public static float GetLocalEulerAngleX(this SceneObject self) => self.Transform.LocalEulerAngles.X;

    public static float GetLocalEulerAngleY(this SceneObject self) => self.Transform.LocalEulerAngles.Y;

    public static float GetLocalEulerAngleZ(this SceneObject self) => self.Transform.LocalEulerAngles.Z;

    /// <summary>
    /// The single axis setters and the reset below pass through here; the angles are relative to
    /// the parent.
    /// </summary>
    public static void SetLocalEulerAngle(this SceneObject self, Vector3 v) => self.Transform.LocalEulerAngles = v;

    public static void SetLocalEulerAngleX(this SceneObject self, float x) =>
        self.SetLocalEulerAngle(self.GetLocalEulerAngles() with { X = x });

    public static void SetLocalEulerAngleY(this SceneObject self, float y) =>
        self.SetLocalEulerAngle(self.GetLocalEulerAngles() with { Y = y });

    public static void SetLocalEulerAngleZ(this SceneObject self, float z) =>
        self.SetLocalEulerAngle(self.GetLocalEulerAngles() with { Z = z });

    /// <summary>
    /// The axis and the angle go straight to Transform.Rotate, so no Euler angles are read or
    /// written here.
    /// </summary>
    public static void AddLocalEulerAngleX(this SceneObject self, float x) => self.Transform.Rotate(Vectors.Right, x);

    public static void AddLocalEulerAngleY(this SceneObject self, float y) => self.Transform.Rotate(Vectors.Up, y);

    public static void AddLocalEulerAngleZ(this SceneObject self, float z) => self.Transform.Rotate(Vectors.Forward, z);

    /// <summary>
    /// Lines the object up with its parent, whereas ResetEulerAngles lines it up with the world.
    /// </summary>
    public static void ResetLocalEulerAngles(this SceneObject self) => self.SetLocalEulerAngle(Vector3.Zero);

    /// <summary>
    /// The target's position is read once, so the object does not follow a target that moves later.
    /// </summary>
    public static void LookAt(this SceneObject self, SceneObject target) =>
        self.Transform.LookAt(target.Transform.Position);

    /// <summary>
    /// The up direction settles the roll about the line of sight, which the target's position alone
    /// leaves open.
    /// </summary>
    public static void LookAt(this SceneObject self, SceneObject target, Vector3 worldUp) =>
        self.Transform.LookAt(target.Transform.Position, worldUp);

    public static void LookAt(this SceneObject self, Transform target) => self.Transform.LookAt(target.Position);

    public static void LookAt(this SceneObject self, Transform target, Vector3 worldUp) =>
        self.Transform.LookAt(target.Position, worldUp);

    public static void LookAt(this SceneObject self, Vector3 worldPosition) => self.Transform.LookAt(worldPosition);

    public static void LookAt(this SceneObject self, Vector3 worldPosition, Vector3 worldUp) =>
        self.Transform.LookAt(worldPosition, worldUp);

    /// <summary>
    /// The order of the product matters: with the new turn on the left it acts after the present
    /// rotation, about the world's axis. The other way round, the axis would tilt with the object.
    /// Only the rotation is written, so the object turns in place.
    /// </summary>
    private static void RotateInWorld(Transform transform, Vector3 axis, float degrees) =>
        transform.Rotation = Rotations.About(axis, degrees) * transform.Rotation;
}
