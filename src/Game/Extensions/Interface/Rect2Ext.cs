/*
 * Anchors, pivots and places interface rectangles by points given as fractions of width and
 * height, from (0, 0) at the lower left to (1, 1) at the upper right. ToViewportCoords turns a
 * text alignment into such a point, and the overloads that take an alignment pass it on to those
 * that take a vector. ApplyAnchorPreset joins the steps in a fixed order, anchors, then pivot,
 * then position, and its recursive form repeats them down the hierarchy.
 */
namespace Kelmora;

public static partial class Rect2Ext
{
    private const float TopRow = 1f;
    private const float MiddleRow = 0.5f;
    private const float BottomRow = 0f;
    private const float RightColumn = 1f;
    private const float CenterColumn = 0.5f;
    private const float LeftColumn = 0f;

    /// <summary>
    /// The column becomes X and the row Y, so TopCenter gives (0.5, 1). A value outside the nine
    /// named ones throws.
    /// </summary>
    public static Vector2 ToViewportCoords(this TextAlignment anchor) => anchor switch
    {
        TextAlignment.TopLeft => new(LeftColumn, TopRow),
        TextAlignment.TopCenter => new(CenterColumn, TopRow),
        TextAlignment.TopRight => new(RightColumn, TopRow),
        TextAlignment.MiddleLeft => new(LeftColumn, MiddleRow),
        TextAlignment.MiddleCenter => new(CenterColumn, MiddleRow),
        TextAlignment.MiddleRight => new(RightColumn, MiddleRow),
        TextAlignment.BottomLeft => new(LeftColumn, BottomRow),
        TextAlignment.BottomCenter => new(CenterColumn, BottomRow),
        TextAlignment.BottomRight => new(RightColumn, BottomRow),
        _ => throw new NotImplementedException($"Didn't account for {anchor}"),
    };

    /// <summary>The rectangle stays where it is, unless it is turned or scaled.</summary>
    public static void SetPivot(this RectTransform rectTransform, Vector2 newPivot)
    {
        // The distance from the old pivot to the new one: a size of (100, 40) and a pivot going
        // from (0.5, 0.5) to (0, 0) give (-50, -20). It is in the rectangle's own axes and units,
        // which match those of the local position only without rotation and scale.
        var shift = rectTransform.Rect.Size * (newPivot - rectTransform.Pivot);
        // Worked out from the old pivot and assigned after the new one, so this position is the
        // one that stands.
        var position = rectTransform.LocalPosition + shift.AtDepth();
        (rectTransform.Pivot, rectTransform.LocalPosition) = (newPivot, position);
    }

    /// <inheritdoc cref="SetPivot(RectTransform, Vector2)"/>
    public static void SetPivot(this RectTransform rectTransform, TextAlignment newPivot) =>
        rectTransform.SetPivot(newPivot.ToViewportCoords());

    /// <summary>The present size becomes the size delta, so the size is kept when the anchors are together.</summary>
    public static void SetAnchors(this RectTransform rectTransform, Vector2 anchorMin, Vector2 anchorMax) =>
        (rectTransform.AnchorMin, rectTransform.AnchorMax, rectTransform.SizeDelta) =
        (anchorMin, anchorMax, rectTransform.Rect.Size);

    /// <summary>
    /// With both anchors on one point the size delta is the whole size, so the size that SetAnchors
    /// stores there is kept.
    /// </summary>
    public static void AnchorToPoint(this RectTransform rectTransform, Vector2 anchorPoint) =>
        rectTransform.SetAnchors(anchorPoint, anchorPoint);

    public static void AnchorAndPivotToPoint(this RectTransform rectTransform, Vector2 point)
    {
        // The anchors go first, so SetPivot then works from the size and local position that the
        // new anchors leave.
        rectTransform.AnchorToPoint(point);
        rectTransform.SetPivot(point);
    }

    /// <summary>Lays that point of the rectangle on the same point of its parent's, at a world depth of 0.</summary>
    /// <exception cref="NullReferenceException">It has no parent with a rectangle.</exception>
    public static void PositionRelativeToParent(this RectTransform rectTransform, Vector2 anchorPos)
    {
        // This check comes before any write, so a call that throws leaves the rectangle where it
        // was.
        var parent = rectTransform.Parent as RectTransform ?? throw new NullReferenceException(
            $"{rectTransform.SceneObject.Name} needs to have a parent to be positioned relative to it.");
        // The parent's point is taken in world coordinates because the result is assigned to the
        // world position.
        var point = parent.GetPositionOnRect(anchorPos, inWorldCoordinates: true);
        // The position is that of the pivot, so the way from the pivot to the chosen point is
        // taken off. With a world size of (100, 40), a centered pivot and the point (1, 1), the
        // pivot lands (50, 20) below and left of the parent's corner. The rectangle's rotation is
        // not considered.
        rectTransform.Position = (point - WorldSize(rectTransform) * (anchorPos - rectTransform.Pivot)).AtDepth();
    }

    /// <inheritdoc cref="PositionRelativeToParent(RectTransform, Vector2)"/>
    public static void PositionRelativeToParent(this RectTransform rectTransform, TextAlignment preset) =>
        rectTransform.PositionRelativeToParent(preset.ToViewportCoords());

    public static void ApplyAnchorPreset(
        this RectTransform rectTransform,
        TextAlignment presetToApply,
        bool alsoSetPivot = false,
        bool alsoSetPosition = false)
    {
        rectTransform.AnchorToPoint(presetToApply.ToViewportCoords());
        if (alsoSetPivot)
            rectTransform.SetPivot(presetToApply);
        // This follows the pivot step because the offset depends on the pivot. Once both use the
        // same preset the offset is zero, and the pivot lands right on the parent's point.
        if (alsoSetPosition)
            rectTransform.PositionRelativeToParent(presetToApply);
    }

    /// <exception cref="InvalidCastException">At the first descendant without a rectangle.</exception>
    public static void ApplyAnchorPresetRecursively(
        this RectTransform rectTransform,
        TextAlignment presetToApply,
        bool alsoSetPivot = false,
        bool alsoSetPosition = false)
    {
        // The parent is done before its children, so each child is laid on a rectangle that
        // already has its place.
        rectTransform.ApplyAnchorPreset(presetToApply, alsoSetPivot, alsoSetPosition);
        // The cast is made child by child, so the changes made before a failing one remain.
        foreach (var child in rectTransform.Children.Cast<RectTransform>())
            child.ApplyAnchorPresetRecursively(presetToApply, alsoSetPivot, alsoSetPosition);
    }
}
