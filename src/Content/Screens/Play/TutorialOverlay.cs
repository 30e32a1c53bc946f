/*
 * Builds the two layers of the tutorial. Build makes the canvas with the prompt, three marker
 * points and the pointing hand, and wires them into TutorialManager. FocusPanel makes a hidden
 * layer that UpgradeRow puts inside an upgrade button: a large dimming image that takes raycasts,
 * a glow, a button holding a copy of the real one, and a hand of its own. That layer has its own
 * Canvas with the tutorial's sorting order, although it is a child of the HUD. UpgradeRow runs
 * first and its panels are passed on to Build.
 */
using GameProject;

namespace Zumbralo.Content.Screens.Play;

/// <summary>The tutorial's prompts, and the panels that single out an upgrade button.</summary>
internal static class TutorialOverlay
{
    /// <summary>Covers any screen from wherever its button stands.</summary>
    private const float DimSize = 8000f;

    /// <summary>Turns the hand so that it keeps clear of the banner below the buttons.</summary>
    private const float FromAbove = 100f;

    private static readonly TextStyle Prompt = TextStyles.Title with { Size = 88f, Color = Palette.Yellow.Light };

    /// <summary>
    /// The manager is attached to the canvas, outside the text and the hand, which both start
    /// hidden. The slide markers stand at -250 and 130, so the hand has 380 units to travel between
    /// them.
    /// </summary>
    public static SceneObject Build(
        UpgradeButtonContainer buttons, TutorialFocusPanel ballFocus, TutorialFocusPanel mergeFocus) =>
        Ui.Canvas("Tutorial", Sorting.Tutorial).With(Ui.Dock("Prompts", Anchor.Center).With(
                Ui.Text("", Prompt, Place.At(0f, 590f, 820f, 260f), out var description)
                    .Pulsing(0.04f).Hidden(),
                Point("TapPoint", 0f, out var tapPoint),
                Point("SlideStart", -250f, out var slideStart),
                Point("SlideEnd", 130f, out var slideEnd),
                TutorialHand.Build(Place.At(0f, 0f, 0f, 0f), out var animator).Hidden().As(out var hand)))
            .With(new TutorialManager
            {
                tutorialHand = hand,
                handAnimator = animator,
                stepDescriptionText = description,
                upgradeButtonContainer = buttons,
                tapTapPoint = tapPoint,
                slidePoint1 = slideStart,
                slidePoint2 = slideEnd,
                ballFocusPanel = ballFocus,
                mergeFocusPanel = mergeFocus,
            });

    /// <param name="copy">What stands in for the button above the dimmed screen.</param>
    public static SceneObject FocusPanel(SceneObject copy, out TutorialFocusPanel panel) =>
        new SceneObject("TutorialFocus", Place.Fill())
        {
            new Canvas { SortingOrder = Sorting.Tutorial },
            new CanvasGroup { IsInteractable = false }.As(out var group),
            new SceneObject("Dim", Place.At(0f, 0f, DimSize, DimSize))
            {
                new Image { Color = Palette.Dim.WithAlpha(0f), IsRaycastTarget = true }.As(out var dim),
            },
            Ui.Picture(Skins.Flat(Palette.Gloss, 48f), Place.Fill(-16f), out var glow).Pulsing(0.04f),
            new SceneObject("TutorialFocusButton", Place.Fill()) { new Button().As(out var button), Ui.Click(), copy },
            TutorialHand.Build(Place.At(76f, 24f, 0f, 0f), out _, FromAbove).Hidden().As(out var hand),
            new TutorialFocusPanel
            {
                focusedAreaImage = glow,
                bgImage = dim,
                focusedAreaButton = button,
                upgradeButton = copy.Transform,
                hand = hand,
                canvasGr = group,
            }.As(out panel),
        }.Hidden();

    /// <summary>
    /// The assignment inside the argument list places the new object and hands out the same
    /// transform, so the caller holds the marker itself and follows it if it moves.
    /// </summary>
    private static SceneObject Point(string name, float y, out Transform point) =>
        new(name, point = Place.At(0f, y, 0f, 0f));
}
