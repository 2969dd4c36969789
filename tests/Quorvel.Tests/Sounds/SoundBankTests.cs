/*
 * Measures the samples of the sound bank: their peaks, how one-shot sounds begin and end, and how
 * loops join. The last test goes further and plays a whole fight through an engine into a
 * MixingOutput, collecting the mix frame by frame. Meter turns samples into decibels, and one test
 * checks Meter itself against tones of known power, because the limits elsewhere rest on it. Clips
 * and SteepestStep supply the clips and the slopes to compare.
 */
using Xunit.Abstractions;

namespace Quorvel.Tests;

public sealed class SoundBankTests(ITestOutputHelper output)
{
    private const int FramesPerSecond = 60;

    /// <summary>
    /// Ordered by enum value. The last case of the fight starts at 10 and takes ten weapons, so at
    /// least 20 names are needed, each with a Launch and a Hit sound.
    /// </summary>
    private static readonly string[] Weapons = Enum.GetNames<ProjectileType>();

    [Fact]
    public void Every_name_has_exactly_one_group()
    {
        // Takes the values of the constants, not the names of the fields. Both lists are sorted
        // and compared one by one, so a missing, surplus or doubled group makes them differ.
        var names = typeof(Sfx).GetFields().Select(name => (string)name.GetValue(null)!);

        Assert.Equal(names.Order(), SoundBank.Groups.Select(group => group.Name).Order());
    }

    [Fact]
    public void Every_clip_is_audible_and_well_short_of_clipping() =>
        Assert.All(SoundBank.Groups.SelectMany(group => group.Variations), clip => Assert.InRange(Meter.Peak(clip.Samples), -30, -4));

    /// <summary>
    /// Joins the first 3 and the last 20 samples and takes their common peak. The limit of -60 dB
    /// is a thousandth of full amplitude; negative infinity is allowed because that is the level of
    /// pure zeros.
    /// </summary>
    [Fact]
    public void A_sound_played_once_rises_from_silence_and_returns_to_it() =>
        Assert.All(Clips(loops: false), clip =>
            Assert.InRange(Meter.Peak([.. clip.Samples[..3], .. clip.Samples[^20..]]), float.NegativeInfinity, -60));

    [Fact]
    public void A_loop_starts_softly_and_joins_about_as_smoothly_as_it_runs_on_either_side()
    {
        // Has to stay in the sorted order of the sound names, since it is compared with a sorted
        // list. A new loop needs its entry here.
        string[] loops = [Sfx.BossMusic, Sfx.DayAmbience, Sfx.NightAmbience, Sfx.SpiderWalk, Sfx.TrainLoop];
        Assert.Equal(loops, Clips(loops: true).Select(clip => clip.Name).Order());
        Assert.All(Clips(loops: true), clip =>
        {
            float[] samples = clip.Samples;
            Assert.InRange(samples[0], -0.005f, 0.005f);
            float steepest = MathF.Max(SteepestStep(samples[..200]), SteepestStep(samples[^200..]));
            // In a loop the last sample is followed by the first. That step may be 1.2 times the
            // steepest one among the 200 samples on either side: with a steepest step of 0.01, up
            // to 0.012 passes, while a larger one could be heard as a click.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.2f * steepest);
        });
    }

    [Fact]
    public void The_meter_reads_a_full_scale_tone_at_its_known_power_and_a_rumble_lower()
    {
        // A full-scale sine has a mean square of one half, and 10 · log10(0.5) is about -3 dB. The
        // 40 Hz tone is just as strong but must read 6 to 11 dB lower, so the meter has to weigh
        // low frequencies less.
        Assert.Equal(-3, Meter.Loudness(Source.Tone(500, 1).ToSamples()), 1f);
        Assert.InRange(Meter.Loudness(Source.Tone(40, 1).ToSamples()), -14, -9);
    }

    /// <summary>Ten different weapons at about two attacks a second each, all opening in the same frame, with a death every second.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(10)]
    public void Ten_units_fighting_on_a_running_train_do_not_distort(int firstWeapon)
    {
        const int Frames = 30 * FramesPerSecond, FlightFrames = 17;
        string[] deaths = [Sfx.DeathSoft, Sfx.DeathArmor, Sfx.DeathHeavy, Sfx.DeathMagic, Sfx.DeathCreature];
        var speaker = new MixingOutput();
        using var engine = new BareEngine(FramesPerSecond, speaker);
        var player = engine.Runtime.Sounds;
        SoundBank.Groups.ToList().ForEach(player.Register);
        player.Play(Sfx.TrainWhistle);
        player.Play(Sfx.TrainLoop);

        List<float> mix = [];
        for (int frame = 0; frame < Frames; frame++)
        {
            for (int unit = 0; unit < 10; unit++)
            {
                // Unit 0 attacks every 25 frames and unit 9 every 34, so they start together and
                // then drift apart. Unit 0 launches at frame 0, hits at 17 and launches again at
                // 25. The flight must stay shorter than 25 frames, or its hit would never come.
                int sinceAttack = frame % (25 + unit);
                if (sinceAttack is 0 or FlightFrames)
                {
                    player.Play(Weapons[firstWeapon + unit] + (sinceAttack == 0 ? "Launch" : "Hit"));
                }
            }

            // True on the last frame of each second: frame 59 plays the first death, frame 119 the
            // second, and after five the list starts over.
            if (frame % FramesPerSecond == FramesPerSecond - 1)
            {
                player.Play(deaths[frame / FramesPerSecond % deaths.Length]);
            }

            // Takes one frame's worth of samples after the frame's sounds have been started and
            // before the engine moves on, so sound and game keep the same time.
            mix.AddRange(speaker.Mix(SoundClip.SampleRate / FramesPerSecond));
            engine.Step();
        }

        float peak = Meter.Peak([.. mix]);
        output.WriteLine($"{speaker.Voices.Count} plays peak at {peak:F1} dB, with a loudness of {Meter.Loudness([.. mix]):F1} dB.");
        Assert.Empty(engine.Logged);
        // The lower limit matters too: a mix that lost most of its sounds would not distort
        // either.
        Assert.InRange(peak, -12, -1);
    }

    private static IEnumerable<SoundClip> Clips(bool loops) =>
        SoundBank.Groups.Where(group => group.Loops == loops).SelectMany(group => group.Variations);

    /// <summary>
    /// The largest jump between neighbouring samples. It needs at least two samples, as Max throws
    /// on an empty sequence.
    /// </summary>
    private static float SteepestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
