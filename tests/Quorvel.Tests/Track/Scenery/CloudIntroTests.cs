/*
 * Follows the cloud intro along its timeline, once from the start and once from the parting of the
 * clouds alone. Stage builds a bank with two clouds that go left and one that goes right, hence
 * the order -9, -9, 9 in the checks.
 */
namespace Quorvel.Tests;

public sealed class CloudIntroTests
{
    [Fact]
    public void The_text_shows_the_bank_rises_and_the_clouds_arrive_together_before_the_intro_ends()
    {
        using var game = new HeadlessGame();
        var intro = Stage(game);
        int ends = 0;
        intro.OnCloudsHidden += () => ends++;
        // The query is not run here but at each check, so places gives the clouds' present
        // positions each time.
        var places = intro.m_CloudsToGoLeft.Concat(intro.m_CloudsToGoRight).Select(cloud => cloud.LocalPosition.X);

        intro.StartCloudSequence();

        // RunUntil returns the seconds it took. The checks that follow fall at about 6, 8 and 8.15
        // s, and the intro ends at about 9 s.
        Assert.Equal(2, game.RunUntil(() => intro.m_StartingText.Alpha > 0), 0.04);
        game.Run(4);
        Assert.Equal(7, intro.Transform.Position.Y);
        Assert.Equal([0, 0, 0], places);
        game.Run(2);
        Assert.All(places, x => Assert.InRange(MathF.Abs(x), 1, 8.99f));
        game.Run(0.15);
        Assert.Equal([-9, -9, 9], places);
        Assert.Equal(0.85, game.RunUntil(() => !intro.Owner.IsActive), 0.05);
        Assert.Equal((1, 2, 0), (ends, game.Speaker.TimesPlayed(Sfx.Clouds), intro.m_StartingText.Alpha));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_parting_cloud_waits_at_least_half_a_second_and_all_arrive_two_seconds_after_the_call(int seed)
    {
        // The seed varies the random waits, and 100 frames a second let times such as 0.49 s fall
        // on whole frames.
        using var game = new HeadlessGame(new GameSetup { Seed = seed, FramesPerSecond = 100 });
        var intro = Stage(game);
        var places = intro.m_CloudsToGoLeft.Concat(intro.m_CloudsToGoRight).Select(cloud => cloud.LocalPosition.X);

        intro.HideClouds();
        game.Run(0.49);
        Assert.Equal([0, 0, 0], places);
        game.Run(1.49);
        // At 1.98 s each cloud must have left 0 but not reached 9, whatever its wait; 0.03 s later
        // they have arrived.
        Assert.DoesNotContain(places, x => MathF.Abs(x) is 0 or 9);
        game.Run(0.03);
        Assert.Equal([-9, -9, 9], places);
    }

    private static CloudsManager Stage(HeadlessGame game) =>
        game.Stage(scene =>
        {
            scene.AddAudio();
            var bank = scene.Root("Clouds");
            return bank.Add(new CloudsManager
            {
                m_CloudsToGoLeft = [bank.Child("Left").Transform, bank.Child("Left").Transform],
                m_CloudsToGoRight = [bank.Child("Right").Transform],
                m_LeftDestX = -9,
                m_RightDestX = 9,
                m_StartingText = scene.ScreenRoot("Text", 0).Transform.AddText("GO", Theme.Large, 200),
                m_CloudSfx = Sfx.Clouds,
            });
        });
}
