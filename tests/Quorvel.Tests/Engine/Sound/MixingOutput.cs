/*
 * Stands in for the sound device: Play records a Voice for every call and keeps it after its end,
 * so tests can inspect it later. Mix moves the voices forward, as nothing else does; without it a
 * voice plays until it is stopped.
 */
namespace Quorvel.Tests;

/// <summary>A loudspeaker that keeps every voice it was given, and can sum them as the real one does.</summary>
internal sealed class MixingOutput : ISoundOutput
{
    public float MasterVolume { get; set; } = 1;

    public List<Voice> Voices { get; } = [];

    public ISoundVoice Play(SoundClip clip, float volume, float pitch, bool loops)
    {
        Voices.Add(new Voice(clip, pitch, loops) { Volume = volume });
        return Voices[^1];
    }

    /// <summary>The next samples of all that plays.</summary>
    public float[] Mix(int count)
    {
        float[] sum = new float[count];
        Voices.ForEach(voice => voice.AddTo(sum));
        return sum;
    }

    internal sealed class Voice(SoundClip clip, float pitch, bool loops) : ISoundVoice
    {
        private double _position;

        public SoundClip Clip => clip;

        public float Pitch => pitch;

        public float Volume { get; set; }

        /// <summary>
        /// Counted rather than flagged, so that a test can tell one stop from two.
        /// </summary>
        public int Stops { get; private set; }

        public bool IsPlaying => Stops == 0 && (loops || _position < clip.Samples.Length);

        public void Stop() => Stops++;

        public void AddTo(float[] sum)
        {
            // The position advances by the pitch, so pitch 2 reads every second sample. The
            // remainder wraps loops: in 100 samples, position 130 reads sample 30.
            for (int i = 0; i < sum.Length && IsPlaying; i++, _position += pitch)
            {
                sum[i] += Volume * clip.Samples[(int)_position % clip.Samples.Length];
            }
        }
    }
}
