/*
 * Measures a rectangle's size, edges and corners, in its own space or in the world's. The edge
 * methods build a point from one side of the rectangle, the corner methods ask GetPositionOnRect
 * for one, and both end in InSpace, which does the conversion to world space. WorldSize gives
 * PositionRelativeToParent the scaled size that it needs.
 */
namespace Kelmora;

// Edges and corners are in the rectangle's own space, where its pivot is the origin, unless the world's is asked for.
public static partial class Rect2Ext
{
    public static float Width(this RectTransform rectTransform) => rectTransform.Rect.Width;

    public static float Height(this RectTransform rectTransform) => rectTransform.Rect.Height;

    /// <summary>
    /// The other coordinate is 0, level with the pivot. On a turned rectangle the world result is
    /// therefore the X of that one point of the edge, not of the whole edge.
    /// </summary>
    public static float RightEdgeX(this RectTransform rectTransform, bool inWorldCoordinates = false) =>
        InSpace(rectTransform, new Vector2(rectTransform.Rect.Max.X, 0f), inWorldCoordinates).X;

    public static float LeftEdgeX(this RectTransform rectTransform, bool inWorldCoordinates = false) =>
        InSpace(rectTransform, new Vector2(rectTransform.Rect.X, 0f), inWorldCoordinates).X;

    public static float UpperEdgeY(this RectTransform rectTransform, bool inWorldCoordinates = false) =>
        InSpace(rectTransform, new Vector2(0f, rectTransform.Rect.Max.Y), inWorldCoordinates).Y;

    /// <summary>
    /// With a height of 40 and the pivot halfway up, this gives -20 and UpperEdgeY gives 20.
    /// </summary>
    public static float LowerEdgeY(this RectTransform rectTransform, bool inWorldCoordinates = false) =>
        InSpace(rectTransform, new Vector2(0f, rectTransform.Rect.Y), inWorldCoordinates).Y;

    public static Vector2 LowerLeftCorner(this RectTransform rectTransform, bool inWorldCoordinates = false) =>
        rectTransform.GetPositionOnRect(Anchor.BottomLeft, inWorldCoordinates);

    public static Vector2 LowerRightCorner(this RectTransform rectTransform, bool inWorldCoordinates = false) =>
        rectTransform.GetPositionOnRect(Anchor.BottomRight, inWorldCoordinates);

    public static Vector2 UpperRightCorner(this RectTransform rectTransform, bool inWorldCoordinates = false) =>
        rectTransform.GetPositionOnRect(Anchor.TopRight, inWorldCoordinates);

    public static Vector2 UpperLeftCorner(this RectTransform rectTransform, bool inWorldCoordinates = false) =>
        rectTransform.GetPositionOnRect(Anchor.TopLeft, inWorldCoordinates);

    public static Vector2 Center(this RectTransform rectTransform, bool inWorldCoordinates = false) =>
        rectTransform.GetPositionOnRect(Anchor.Center, inWorldCoordinates);

    /// <param name="anchorPos">Fractions of the width and the height.</param>
    public static Vector2 GetPositionOnRect(
        this RectTransform rectTransform, Vector2 anchorPos, bool inWorldCoordinates = false) =>
        InSpace(rectTransform, rectTransform.Rect.PointAt(anchorPos), inWorldCoordinates);

    /// <summary>
    /// The point gets a depth only for the conversion, and the depth of the world point is dropped
    /// again.
    /// </summary>
    private static Vector2 InSpace(RectTransform rectTransform, Vector2 local, bool inWorldCoordinates) =>
        inWorldCoordinates ? rectTransform.ToWorldPoint(local.AtDepth()).XY() : local;

    /// <summary>
    /// Multiplies side by side and leaves rotation out: a size of (100, 40) at a world scale of (2,
    /// 0.5) gives (200, 20).
    /// </summary>
    private static Vector2 WorldSize(RectTransform rectTransform) =>
        rectTransform.Rect.Size * rectTransform.WorldScale.XY();
}
