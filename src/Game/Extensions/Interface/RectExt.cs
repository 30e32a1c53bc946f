/*
 * Shifts plain rectangles and sets the position, insets and anchors of interface rectangles.
 * SetAnchor looks its preset up in AnchorsOf, which builds an AnchorMinMax out of text alignments
 * by way of ToViewportCoords, and SetAnchorMinMax writes the pair to the rectangle. Each inset
 * setter replaces one coordinate of OffsetMin or OffsetMax and keeps the other.
 */
namespace Kelmora;

public static class RectExt
{
    public enum AnchorPresets
    {
        /// <summary>
        /// The names from here to BottomRight have the values 0 to 8, which AnchorsOf casts to
        /// TextAlignment by number. Adding or moving a name among them would change the anchors
        /// they stand for.
        /// </summary>
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottonCenter,
        BottomRight,

        /// <summary>Changes nothing; see <see cref="HorStretchBottom"/>.</summary>
        BottomStretch,

        VertStretchLeft,
        VertStretchRight,
        VertStretchCenter,
        HorStretchTop,
        HorStretchMiddle,
        HorStretchBottom,
        StretchAll,
    }

    public static Rect Shift(this Rect self, Vector2 offset) => self.Moved(offset);

    public static Rect Shift(this Rect self, float offsetX, float offsetY) => self.Moved(new Vector2(offsetX, offsetY));

    public static void SetAnchorPosY(this RectTransform source, float posY) =>
        source.AnchoredPosition = source.AnchoredPosition with { Y = posY };

    public static void SetLeft(this RectTransform source, float left) =>
        source.OffsetMin = source.OffsetMin with { X = left };

    /// <summary>
    /// An inset counts inward but OffsetMax grows outward, hence the sign: a right inset of 10 is
    /// stored as -10.
    /// </summary>
    public static void SetRight(this RectTransform source, float right) =>
        source.OffsetMax = source.OffsetMax with { X = -right };

    /// <summary>
    /// The sign is turned as in SetRight, since OffsetMax grows upward and the inset counts
    /// downward.
    /// </summary>
    public static void SetTop(this RectTransform source, float top) =>
        source.OffsetMax = source.OffsetMax with { Y = -top };

    public static void SetBottom(this RectTransform source, float bottom) =>
        source.OffsetMin = source.OffsetMin with { Y = bottom };

    /// <summary>The anchors alone change, so the rectangle moves with them.</summary>
    public static void SetAnchor(this RectTransform source, AnchorPresets allign) =>
        source.SetAnchorMinMax(AnchorsOf(allign) ?? source.GetAnchorMinMax());

    /// <summary>
    /// Makes a new object each time, so replacing its fields does nothing to the rectangle until it
    /// is passed to SetAnchorMinMax.
    /// </summary>
    public static AnchorMinMax GetAnchorMinMax(this RectTransform source) => new(source.AnchorMin, source.AnchorMax);

    public static void SetAnchorMinMax(this RectTransform source, AnchorMinMax anchorMinMax) =>
        (source.AnchorMin, source.AnchorMax) = (anchorMinMax.anchorMin, anchorMinMax.anchorMax);

    /// <summary>
    /// Null means that the preset has no anchors of its own, as with BottomStretch. SetAnchor then
    /// writes the present anchors back.
    /// </summary>
    private static AnchorMinMax? AnchorsOf(AnchorPresets preset) => preset switch
    {
        // The first nine come in the order of the text alignments.
        >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => Point((TextAlignment)preset),
        AnchorPresets.VertStretchLeft => Span(TextAlignment.BottomLeft, TextAlignment.TopLeft),
        AnchorPresets.VertStretchRight => Span(TextAlignment.BottomRight, TextAlignment.TopRight),
        AnchorPresets.VertStretchCenter => Span(TextAlignment.BottomCenter, TextAlignment.TopCenter),
        AnchorPresets.HorStretchTop => Span(TextAlignment.TopLeft, TextAlignment.TopRight),
        AnchorPresets.HorStretchMiddle => Span(TextAlignment.MiddleLeft, TextAlignment.MiddleRight),
        AnchorPresets.HorStretchBottom => Span(TextAlignment.BottomLeft, TextAlignment.BottomRight),
        AnchorPresets.StretchAll => Span(TextAlignment.BottomLeft, TextAlignment.TopRight),
        _ => null,
    };

    private static AnchorMinMax Point(TextAlignment point) => Span(point, point);

    /// <summary>
    /// The first alignment must be the lower or left one. VertStretchLeft gives (0, 0) and (0, 1),
    /// the full height at the left edge.
    /// </summary>
    private static AnchorMinMax Span(TextAlignment min, TextAlignment max) =>
        new(min.ToViewportCoords(), max.ToViewportCoords());
}
