namespace Zumbralo.Desktop;

/// <summary>Plays the <see cref="AudioMixer"/> on the system's default device, and follows when that changes.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>50 ms: enough to outlast a late frame, and too little to be heard as lag.</summary>
    private const int SamplesAhead = AudioMixer.SampleRate / 20;

    private const string DeviceBufferSamples = "512";

    private readonly float[] samples = new float[SamplesAhead];
    private readonly SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <returns>Null when there is no device; that is logged, and the game runs silent.</returns>
    public static SoundDevice? TryOpen()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceBufferSamples);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            EngineLog.Warning($"The game runs silent: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    /// <summary>Call it every frame. Silence is never queued, so a sound that breaks it starts at once.</summary>
    public void TopUp()
    {
        var missing = SamplesAhead - SDL_GetAudioStreamQueued(stream) / sizeof(float);
        if (AudioMixer.IsSilent || missing <= 0)
            return;

        AudioMixer.Mix(samples.AsSpan(0, missing));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
