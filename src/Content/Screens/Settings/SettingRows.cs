/*
 * Builds the rows of the settings panel, either with a slider or with a toggle. Both start from
 * Row, which draws the ground, the icon plate and the title and hands out the empty icon image. A
 * SettingsPanelButton on the row then receives that image with its two pictures. The slider works
 * through KelmoraSlider, the toggle through KelmoraToggleButton and the flip action that the
 * caller supplies.
 */
namespace Zumbralo.Content.Screens.Settings;

/// <summary>The rows of the settings panel, counted from its top. Icons come as on, then off.</summary>
internal static class SettingRows
{
    private const float FirstRow = -205f;
    /// <summary>
    /// A row is 158 high, so 24 remain between two of them. Row 3 is centred at -205 - 3 × 182 =
    /// -751.
    /// </summary>
    private const float RowSpacing = 182f;
    private const float ToggleTravel = 44f;

    /// <summary>Along a slider. The slider is wider by a knob, so that the whole knob answers at either end.</summary>
    private const float KnobTravel = 340f;

    private const float KnobSize = 76f;

    private static readonly Swatch Knob = new(0xFFFFFF, 0xE4E0F5);
    private static readonly TextStyle Caption =
        TextStyles.Body with { Alignment = TextAlignment.MiddleLeft, Wraps = false };

    /// <summary>
    /// At either end the knob's centre is 170 from the middle and its edge 208, which is half of
    /// the slider's 340 + 76 = 416. The groove ends at 182, so the knob overhangs it by 26.
    /// </summary>
    public static SceneObject Slider(int row, string title, SettingButtonType type, Sprite[] icons) =>
        Row(row, title, 180f, out var icon)
            .With(new SceneObject($"{title}Slider", Place.At(Anchor.Right, -236f, 0f, KnobTravel + KnobSize, 130f))
            {
                Ui.Picture(Skins.Outlined(Palette.Night), Place.At(0f, 0f, 364f, 46f)),
                new SceneObject("Fill", Place.At(0f, 0f, 364f, 46f))
                {
                    new Image(Skins.Outlined(Palette.Green)) { FillMethod = FillMethod.Horizontal }.As(out var fill),
                },
                new SceneObject("Travel", Place.At(0f, 0f, KnobTravel, 0f))
                {
                    Ui.Picture(Skins.Outlined(Knob), Place.At(0f, 0f, KnobSize, KnobSize).As(out var handle)),
                },
                new KelmoraSlider { Fill = fill, Handle = handle },
                Ui.Click(),
            })
            .With(new SettingsPanelButton { buttonType = type, buttonIcon = icon, iconStates = icons });

    public static SceneObject Toggle(int row, string title, SettingButtonType type, Sprite[] icons, Action flip)
    {
        var button = Ui.Button($"{title}Toggle", Place.At(Anchor.Right, -124f, 0f, 190f, 130f), out _,
            Ui.Picture(null, Place.At(0f, 0f, 184f, 96f), out var track),
            Ui.Picture(null, Place.At(0f, 0f, 76f, 76f), out var knob));
        var toggle = button.Add(new KelmoraToggleButton
        {
            toggleBG = track,
            toggleHandle = knob,
            toggleData = [Look(ToggleState.Active, Palette.Green), Look(ToggleState.Inactive, Palette.Grey)],
        });

        // The toggle has to exist by now, because its OnWakeUp becomes a callback here. The flip
        // action goes in as onButtonClick and is not added to the button's own Clicked.
        return Row(row, title, 380f, out var icon).With(button).With(new SettingsPanelButton
        {
            buttonType = type,
            buttonIcon = icon,
            iconStates = icons,
            onButtonClick = new UiEvent(flip),
            OnButtonWakeUp = toggle.OnWakeUp,
        });
    }

    /// <summary>
    /// The enum's number decides the side: a value of 1 puts the knob at 44, and -1 at -44.
    /// Renumbering ToggleState would move it.
    /// </summary>
    private static ToggleData Look(ToggleState state, Swatch track) => new()
    {
        state = state,
        toggleBG = Skins.Outlined(track),
        toggleHandle = Skins.Outlined(Knob),
        handlePositionX = (int)state * ToggleTravel,
    };

    /// <summary>
    /// Half the title's width is added to its centre, so that each title starts 164 from the left:
    /// a width of 180 is centred at 254, one of 380 at 354. The icon plate ends at 140.
    /// </summary>
    private static SceneObject Row(int row, string title, float titleWidth, out Image icon) =>
        new($"{title}Row", Place.At(Anchor.Top, 0f, FirstRow - row * RowSpacing, 800f, 158f))
        {
            new Image(Skins.Flat(Palette.Orange.Dark.WithAlpha(0.14f), 44f)),
            Ui.Picture(Skins.Outlined(Palette.Blue, 32f), Place.At(Anchor.Left, 82f, 0f, 116f, 116f))
                .With(Ui.Picture(null, Place.Fill(16f), out icon)),
            Ui.Text(title, Caption, Place.At(Anchor.Left, 164f + titleWidth / 2f, 0f, titleWidth, 90f)),
        };
}
