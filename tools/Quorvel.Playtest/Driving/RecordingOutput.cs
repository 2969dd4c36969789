namespace Quorvel.Playtest;

/// <summary>A loudspeaker that only notes what it is given. A loop plays until it is stopped; anything else ends at once.</summary>
public sealed class RecordingOutput : ISoundOutput
{
    private readonly Dictionary<SoundClip, int> _plays = [];
    private readonly List<Voice> _loops = [];

    public float MasterVolume { get; set; } = 1;

    /// <summary>How often a sound group has been played.</summary>
    public int TimesPlayed(string group) => SoundPlayer.Current.Variations(group).Sum(_plays.GetValueOrDefault);

    public bool IsLooping(string group) => _loops.Exists(voice => voice.IsPlaying && SoundPlayer.Current.Variations(group).Contains(voice.Clip));

    public ISoundVoice? Play(SoundClip clip, float volume, float pitch, bool loops)
    {
        _plays[clip] = _plays.GetValueOrDefault(clip) + 1;
        if (!loops)
        {
            return null;
        }

        _loops.RemoveAll(voice => !voice.IsPlaying);
        _loops.Add(new Voice(clip) { Volume = volume });
        return _loops[^1];
    }

    private sealed record Voice(SoundClip Clip) : ISoundVoice
    {
        public bool IsPlaying { get; private set; } = true;

        public float Volume { get; set; }

        public void Stop() => IsPlaying = false;
    }
}
