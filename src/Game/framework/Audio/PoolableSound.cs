/*
 * Init works out the source's volume from its row and the player's setting, then follows later
 * slider changes, and disables the source while the time scale is zero.
 */
namespace Kelmora;

/// <summary>Keeps a pooled source, idle or playing, at the volume that the player has set.</summary>
public sealed class PoolableSound : Component
{
    private AudioSource source = null!;
    private AudioContainer currentSoundContainer = null!;

    public void Init(AudioContainer row)
    {
        currentSoundContainer = row;
        // The source must already be on the same object.
        source = SceneObject.Get<AudioSource>();
        ApplyVolume();
        ActionManager.OnTimeScaleChanged += () => source.IsEnabled = Clock.TimeScale != 0f;
        ActionManager.OnAudioSliderChanged += OnAudioSliderChanged;
    }

    private void OnAudioSliderChanged(SettingButtonType type, float value)
    {
        // The event also reports other sliders, which leave this volume alone.
        if (type == SettingButtonType.SoundFX)
            ApplyVolume();
    }

    private void ApplyVolume() => source.Volume = currentSoundContainer.clipVolume * PrefManager.GetSoundFXVolume;
}
