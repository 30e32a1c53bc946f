/*
 * Builds a display-only slider whose fill image grows horizontally; the fill is made before the
 * slider that refers to it, and the canvas group lets touches pass through to whatever lies
 * beneath.
 */
namespace Zumbralo.Content.Screens.Advertising;

internal static class ProgressBar
{
    /// <summary>A slider that only shows a value: the player cannot drag it.</summary>
    public static SceneObject Build(string name, Swatch swatch, RectTransform place, out Slider slider) =>
        new(name, place)
        {
            new Image(Skins.Outlined(Palette.Night)),
            new SceneObject("Fill", Place.Fill(4f))
            {
                new Image(Skins.Outlined(swatch)) { FillMethod = FillMethod.Horizontal }.As(out var fill),
            },
            new Slider { Fill = fill, IsInteractable = false }.As(out slider),
            new CanvasGroup { BlocksRaycasts = false },
        };
}
