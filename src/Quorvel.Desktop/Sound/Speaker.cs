namespace Quorvel.Desktop;

/// <summary>The machine's sound device. SDL mixes the voices, and follows the player to another default device.</summary>
internal sealed unsafe class Speaker : ISoundOutput, IDisposable
{
    private readonly SDL_AudioDeviceID _device;
    private int _warmedGroups;

    private Speaker(SDL_AudioDeviceID device) => _device = device;

    public float MasterVolume
    {
        get;
        set
        {
            field = value;
            SDL_SetAudioDeviceGain(_device, value);
        }
    } = 1;

    /// <returns>Null on a machine without sound.</returns>
    public static Speaker? TryOpen()
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        return device == 0 ? null : new Speaker(device);
    }

    public ISoundVoice? Play(SoundClip clip, float volume, float pitch, bool loops)
    {
        if (!clip.IsRendered)
        {
            RenderInBackground([clip]);
        }

        return Voice.TryStart(_device, clip, volume, pitch, loops);
    }

    /// <summary>Has the clips of newly registered groups made before they are first played.</summary>
    public void Warm(SoundPlayer sounds)
    {
        if (_warmedGroups != sounds.Groups.Count)
        {
            _warmedGroups = sounds.Groups.Count;
            RenderInBackground([.. sounds.Groups.SelectMany(group => group.Variations)]);
        }
    }

    public void Pause() => SDL_PauseAudioDevice(_device);

    public void Resume() => SDL_ResumeAudioDevice(_device);

    public void Dispose() => SDL_CloseAudioDevice(_device);

    private static void RenderInBackground(SoundClip[] clips) =>
        ThreadPool.QueueUserWorkItem(static all => Array.ForEach(all, clip => _ = clip.Samples), clips, preferLocal: false);
}
