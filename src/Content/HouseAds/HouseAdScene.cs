namespace Zumbralo.Content.HouseAds;

/// <summary>A game in motion, without any text. It runs in real time and repeats without a seam.</summary>
public static class HouseAdScene
{
    public const float LoopSeconds = 4f;

    private const float StageWidth = 1080f;
    private const float StageHeight = 1920f;

    /// <summary>Covers a box of that size in the middle of its parent, cropping what does not fit.</summary>
    public static SceneObject Build(HouseGame game, Vector2 size) => new(game.Title, Place.At(0f, 0f, size.X, size.Y))
    {
        new RectMask(),
        Ui.Picture(game.Backdrop, Place.At(0f, 0f, StageWidth, StageHeight))
            .Scaled(Math.Max(size.X / StageWidth, size.Y / StageHeight))
            .With(game.Cast(game)),
    };
}
