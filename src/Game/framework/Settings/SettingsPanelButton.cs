namespace Kelmora;

/// <summary>One row of the settings panel: an icon that shows the setting, and a button or a slider under it.</summary>
public sealed class SettingsPanelButton : Component
{
    /// <summary>A slider this low or lower switches its sound off.</summary>
    private const float SilentVolume = 0.05f;

    public SettingButtonType buttonType;
    public required Image buttonIcon;

    /// <summary>On, then off.</summary>
    public required Sprite[] iconStates;

    public UiEvent? onButtonClick;

    /// <summary>Hears the stored state once, when the row starts.</summary>
    public Action<SettingButtonType, bool>? OnButtonWakeUp;

    private bool activeState = true;
    private Button? button;
    private Slider? slider;

    public void ButtonClick()
    {
        Show(!activeState);
        onButtonClick?.Invoke();
    }

    public void OnSliderValueChanged(float value)
    {
        Show(value > SilentVolume);
        onButtonClick?.Invoke();
        var volume = activeState ? value : 0f;
        if (buttonType == SettingButtonType.SoundFX)
        {
            PrefManager.SetSoundFXVolume(volume);
            PrefManager.SetSoundFXActive(activeState);
        }
        else if (buttonType == SettingButtonType.Music)
        {
            PrefManager.SetMusicVolume(volume);
            PrefManager.SetMusicActive(activeState);
        }
    }

    public void OnTimeScaleChangedListener() => Show(KelmUtil.IsActive(buttonType));

    protected override void OnStart()
    {
        button = SceneObject.FindInChildren<Button>();
        if (button is not null)
            button.Clicked.Add(ButtonClick);
        else
            BindSlider();

        ActionManager.OnTimeScaleChanged += OnTimeScaleChangedListener;
        Show(KelmUtil.IsActive(buttonType));
        OnButtonWakeUp?.Invoke(buttonType, activeState);
    }

    // The value goes in before the listener, or merely opening the panel would switch a muted sound back on.
    private void BindSlider()
    {
        slider = SceneObject.GetInChildren<Slider>();
        if (buttonType == SettingButtonType.SoundFX)
            slider.Value = PrefManager.GetSoundFXVolume;
        else if (buttonType == SettingButtonType.Music)
            slider.Value = PrefManager.GetMusicVolume;
        slider.ValueChanged.Add(OnSliderValueChanged);
    }

    private void Show(bool active)
    {
        activeState = active;
        buttonIcon.Sprite = iconStates[active ? 0 : 1];
    }
}
