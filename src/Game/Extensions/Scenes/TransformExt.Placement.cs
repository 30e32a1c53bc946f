/*
 * Places, turns and scales a Transform, and arranges its children when it is resized or centred.
 * The setters for single axes and for two dimensions pass through the SceneObject to
 * SceneObjectExt, which keeps the axes that are not given. Reset, SetScale and CenterOnChildren
 * work on the transform itself. The last two also write to the direct children, and the order of
 * their steps matters.
 */
namespace KelmoraExtension;

public static partial class TransformExt
{
    public static void SetPosX(this Transform transform, float xPos) => transform.SceneObject.SetPositionX(xPos);

    public static void SetPosY(this Transform transform, float yPos) => transform.SceneObject.SetPositionY(yPos);

    public static void SetPosZ(this Transform transform, float zPos) => transform.SceneObject.SetPositionZ(zPos);

    public static void SetLocalPosX(this Transform transform, float posX) =>
        transform.SceneObject.SetLocalPositionX(posX);

    public static void SetLocalPosY(this Transform transform, float posY) =>
        transform.SceneObject.SetLocalPositionY(posY);

    public static void SetLocalPosZ(this Transform transform, float posZ) =>
        transform.SceneObject.SetLocalPositionZ(posZ);

    /// <summary>
    /// The z of the vector is ignored and the object keeps its own.
    /// </summary>
    public static void SetPos2D(this Transform transform, Vector3 pos) => transform.SetPos2D(pos.X, pos.Y);

    public static void SetPos2D(this Transform transform, float xPos, float yPos) =>
        transform.SceneObject.SetPosition(xPos, yPos);

    /// <summary>
    /// The z that is kept is the one relative to the parent, where SetPos2D keeps the world's.
    /// </summary>
    public static void SetLocalPos2D(this Transform transform, float xPos, float yPos) =>
        transform.SceneObject.SetLocalPosition(xPos, yPos);

    public static void SetLocalPos2D(this Transform transform, Vector2 pos) => transform.SetLocalPos2D(pos.X, pos.Y);

    public static void SetAngleX(this Transform transform, float angle) => transform.SceneObject.SetEulerAngleX(angle);

    public static void SetAngleY(this Transform transform, float angle) => transform.SceneObject.SetEulerAngleY(angle);

    public static void SetAngleZ(this Transform transform, float angle) => transform.SceneObject.SetEulerAngleZ(angle);

    public static void SetLocalAngleZ(this Transform transform, float angle) =>
        transform.SceneObject.SetLocalEulerAngleZ(angle);

    /// <summary>On x and y; z is kept.</summary>
    public static void SetScaleOneValue(this Transform transform, float value) =>
        transform.SetLocalScale2D(value, value);

    public static void SetLocalScale2D(this Transform transform, Vector2 scale) =>
        transform.SetLocalScale2D(scale.X, scale.Y);

    /// <summary>
    /// The other forms for two dimensions end here, and z keeps its present scale.
    /// </summary>
    public static void SetLocalScale2D(this Transform transform, float xScale, float yScale) =>
        transform.SceneObject.SetLocalScale(xScale, yScale);

    /// <summary>Puts it on its parent, unturned and unscaled.</summary>
    public static void Reset(this Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) =
        (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <param name="keepChildScale">The children keep their world size, as long as no ancestor is scaled.</param>
    public static void SetScale(this Transform objectTR, Vector3 scale, bool keepChildScale = true)
    {
        // Must run before the parent's scale is written, because a child's world scale depends on
        // it. With a parent going from 1 to 2 and a child of world scale 1, the child gets 1 / 2 =
        // 0.5 and ends at 2 * 0.5 = 1. Read afterwards, its world scale would already be 2 and it
        // would end at twice its size.
        if (keepChildScale)
        {
            // The new scale is a divisor for each axis, so keeping the children's size needs a
            // scale with no zero in it.
            foreach (var child in objectTR.Children)
                child.LocalScale = child.WorldScale / scale;
        }

        objectTR.LocalScale = scale;
    }

    /// <summary>Multiplies the scale, where the form with a vector replaces it.</summary>
    public static void SetScale(this Transform objectTR, float scale, bool effectChildrenScale = false) =>
        objectTR.SetScale(objectTR.LocalScale * scale, keepChildScale: !effectChildrenScale);

    /// <summary>Moves the children so that what is drawn is centred on the parent, which stays where it is.</summary>
    public static void CenterOnChildren(this Transform aParent)
    {
        // Taken once, before the loop, because the centre moves along with the children. With the
        // parent at x = 0 and the centre at x = 3, each child moves by -3. When nothing is drawn,
        // GetCenter returns the parent's own position and the shift is zero.
        var shift = aParent.Position - aParent.GetCenter();
        // Only direct children are moved; what lies deeper is carried along by them, and a shift
        // of its own would count twice.
        foreach (var child in aParent.Children)
            child.Position += shift;
    }
}
