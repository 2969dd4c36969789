/*
 * Plays named sound groups through SoundPlayer and checks the voices that reach a recording
 * output. The constructor builds the engine first and then registers the groups with
 * SoundPlayer.Current: Hit, limited to two voices at half volume, and the looping Hum. Tests step
 * time and read volumes and stop counts from the output's voices.
 */
namespace Quorvel.Tests;

public sealed class SoundPlayerTests : IDisposable
{
    private readonly MixingOutput _output = new();
    private readonly BareEngine _engine;

    public SoundPlayerTests()
    {
        _engine = new BareEngine(output: _output);
        Player.Register(new SoundGroup("Hit", [Clip("Soft"), Clip("Hard")]) { Volume = 0.5f, MaxVoices = 2 });
        Player.Register(new SoundGroup("Hum", [Clip("Hum")]) { Loops = true });
    }

    private static SoundPlayer Player => SoundPlayer.Current;

    private IEnumerable<int> Stops => _output.Voices.Select(voice => voice.Stops);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_play_takes_the_named_variation_and_pitch_and_scales_the_groups_volume()
    {
        Player.Play("Hit", 0.5f, 1.2f, "Hard");

        var voice = Assert.Single(_output.Voices);
        // The play's 0.5 times the group's 0.5 gives 0.25.
        Assert.Equal(("Hard", 0.25f, 1.2f), (voice.Clip.Name, voice.Volume, voice.Pitch));
    }

    [Theory]
    [InlineData("Hiss", null)]
    [InlineData("Hit", "Hiss")]
    public void An_unknown_group_or_variation_logs_an_error_and_plays_nothing(string group, string? variation)
    {
        Player.Play(group, variation: variation);

        Assert.Contains("Hiss", Assert.Single(_engine.Logged));
        Assert.Empty(_output.Voices);
    }

    [Fact]
    public void Plays_in_one_frame_sound_once_and_a_voice_too_many_ends_the_oldest()
    {
        // The two plays of a round share a frame and make one voice. The third round exceeds the
        // limit of two, which stops the first voice; the clips don't run out by themselves, as Mix
        // is never called.
        for (int i = 0; i < 3; i++)
        {
            Player.Play("Hit");
            Player.Play("Hit");
            _engine.Run(0.1f);
        }

        Assert.Equal([1, 0, 0], Stops);
    }

    [Fact]
    public void A_fade_takes_its_time_and_touches_no_other_group()
    {
        Player.Play("Hum");
        Player.Play("Hit");

        Player.FadeOut("Hum", 1);
        _engine.Run(0.5f);
        Assert.Equal(0.5f, _output.Voices[0].Volume, 0.01f);

        _engine.Run(1);
        // Hum is stopped once its fade is over, while Hit keeps its voice.
        Assert.Equal([1, 0], Stops);
    }

    [Fact]
    public void A_scenes_sounds_end_with_it_also_those_still_to_come()
    {
        // Hum is due at 0.5 s, so it is silent at 0.4 s and plays at 0.6 s. Hit, due at 2 s, is
        // still waiting when the scene changes and must never become a voice.
        Player.PlayAt("Hum", 0.5, 1, 1);
        Player.PlayAt("Hit", 2, 1, 1);
        _engine.Run(0.4f);
        Assert.Empty(_output.Voices);
        _engine.Run(0.2f);

        _engine.LoadRoot();
        _engine.Run(2);

        Assert.Equal([1], Stops);
    }

    [Fact]
    public void The_end_of_the_run_gives_back_every_voice()
    {
        Player.Play("Hum");

        _engine.Dispose();

        Assert.Equal([1], Stops);
    }

    private static SoundClip Clip(string name) => new(name, () => [0]);
}
