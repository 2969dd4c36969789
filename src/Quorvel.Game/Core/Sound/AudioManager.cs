namespace Util;

/// <summary>The way to every sound of the game, and the player's sound switch. A scene without one is silent.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>The sound group of the standard click.</summary>
    public required string m_ButtonSfx;

    private static bool _audioEnabled = true;

    public static bool AudioEnabled
    {
        get => Instance.Exists() && _audioEnabled;
        set => _audioEnabled = value;
    }

    /// <summary>Plays a sound group once, at its own pitch unless one is given. An absent or empty name plays nothing.</summary>
    public static void Play(string? sfx, float volume = 1, float? pitch = null)
    {
        if (AudioEnabled && !string.IsNullOrEmpty(sfx))
        {
            SoundPlayer.Current.Play(sfx, volume, pitch);
        }
    }

    public static void DefaultClick()
    {
        if (AudioEnabled)
        {
            Play(Instance.m_ButtonSfx);
        }
    }

    public static void DefaultNegativeClick() => DefaultClick();

    public static void PlayVariation(string sfx, int variationIndex, float volume = 1)
    {
        if (AudioEnabled && SoundPlayer.Current.Variations(sfx).ElementAtOrDefault(variationIndex) is { } variation)
        {
            SoundPlayer.Current.Play(sfx, volume, pitch: 1, variation.Name);
        }
    }

    /// <summary>Plays a group when the audio clock reads <paramref name="delay"/>, which is a moment and not a span.</summary>
    public static void PlayDelayed(string sfx, double delay)
    {
        if (AudioEnabled)
        {
            SoundPlayer.Current.PlayAt(sfx, delay, volume: 1, pitch: 1);
        }
    }

    public static void Stop(string sfx)
    {
        if (AudioEnabled)
        {
            SoundPlayer.Current.Stop(sfx);
        }
    }

    public static void FadeOut(string sfx, float fadeOutTime)
    {
        if (AudioEnabled)
        {
            SoundPlayer.Current.FadeOut(sfx, fadeOutTime);
        }
    }

    /// <summary>Sets and saves the switch. Off also silences what is already playing.</summary>
    public static void ModifySetting(bool value)
    {
        _audioEnabled = value;
        SoundPlayer.Current.MasterVolume = value ? 1 : 0;
        SettingsStore.Current.SetInt(SaveKeys.AudioSettings, value ? 1 : 0);
    }

    protected override void OnStart() => ModifySetting(SettingsStore.Current.GetInt(SaveKeys.AudioSettings, 1) > 0);
}
