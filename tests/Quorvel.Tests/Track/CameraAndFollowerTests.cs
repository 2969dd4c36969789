/*
 * Covers what moves the view and what moves along with something else: the station and battle
 * cameras, their lift and shake, delayed and pinned followers, and the rotator. The camera tests
 * play a real match and project wagons onto the screen, where AssertInTheClear demands that they
 * lie between the tray and the HUD. The others set positions by hand, run for a chosen time and
 * compare with a value worked out from the speeds and durations. Where a match is running, the
 * tests pause it or use a truce to keep it from disturbing the numbers.
 */
namespace Quorvel.Tests;

public sealed class CameraAndFollowerTests
{
    private const float TrayTop = 400;
    /// <summary>
    /// Screen heights count upwards from the bottom edge, so this is the upper limit, 190 below the
    /// top, and TrayTop the lower one.
    /// </summary>
    private const float HudBottom = Screen.Height - 190;

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(14)]
    [InlineData(25)]
    public void The_station_view_shows_each_free_wagon_and_then_the_whole_train_between_the_HUD_and_the_tray(int level)
    {
        using var game = TestGame.AtStation(level: level);
        for (int wagon = 0; wagon < game.Round.CargoCount; wagon++)
        {
            // The wagon is checked while it is still free; the card placed next fills it, and the
            // view has to show the following one.
            AssertInTheClear(game.Player.GetCargoByIndex(wagon));
            game.PlaceCard(wagon, wagon);
        }

        // Only the wagons in use this round are looked at, as the array may hold more.
        Assert.All(game.Player.m_Cargos[..game.Round.CargoCount], AssertInTheClear);
    }

    [Fact]
    public void The_battle_view_shows_both_long_trains_between_the_HUD_and_the_tray()
    {
        using var game = TestGame.InCombat(level: 25);

        Assert.All([.. game.Player.m_Cargos, .. game.Opponent.m_Cargos], (Transform wagon) => AssertInTheClear(wagon));
    }

    /// <summary>
    /// The height is 80 plus 4 for each unit of distance from the middle, up to a distance of 3. So
    /// 1.5 gives 86 and 3 gives 92; -4.5 also gives 92, since the side does not matter and the rise
    /// is capped.
    /// </summary>
    [Theory]
    [InlineData(0, 80)]
    [InlineData(1.5f, 86)]
    [InlineData(3, 92)]
    [InlineData(-4.5f, 92)]
    public void The_battle_view_rises_with_the_engines_way_from_the_middle_lane_but_not_at_the_station(float headX, float height)
    {
        using var game = TestGame.AtStation(arrange: TestGame.Truce);
        var lift = game.Find<CamTransition>();
        var head = game.Player.TrainHead;
        // Fast enough for the lift to arrive within the 0.1 seconds run below, so the final height
        // is compared and not a point on the way.
        lift.m_Speed = 1000;

        // The rails stand still in a pause, and so does the engine.
        GameManager.Instance.PauseGame();
        head.LocalPosition = head.LocalPosition.ChangeX(headX);
        game.Run(0.1);
        Assert.Equal(80, lift.m_Cam.Transform.Position.Y, 0.001);

        // The pause has to be lifted for the combat to start and set again to hold the rails. The
        // engine may have moved in between, so its place is set a second time.
        GameManager.Instance.UnPauseGame();
        game.StartCombat();
        GameManager.Instance.PauseGame();
        head.LocalPosition = head.LocalPosition.ChangeX(headX);
        game.Run(0.1);
        Assert.Equal(height, lift.m_Cam.Transform.Position.Y, 0.001);
    }

    [Fact]
    public void A_follower_waits_in_combat_before_it_trails_a_sideways_move_and_is_snapped_on_when_the_fight_is_over()
    {
        using var game = TestGame.InCombat(arrange: TestGame.Truce);
        var place = game.Find<TrackRunner>().Owner;
        var target = place.Child("Target").Transform;
        var follower = place.Child("Follower").Add(new FollowWithDelay { m_Target = target, m_WaitDelay = 0.5f, m_Speed = 2 }).Transform;
        game.Step();

        target.Position = target.Position.ChangeX(3);
        target.EulerAngles = new Vector3(0, 30, 0);
        game.Run(0.45);
        // Still within the wait of 0.5 seconds: neither the position nor the turn may have begun.
        Assert.Equal((0, 0), (follower.Position.X, follower.EulerAngles.Y));

        game.Run(0.3);
        // A quarter of a second after the wait, the follower must be under way but not there yet:
        // between 0 and 3 in X, and between 0 and 30 degrees.
        Assert.InRange(follower.Position.X, 0.3f, 2.5f);
        Assert.InRange(follower.EulerAngles.Y, 3, 25);

        game.RunUntil(() => !CombatManager.Instance.IsCombatRunning);
        game.Step();
        // Compared without tolerance: one step after the combat the follower is exactly on its
        // target, where trailing would only come close.
        Assert.Equal(3, follower.Position.X);
        Near.Equal(target.Forward, follower.Forward);
    }

    [Fact]
    public void A_shake_takes_over_from_the_one_before_and_dies_away()
    {
        using var game = TestGame.InCombat(arrange: TestGame.Truce);
        var (noise, rest) = (GameManager.Instance.m_BattleCam.Noise, Camera.Main!.Transform.Position);
        CamShake.Shake(0.5f, 0.5f);
        game.Run(0.2);

        CamShake.Shake(1.3f, 1);
        game.Run(0.5);
        // Halfway through its one second the second shake is down to a quarter, 1.3 · 0.5² =
        // 0.325. The first shake would have ended 0.3 seconds into this one, and that must neither
        // cut it short nor add to it.
        Assert.Equal(1.3 * 0.25, noise.AmplitudeGain, 0.03);
        Assert.NotEqual(rest, Camera.Main.Transform.Position);

        game.Run(0.6);
        Near.Equal(rest, Camera.Main.Transform.Position);
    }

    [Fact]
    public void A_pinned_object_follows_its_target_and_stays_behind_when_that_is_destroyed()
    {
        using var game = new HeadlessGame();
        var (follower, target) = game.Stage(scene => (scene.Root("Follower").Add(new FollowTarget()), scene.Root("Target", new Vector3(1, 0, 2))));
        follower.StartFollowing(target.Transform, Vector3.UnitX);
        target.Transform.Position = new Vector3(4, 0, 5);
        game.Step();

        target.Destroy();
        game.Run(0.1);

        // The target's last place (4, 0, 5) plus the offset of 1 along X.
        Near.Equal(new Vector3(5, 0, 5), follower.Transform.Position);
        Assert.False(follower.Enabled);
    }

    [Fact]
    public void A_rotator_spins_at_its_rate_and_is_reset_upright_in_the_world_whatever_its_parent_does()
    {
        using var game = new HeadlessGame();
        var rotator = game.Stage(scene => scene.Root("Parent").Child("Axe").Add(new AutoRotator()));
        rotator.Transform.Parent!.EulerAngles = new Vector3(0, 45, 0);
        rotator.SetRotation(new Vector3(0, 90, 0));

        game.Run(0.5);
        // Half a second at 90 degrees a second makes 45, and the parent's 45 brings the forward
        // direction to +X. After the reset it is +Z in the world, although the parent is still
        // turned.
        Near.Equal(Vector3.UnitX, rotator.Transform.Forward);

        rotator.ResetRotation();
        Near.Equal(Vector3.UnitZ, rotator.Transform.Forward);
    }

    /// <summary>From the wagon's rear to the head of a unit on it.</summary>
    private static void AssertInTheClear(Transform wagon)
    {
        Assert.InRange(Camera.Main!.WorldToScreen(wagon.Position + new Vector3(0, 0, -1.9f)).Y, TrayTop, HudBottom);
        Assert.InRange(Camera.Main.WorldToScreen(wagon.Position + new Vector3(0, 0, 2.5f)).Y, TrayTop, HudBottom);
        // Keeps the wagon 200 away from the left and right edges as well.
        Assert.InRange(HeadlessGame.PointOf(wagon).X, 200, Screen.Width - 200);
    }
}
