namespace Zumbralo.Content.Kit;

/// <summary>The small kit from which every panel is made. Each call gives a dormant object for an outline.</summary>
public static class Ui
{
    public static SceneObject Canvas(string name, int sortingOrder) =>
        new(name, Place.Fill()) { new Canvas { SortingOrder = sortingOrder } };

    /// <summary>A point on the edge of the screen from which things are placed; on a tablet it shrinks them.</summary>
    public static SceneObject Dock(string name, Vector2 anchor, float y = 0f) =>
        new SceneObject(name, Place.At(anchor, 0f, y, 0f, 0f)).Scaled(DeviceScale);

    /// <summary>What a layout made for a phone has to be scaled by on this screen.</summary>
    public static float DeviceScale => IsTablet ? HudLayout.TabletScale : 1f;

    public static bool IsTablet => ManagerAssets.Get<SystemControlManager>().IsIpad;

    public static SceneObject Picture(Sprite sprite, RectTransform place) => Picture(sprite, place, out _);

    public static SceneObject Picture(Sprite? sprite, RectTransform place, out Image image) =>
        new(sprite?.Name ?? "Picture", place) { new Image(sprite).As(out image) };

    public static SceneObject Text(string text, TextStyle style, RectTransform place) =>
        Text(text, style, place, out _);

    public static SceneObject Text(string text, TextStyle style, RectTransform place, out Label label) =>
        new("Text", place) { new Label(text, style).As(out label) };

    /// <summary>Darkens the screen and keeps taps from what is behind.</summary>
    public static SceneObject Dim() =>
        new("Dim", Place.Fill()) { new Image { Color = Palette.Dim, IsRaycastTarget = true } };

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static SceneObject Sunburst(Color color, RectTransform place) =>
        new SceneObject("Sunburst", place) { new Image(Pictures.Sunburst) { Color = color } }.Spinning(24f);

    /// <summary>A cream card with its title on a ribbon across the top edge. Keep content 110 below that.</summary>
    public static SceneObject Card(string name, string title, Swatch ribbon, RectTransform place) => new(name, place)
    {
        new Image(Skins.Card) { IsRaycastTarget = true },
        Ribbon(title, ribbon, place.SizeDelta.X - 200f, out _),
    };

    public static SceneObject Ribbon(string title, Swatch swatch, float width, out Label label) =>
        Picture(Skins.Chunky(swatch, 42f), Place.At(Anchor.Top, 0f, 0f, width, 150f))
            .With(Text(title, TextStyles.Title, OnFace(36f), out label));

    /// <summary>A button that clicks and gives way under the finger.</summary>
    /// <param name="face">All that it shows.</param>
    public static SceneObject Button(string name, RectTransform place, out Button button, params SceneObject[] face) =>
        new(name, place)
        {
            new Button().As(out button),
            new SceneObject("Face", Place.Fill()) { face }.As(out var squashed),
            new PressSquash(squashed.Transform),
            Click(),
        };

    /// <summary>The sound of the button on the same object.</summary>
    public static SoundFeedback Click() => new() { audioManager = ManagerAssets.Get<AudioManager>() };

    public static SceneObject IconButton(
        string name, Sprite icon, Swatch swatch, RectTransform place, out Button button) =>
        Button(name, place, out button, Picture(Skins.Chunky(swatch), Place.Fill()), Picture(icon, OnFace(15f)));

    /// <summary>A wide button with an icon on the left of its text.</summary>
    public static SceneObject TextButton(
        string name, string text, Sprite icon, Swatch swatch, RectTransform place, out Button button)
    {
        var height = place.SizeDelta.Y;
        var iconSize = height * 0.56f;
        return Button(name, place, out button,
            Picture(Skins.Chunky(swatch, height * 0.3f), Place.Fill()),
            Picture(icon, Place.At(Anchor.Left, height * 0.56f, Skins.Lip / 2f, iconSize, iconSize)),
            Text(text, TextStyles.Button, Place.Fill(height * 0.92f, Skins.Lip + 8f, height * 0.3f, 8f)));
    }

    /// <summary>The red cross on a card's upper right corner.</summary>
    public static SceneObject CloseButton(string name, out Button button) =>
        IconButton(name, Icons.Close, Palette.Red, Place.At(Anchor.TopRight, -14f, -14f, 104f, 110f), out button);

    /// <summary>Fills a chunky skin above its lip.</summary>
    public static RectTransform OnFace(float margin) =>
        Place.Fill(left: margin, bottom: margin / 2f + Skins.Lip, right: margin, top: margin / 2f);
}
