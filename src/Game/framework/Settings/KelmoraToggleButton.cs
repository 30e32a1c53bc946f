/*
 * Draws a two-state switch and slides its handle when clicked. OnWakeUp must run first: it finds
 * the button, hooks the click and places the handle without animation. After that each click flips
 * the state held here, whatever the stored setting says.
 */
namespace Kelmora;

/// <summary>The look of a switch. It follows its own button's clicks and stores nothing.</summary>
public sealed class KelmoraToggleButton : Component
{
    private const float SlideTime = 0.1f;

    public required Image toggleBG;
    public required Image toggleHandle;

    /// <summary>One entry for each state.</summary>
    public required ToggleData[] toggleData;

    public ToggleState toggleState = ToggleState.Active;
    public SettingButtonType connectedButtonType;

    private Button toggleButton = null!;
    private RectTransform toggleHandleRect = null!;

    /// <summary>
    /// Throws when toggleData has no entry for the current state.
    /// </summary>
    private ToggleData Look => toggleData.First(data => data.state == toggleState);

    public void OnWakeUp(SettingButtonType buttonType, bool active)
    {
        connectedButtonType = buttonType;
        toggleButton = SceneObject.Get<Button>();
        toggleButton.Clicked.Add(OnToggleButtonClick);
        toggleHandleRect = toggleHandle.SceneObject.RectTransform;
        Show(active);
        // Show has to run before this, because Look depends on toggleState. Only X changes; Y is
        // kept.
        toggleHandleRect.AnchoredPosition = toggleHandleRect.AnchoredPosition with { X = Look.handlePositionX };
    }

    public void OnToggleButtonClick()
    {
        Show(toggleState != ToggleState.Active);
        // The tween below uses this rect as its id, so a quick second click stops the slide still
        // running instead of competing with it.
        Tweens.Kill(toggleHandleRect);
        toggleHandleRect.TweenAnchoredX(Look.handlePositionX, SlideTime).WithEase(Ease.Linear).WithId(toggleHandleRect);
    }

    private void Show(bool active)
    {
        toggleState = active ? ToggleState.Active : ToggleState.Inactive;
        toggleBG.Sprite = Look.toggleBG;
        toggleHandle.Sprite = Look.toggleHandle;
    }
}
