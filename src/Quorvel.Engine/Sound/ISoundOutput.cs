namespace Quorvel.Engine;

/// <summary>The loudspeaker.</summary>
public interface ISoundOutput
{
    /// <summary>A factor on everything that plays, from 0 to 1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Starts a clip; null when nothing can be heard.</summary>
    ISoundVoice? Play(SoundClip clip, float volume, float pitch, bool loops);
}

/// <summary>One clip being played.</summary>
public interface ISoundVoice
{
    bool IsPlaying { get; }

    float Volume { get; set; }

    /// <summary>Ends the voice and gives back what it holds. It is called once for every voice, also one that has played out.</summary>
    void Stop();
}

/// <summary>The output of a machine without sound.</summary>
public sealed class SilentOutput : ISoundOutput
{
    public float MasterVolume { get; set; } = 1;

    public ISoundVoice? Play(SoundClip clip, float volume, float pitch, bool loops) => null;
}
