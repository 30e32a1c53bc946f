namespace Zumbralo.Engine.UI;

/// <summary>The usual ways to place an element in its parent, in canvas units with y up.</summary>
public static class Place
{
    /// <summary>Its centre lies at (x, y) from a point of the parent.</summary>
    public static RectTransform At(Vector2 anchor, float x, float y, float width, float height) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        AnchoredPosition = new Vector3(x, y, 0f),
        SizeDelta = new Vector2(width, height),
    };

    /// <summary>Its centre lies at (x, y) from the parent's.</summary>
    public static RectTransform At(float x, float y, float width, float height) =>
        At(Anchor.Center, x, y, width, height);

    public static RectTransform Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    public static RectTransform Fill(float left, float bottom, float right, float top) => new()
    {
        AnchorMin = Anchor.BottomLeft,
        AnchorMax = Anchor.TopRight,
        OffsetMin = new Vector2(left, bottom),
        OffsetMax = new Vector2(-right, -top),
    };

    /// <summary>As wide as the parent, hanging from its top edge.</summary>
    public static RectTransform TopStrip(float height, float gap = 0f) => Strip(1f, height, -gap);

    /// <summary>As wide as the parent, standing on its bottom edge.</summary>
    public static RectTransform BottomStrip(float height, float gap = 0f) => Strip(0f, height, gap);

    private static RectTransform Strip(float edge, float height, float y) => new()
    {
        AnchorMin = new Vector2(0f, edge),
        AnchorMax = new Vector2(1f, edge),
        Pivot = new Vector2(0.5f, edge),
        AnchoredPosition = new Vector3(0f, y, 0f),
        SizeDelta = new Vector2(0f, height),
    };
}
