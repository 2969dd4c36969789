/*
 * Plays matches in which the tracks part, and compares where engines, wagons, scenery and ground
 * are with where the rails are drawn. PlayPartingMatch runs the game and calls a check in each
 * frame; FurthestOffTheRails measures a train against RailX, which works out the centre of the
 * rails from the queued pieces and their pictures. Runner reads the instance of the running game,
 * so the checks must run before that game is disposed of.
 */
using Xunit.Abstractions;

namespace Quorvel.Tests;

public sealed class RailTests(ITestOutputHelper output)
{
    /// <summary>Five wagons; the rails part in the second and the third round.</summary>
    private const int PartingLevel = 25;

    /// <summary>
    /// Scenery may not stand closer than this to the centre line of the rails, on either side.
    /// </summary>
    private const float HalfBallastWidth = 2.2f;

    private static TrackRunner Runner => TrackRunner.Instance;

    [Theory]
    [InlineData(45)]
    [InlineData(60)]
    [InlineData(90)]
    public void Engines_and_wagons_keep_to_the_rails_through_every_curve(int fps)
    {
        // Captured by the callback, so it gathers the largest distance over both trains and the
        // whole match.
        float worst = 0;
        PlayPartingMatch(fps, () =>
        {
            foreach (var rails in (RailScroller[])[Runner.m_P1Scroller, Runner.m_P2Scroller])
            {
                worst = MathF.Max(worst, FurthestOffTheRails(rails));
            }
        });

        output.WriteLine($"Furthest off the rails: {worst:F2}");
        // The lower bound matters as well: a result of zero would mean that no car was ever
        // measured in a curve.
        Assert.InRange(worst, 0.01f, 0.45f);
    }

    [Fact]
    public void Three_parting_rounds_lengthen_the_queue_to_all_the_straights_and_reuse_each_curve_only_once_it_has_gone()
    {
        using var game = TestGame.AtStation(level: PartingLevel, arrange: TestGame.Truce);
        (game.Round.BreakPath, game.Round.FightTime) = (true, 30);
        float worst = 0;
        game.RunUntil(() =>
        {
            foreach (var rails in (RailScroller[])[Runner.m_P1Scroller, Runner.m_P2Scroller])
            {
                worst = MathF.Max(worst, FurthestOffTheRails(rails));
                // Pieces are reused, so a curve laid again while it still lies in the queue would
                // appear there twice.
                Assert.Equal(rails.m_FullTrack.Count, rails.m_FullTrack.Distinct().Count());
            }

            return CombatManager.Instance.IsSuddenDeathRunning;
        }, limitSeconds: 250);

        Assert.InRange(worst, 0.01f, 0.45f);
        // The queue starts with four pieces and grows by one with each curve: three rounds with
        // two curves each make ten.
        Assert.All((RailScroller[])[Runner.m_P1Scroller, Runner.m_P2Scroller], rails => Assert.Equal(10, rails.m_FullTrack.Count));
    }

    [Fact]
    public void The_rails_reach_past_every_view_and_no_scenery_is_seen_on_them()
    {
        int frame = 0;
        PlayPartingMatch(45, () =>
        {
            // Looks at frames 0, 3, 6 and so on, which spares the search through all sprites in
            // the others.
            if (frame++ % 3 != 0)
            {
                return;
            }

            var camera = Camera.Main!;
            // The view is worked out anew at each look, because the camera rises when the trains
            // part. The two opposite screen corners bound the ground that is seen.
            float height = camera.Transform.Position.Y;
            var (low, high) = (camera.ScreenToWorld(Vector2.Zero, height), camera.ScreenToWorld(Screen.Size, height));
            var props = SceneDirector.Current.Active.FindAll<SpriteRenderer>()
                .Where(sprite => sprite.SortingOrder is WorldOrder.Trackside or WorldOrder.Scenery)
                .Select(sprite => sprite.Transform.Position)
                .Where(foot => foot.X > low.X && foot.X < high.X && foot.Z > low.Z && foot.Z < high.Z)
                .ToList();
            // Without enough scenery in view, the check that none of it stands on the rails would
            // pass with nothing to look at.
            Assert.True(props.Count >= 15, $"Only {props.Count} pieces of scenery are in view.");
            foreach (var rails in (RailScroller[])[Runner.m_P1Scroller, Runner.m_P2Scroller])
            {
                // The bottom piece must start below the view and the place for the next piece must
                // lie beyond it, so neither end of the rails shows.
                Assert.True(rails.m_FullTrack.Peek().Position.Z < low.Z && rails.GetPeekPosition().Z > high.Z);
                Assert.DoesNotContain(props, foot => MathF.Abs(foot.X - RailX(rails, foot.Z)) < HalfBallastWidth);
            }
        });
    }

    [Fact]
    public void Parted_trains_are_out_of_the_near_zone_under_a_raised_camera_and_rejoin_before_the_station()
    {
        using var game = TestGame.AtStation(level: PartingLevel, arrange: TestGame.Truce);
        // The rails of this level part from the second round on, so the first is played through
        // beforehand.
        game.PlayRound();
        game.StartCombat();
        Assert.True(CombatManager.Instance.IsNearCombatZone());

        game.RunUntil(() => !CombatManager.Instance.IsNearCombatZone());
        game.Run(6);
        // World positions: the player's track has its middle at x = -3, and the lane adds another
        // -3. The opponent mirrors this with 3 + 3.
        Assert.Equal(-6, game.Player.TrainHead.Position.X, 0.01);
        Assert.Equal(6, game.Opponent.TrainHead.Position.X, 0.01);
        Assert.Equal(92, Camera.Main!.Transform.Position.Y, 0.2);

        game.RunUntil(() => !Runner.IsRunning);
        Assert.All(game.Player.m_Cargos, wagon => Assert.Equal(-3, wagon.Position.X, 0.05));
        Assert.Equal(80, Camera.Main.Transform.Position.Y, 0.2);
    }

    [Fact]
    public void The_ground_keeps_pace_with_the_sleepers_and_both_rest_at_the_station_and_in_a_pause()
    {
        using var game = TestGame.AtStation(arrange: TestGame.Truce);
        AssertTravel(0);
        game.StartCombat();
        AssertTravel(12);
        GameManager.Instance.PauseGame();
        AssertTravel(0);
        GameManager.Instance.UnPauseGame();
        AssertTravel(12);

        // Runs one second and compares both travels with the distance, which at full speed is 12
        // units.
        void AssertTravel(float distance)
        {
            // The last piece is followed because the bottom one may be taken up within that second
            // and would then give no usable position.
            var piece = Runner.m_P1Scroller.m_FullTrack.Last();
            var (pieceZ, groundZ) = (piece.Position.Z, GroundZ());
            game.Run(1);
            Assert.Equal(distance, pieceZ - piece.Position.Z, 0.01);
            Assert.Equal(distance, groundZ - GroundZ(), 0.01);
        }

        // The material holds the scroll as a share of the picture's height, so it is multiplied by
        // that height in world units. The minus makes the value fall as the pieces do.
        static float GroundZ() => -Runner.m_Ground.GetNumber(MaterialProperty.SpeedY)!.Value * Runner.m_Ground.Sprite!.Size.Y / Sprite.PixelsPerUnit;
    }

    [Fact]
    public void A_match_that_ends_in_a_curve_leaves_the_wagons_on_the_rails()
    {
        using var game = TestGame.AtStation(level: PartingLevel, arrange: TestGame.Truce);
        game.Round.BreakPath = true;
        game.StartCombat();
        // The lane lies at -3, so beyond -2 the engine is still inside the curve, with its wagons
        // behind it, when the match ends.
        game.RunUntil(() => game.Player.TrainHead.LocalPosition.X < -2);

        game.Opponent.GetAllUnits().ForEach(TestGame.Kill);
        game.Run(1);

        Assert.InRange(FurthestOffTheRails(Runner.m_P1Scroller), 0, 0.45f);
    }

    [Fact]
    public void The_gate_opens_away_from_the_engine_falls_behind_with_the_ground_and_is_back_closed_at_the_next_station()
    {
        using var game = TestGame.AtStation(arrange: TestGame.Truce);
        var gate = game.Find<RailGate>();
        var (home, closedTip) = (gate.Transform.Position, Tip());

        game.Depart();
        game.Run(2);
        // The tip, four units to the side of the pivot when closed, now points four units ahead: a
        // quarter turn. It is measured from the gate's present place, since the gate has moved as
        // well.
        Near.Equal(gate.Transform.Position + new Vector3(0, 0, 4), Tip());
        Assert.Equal(2 * LevelLayout.TrackSpeed, home.Z - gate.Transform.Position.Z, 1.0);

        game.WaitForStation();
        game.Run(1);
        Near.Equal(closedTip, Tip());

        Vector3 Tip() => gate.m_GatePivot.ToWorld(new Vector3(-4, 0, 0));
    }

    [Fact]
    public void Cloud_shadows_drift_on_at_the_station_and_come_and_go_only_out_of_sight()
    {
        using var game = TestGame.AtStation();
        var clouds = game.Find<MapBackgroundGenerator>();
        // At 60 frames a second this makes 0.5 units a frame, the step that the comparisons below
        // expect.
        clouds.m_BatchSpeed = 30;
        var before = InSight();
        for (int frame = 0; frame < 600; frame++)
        {
            game.Step();
            var now = InSight();

            Assert.NotEmpty(now);
            // A cloud below 28 was below 28.5 a frame ago and so within the 29 that InSight
            // covers; if it has no predecessor, it appeared in view. The next line checks the same
            // at the lower edge for clouds that vanish.
            Assert.All(now.Where(z => z < 28), z => Assert.Contains(before, old => MathF.Abs(old - 0.5f - z) < 0.01f));
            Assert.All(before.Where(z => z > -28), old => Assert.Contains(now, z => MathF.Abs(old - 0.5f - z) < 0.01f));
            before = now;
        }

        List<float> InSight() =>
            [.. clouds.Owner.FindAllBelow<SpriteRenderer>().Select(cloud => cloud.Transform.Position.Z).Where(z => MathF.Abs(z) < 29)];
    }

    /// <summary>Calls back in every frame from the first station to a sudden death, through four curves.</summary>
    private static void PlayPartingMatch(int fps, Action look)
    {
        using var game = TestGame.AtStation(level: PartingLevel, fps: fps, arrange: TestGame.Truce);
        // RunUntil asks the condition before each step, so the callback sees the opening state and
        // also the frame in which sudden death begins.
        game.RunUntil(() =>
        {
            look();
            return CombatManager.Instance.IsSuddenDeathRunning;
        }, limitSeconds: 200);
        // Four pieces at the start and one more for each of the four curves; another count means
        // that the match did not part as planned.
        Assert.Equal(8, Runner.m_P1Scroller.m_FullTrack.Count);
    }

    private static float FurthestOffTheRails(RailScroller rails) =>
        rails.m_Train.m_Cargos.Append(rails.m_Train.TrainHead).Max(car => MathF.Abs(car.Position.X - RailX(rails, car.Position.Z)));

    /// <summary>Where the rails are drawn at that z.</summary>
    private static float RailX(RailScroller rails, float z)
    {
        // The queue runs from low z to high, so the last piece that starts at or below z is the
        // one that lies there. A z below the bottom piece makes Last throw.
        var piece = rails.m_FullTrack.Last(piece => piece.Position.Z <= z);
        var picture = piece.Owner.Get<SpriteRenderer>().Sprite;
        int bend = picture == Art.Track.CurveLeft ? -1 : picture == Art.Track.CurveRight ? 1 : 0;
        // A straight has bend 0 and keeps its own x. In a curve the offset grows with the distance
        // from the piece's start, to the left for -1 and to the right for 1.
        return piece.Position.X + bend * RailsBuilder.CurveOffset(z - piece.Position.Z);
    }
}
