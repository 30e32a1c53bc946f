using Kelmora;

namespace KelmoraExtension;

public static partial class TransformExt
{
    /// <summary>World positions, read as the sequence is walked.</summary>
    public static IEnumerable<Vector3> ToVector3(this IEnumerable<Transform> transforms) =>
        transforms.Required().Select(transform => transform.Position);

    /// <summary>At each level the direct children come before anything below them. Inactive objects count.</summary>
    public static Transform? FindDeepChild(this Transform aParent, string aName) =>
        aParent.Children.FirstOrDefault(child => child.SceneObject.Name == aName)
        ?? aParent.Children.Select(child => child.FindDeepChild(aName)).FirstOrDefault(found => found is not null);

    /// <exception cref="ArgumentOutOfRangeException">It has no children.</exception>
    public static Transform GetFirstChild(this Transform transform) => transform.Children[0];

    public static Transform? GetLastChild(this Transform transform) => transform.Children.LastOrDefault();

    public static Transform? GetRandomChild(this Transform transform) =>
        transform.Children.ElementAtOrDefault(SharedRandom.Range(0, transform.Children.Count));

    /// <summary>The middle of a face of an upright box as large as the local scale.</summary>
    public static Vector3 GetFacePosition(this Transform transform, FaceType faceType)
    {
        Vector3? outward = faceType switch
        {
            FaceType.Up => Vectors.Up,
            FaceType.Down => -Vectors.Up,
            FaceType.Left => -Vectors.Right,
            FaceType.Right => Vectors.Right,
            FaceType.Forward => Vectors.Forward,
            FaceType.Back => -Vectors.Forward,
            _ => null,
        };
        return transform.Position + outward * transform.LocalScale / 2f ?? Vector3.Zero;
    }

    public static bool CompareTags(this Transform transform, CompareType type, params string[] tags) => type switch
    {
        CompareType.And => Array.TrueForAll(tags, transform.SceneObject.Tag.Equals),
        CompareType.Or => Array.Exists(tags, transform.SceneObject.Tag.Equals),
        _ => false,
    };

    /// <summary>The world angles in whole degrees as a person would write them: -10 rather than 350.</summary>
    public static Vector3 GetInspectorAngle(this Transform transform)
    {
        var angles = transform.EulerAngles;
        var x = transform.Up.Y < 0f ? 180f - angles.X : Signed(angles.X);
        return Vector3.Round(new Vector3(x, Signed(angles.Y), Signed(angles.Z)));

        static float Signed(float angle) => angle > 180f ? angle - 360f : angle;
    }

    /// <summary>
    /// The middle of all that it and its active descendants draw; its position when they draw nothing.
    /// </summary>
    public static Vector3 GetCenter(this Transform transform) => transform.SceneObject
        .GetComponentInterfacesInChildren<Renderer>()
        .Select(renderer => renderer.WorldBounds)
        .DefaultIfEmpty(new Bounds(transform.Position, Vector3.Zero))
        .Aggregate((all, next) => all.Union(next))
        .Center;

    public static Vector3 GetMiddlePoint(this Transform first, Transform last) => (first.Position + last.Position) / 2f;

    /// <summary>The point of a canvas that covers a world point as the main camera sees it.</summary>
    /// <param name="scale">Has no effect.</param>
    public static Vector3 Calculate3DObjectToUIPos(
        this Vector3 objectPos, Camera uiCamera, Transform canvasTransform, Vector3 scale) =>
        ((RectTransform)canvasTransform).ScreenToWorld(Camera.Main!.WorldToScreen(objectPos).XY(), uiCamera);

    /// <summary>
    /// The world point behind an element, as far from the one camera as the element is from the other.
    /// </summary>
    public static Vector3 UIToWorldPoint(this Transform uiObject, Camera orthoCam, Camera worldCam) =>
        worldCam.ScreenToWorld(orthoCam.WorldToScreen(uiObject.Position));
}
