/*
 * Builds the locked view as a backdrop, a faint spinning sunburst, the toy's picture and a text
 * below them. The text starts empty and is handed out through the out parameter; Playroom passes
 * it and the view to MapManager.
 */
namespace Zumbralo.Content.World;

/// <summary>What stands to the right of the last toy: the next one, still a mystery.</summary>
internal static class LockedView
{
    private static readonly Vector2 PictureCenter = new(0f, 2.3f);
    /// <summary>
    /// Dividing by 102 gives about 5.02 by 8.04 world units.
    /// </summary>
    private static readonly Vector2 PictureSize = new Vector2(512f, 820f) / 102f;

    public static SceneObject Build(out WorldText text) => new("LockedView")
    {
        Backdrop.Build(new Swatch(0x5B55A8, 0x2E2768)),
        new SceneObject("Rays", PictureCenter)
        {
            new SpriteRenderer(Pictures.Sunburst, new Vector2(9f))
            {
                Color = Color.White.WithAlpha(0.22f),
                SortingOrder = Depth.Board,
            },
        }.Spinning(40f),
        new SceneObject("Toy", PictureCenter) { new SpriteRenderer(Pictures.LockedToy, PictureSize) },
        new SceneObject("Text", new Vector2(0f, -2.5f))
        {
            new WorldText("", TextStyles.Button with { Size = 6.8f }, new Vector2(7.4f, 1.6f)).As(out text),
        },
    };
}
