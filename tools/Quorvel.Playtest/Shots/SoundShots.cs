/*
 * Writes each variation of each sound group to a WAV file in the album and prints one line of
 * measurements for it. Take walks the sound bank and measures; WriteWav lays out the file field by
 * field, so the sizes in the header must agree with the samples that follow.
 */
using Quorvel.Content;

namespace Quorvel.Playtest;

/// <summary>Every sound as a WAV file, with its peak, loudness and length.</summary>
internal sealed class SoundShots : IShotSet
{
    public string Name => "sound";

    public void Take(Album album)
    {
        foreach (var clip in SoundBank.Groups.SelectMany(group => group.Variations))
        {
            float[] samples = clip.Samples;
            string path = album.PathOf($"{clip.Name}.wav");
            WriteWav(path, samples);
            float seconds = (float)samples.Length / SoundClip.SampleRate;
            Console.WriteLine($"peak {Meter.Peak(samples),5:F1} dB  loudness {Meter.Loudness(samples),5:F1} dB  {seconds,5:F2} s  {path}");
        }
    }

    private static void WriteWav(string path, float[] samples)
    {
        // Made up of 4 bytes for "WAVE", 24 for the format chunk and 8 for the head of the data
        // chunk.
        const int HeaderBytes = 36, FormatBytes = 16;
        // BinaryWriter takes a field's width from its type, so these have to stay shorts.
        const short Uncompressed = 1, Channels = 1, SampleBytes = sizeof(short);

        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        // Counts what comes after this field: 1000 samples give 36 + 2000 = 2036.
        wav.Write(HeaderBytes + samples.Length * SampleBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        wav.Write(Uncompressed);
        wav.Write(Channels);
        wav.Write(SoundClip.SampleRate);
        wav.Write(SoundClip.SampleRate * SampleBytes);
        wav.Write(SampleBytes);
        wav.Write((short)(8 * SampleBytes));
        wav.Write("data"u8);
        wav.Write(samples.Length * SampleBytes);
        foreach (float sample in samples)
        {
            // A sample of 1 becomes 32767 and 0.5 becomes 16383, as the cast drops the fraction.
            wav.Write((short)(sample * short.MaxValue));
        }
    }
}
