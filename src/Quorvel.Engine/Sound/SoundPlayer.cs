namespace Quorvel.Engine;

/// <summary>Plays, stops and fades sound groups by name.</summary>
public sealed class SoundPlayer
{
    // Long enough to avoid a click, short enough to count as at once.
    private const float StopFadeSeconds = 0.05f;

    // Plays of a group that follow each other closer than this would only be heard as one louder sound.
    private const float MinimumGapSeconds = 0.03f;

    private readonly Dictionary<string, SoundGroup> _groups = [];
    private readonly List<Playing> _playing = [];
    private readonly List<(double At, string Group, float Volume, float Pitch)> _scheduled = [];
    private readonly ISoundOutput _output;
    private readonly Random _random;

    internal SoundPlayer(ISoundOutput output, Random random) => (_output, _random) = (output, random);

    public static SoundPlayer Current => Runtime.Current.Sounds;

    public float MasterVolume
    {
        get => _output.MasterVolume;
        set => _output.MasterVolume = value;
    }

    public IReadOnlyCollection<SoundGroup> Groups => _groups.Values;

    public void Register(SoundGroup group) => _groups[group.Name] = group;

    /// <summary>The variations of a group; none, and a logged error, for an unknown one.</summary>
    public IReadOnlyList<SoundClip> Variations(string group) => Find(group)?.Variations ?? [];

    /// <summary>Plays a group once. An unknown group or variation logs an error.</summary>
    /// <param name="group">The group's name.</param>
    /// <param name="volume">A factor on the group's own volume.</param>
    /// <param name="pitch">In place of the group's own pitch.</param>
    /// <param name="variation">The name of the variation, in place of a random one.</param>
    public void Play(string group, float volume = 1, float? pitch = null, string? variation = null)
    {
        if (Find(group) is not { } sound || Choose(sound, variation) is not { } clip || !MakeRoomFor(sound))
        {
            return;
        }

        pitch ??= float.Lerp(sound.Pitch.Min, sound.Pitch.Max, _random.NextSingle());
        if (_output.Play(clip, volume * sound.Volume, pitch.Value, sound.Loops) is { } voice)
        {
            _playing.Add(new Playing(sound, voice, Time.Real));
        }
    }

    /// <summary>Plays a group when the audio clock, <see cref="Time.Real"/>, reaches that time.</summary>
    public void PlayAt(string group, double clockTime, float volume, float pitch) => _scheduled.Add((clockTime, group, volume, pitch));

    public void Stop(string group) => FadeOut(group, StopFadeSeconds);

    public void FadeOut(string group, float seconds)
    {
        foreach (var playing in _playing)
        {
            if (playing.Group.Name == group)
            {
                playing.FadeOut(seconds);
            }
        }
    }

    internal void StopAll()
    {
        _scheduled.Clear();
        _playing.ForEach(playing => playing.FadeOut(StopFadeSeconds));
    }

    /// <summary>Gives back every voice now, for when no frame follows in which it could fade.</summary>
    internal void Shut()
    {
        _playing.ForEach(playing => playing.Voice.Stop());
        _playing.Clear();
    }

    internal void Advance(float deltaTime)
    {
        for (int i = _scheduled.Count - 1; i >= 0; i--)
        {
            if (_scheduled[i] is var (at, group, volume, pitch) && at <= Time.Real)
            {
                _scheduled.RemoveAt(i);
                Play(group, volume, pitch);
            }
        }

        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            if (!_playing[i].Advance(deltaTime))
            {
                _playing[i].Voice.Stop();
                _playing.RemoveAt(i);
            }
        }
    }

    private static SoundClip? Named(SoundGroup group, string variation)
    {
        var named = group.Variations.FirstOrDefault(clip => clip.Name == variation);
        if (named is null)
        {
            Log.Error($"The sound group '{group.Name}' has no variation '{variation}'.");
        }

        return named;
    }

    private SoundClip? Choose(SoundGroup group, string? variation) =>
        variation is null ? group.Variations[_random.Next(group.Variations.Count)] : Named(group, variation);

    private SoundGroup? Find(string group)
    {
        if (!_groups.TryGetValue(group, out var sound))
        {
            Log.Error($"There is no sound group '{group}'.");
        }

        return sound;
    }

    /// <returns>False when the group has only just been played.</returns>
    private bool MakeRoomFor(SoundGroup group)
    {
        int voices = 0;
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var playing = _playing[i];
            if (!ReferenceEquals(playing.Group, group) || playing.IsFading)
            {
                continue;
            }

            if (Time.Real - playing.StartedAt < MinimumGapSeconds)
            {
                return false;
            }

            if (++voices >= group.MaxVoices)
            {
                playing.FadeOut(StopFadeSeconds);
            }
        }

        return true;
    }

    private sealed record Playing(SoundGroup Group, ISoundVoice Voice, double StartedAt)
    {
        private float _fadePerSecond;

        public bool IsFading => _fadePerSecond > 0;

        public void FadeOut(float seconds) =>
            _fadePerSecond = MathF.Max(_fadePerSecond, MathF.Max(Voice.Volume, 0.001f) / MathF.Max(seconds, 0.001f));

        /// <returns>Whether the voice still sounds.</returns>
        public bool Advance(float deltaTime)
        {
            if (IsFading)
            {
                Voice.Volume = MathF.Max(0, Voice.Volume - _fadePerSecond * deltaTime);
            }

            return Voice.IsPlaying && !(IsFading && Voice.Volume == 0);
        }
    }
}
