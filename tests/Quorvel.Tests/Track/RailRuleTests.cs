/*
 * Drives the real game frame by frame and checks how the queue of rail pieces is taken up, laid
 * and bent into another lane. The test class is created anew for each case, so each has its own
 * game, which Dispose ends. Runner and Rails look up the running instances at each use and hold
 * nothing themselves. In the queue, Peek gives the bottom piece and Last the farthest one, while
 * GetPeekPosition tells where the next piece will be laid.
 */
namespace Quorvel.Tests;

/// <summary>The queue of pieces and the steering, one frame at a time.</summary>
public sealed class RailRuleTests : IDisposable
{
    private const float PieceSpacing = 20.75f;
    /// <summary>
    /// At the station the bottom piece rests at exactly this z, so the first bit of travel puts it
    /// past the limit.
    /// </summary>
    private const float OffScreenZ = -50;

    private readonly TestGame _game = TestGame.AtStation(arrange: TestGame.Truce);

    public void Dispose() => _game.Dispose();

    private static TrackRunner Runner => TrackRunner.Instance;

    private static RailScroller Rails => Runner.m_P1Scroller;

    [Fact]
    public void The_bottom_piece_stays_at_the_station_and_is_taken_up_on_the_first_running_frame()
    {
        var bottom = Rails.m_FullTrack.Peek();
        _game.Run(1);
        Assert.Equal(OffScreenZ, bottom.LocalPosition.Z);
        Assert.Same(bottom, Rails.m_FullTrack.Peek());

        _game.Depart();
        _game.RunUntil(() => Runner.IsRunning);
        _game.Step();

        Assert.DoesNotContain(bottom, Rails.m_FullTrack);
        Assert.False(bottom.Owner.IsActive);
        Assert.Equal(4, Rails.m_FullTrack.Count);
        // Four pieces give three gaps. An uneven one would mean that the new piece was laid
        // without regard to the travel of that frame.
        float[] gaps = [.. Rails.m_FullTrack.Zip(Rails.m_FullTrack.Skip(1), (near, far) => far.LocalPosition.Z - near.LocalPosition.Z)];
        Assert.All(gaps, gap => Assert.Equal(PieceSpacing, gap, 0.001));
    }

    [Fact]
    public void Two_pieces_that_leave_in_one_frame_are_taken_up_one_at_a_time()
    {
        _game.StartCombat();
        var (first, second) = (Rails.m_FullTrack.ElementAt(0), Rails.m_FullTrack.ElementAt(1));
        float secondZ = second.LocalPosition.Z;
        // Travel is speed times frame time, so this frame would carry the second piece to -50.5
        // and the first, which lies lower, further still.
        Runner.m_TrackSpeed = (secondZ - OffScreenZ + 0.5f) / Time.Delta;
        _game.Step();

        Assert.DoesNotContain(first, Rails.m_FullTrack);
        Assert.Same(second, Rails.m_FullTrack.Peek());
        // The frame that takes up the first piece leaves the second at its old z, so the frame at
        // zero speed finds nothing more to take up.
        Assert.Equal(secondZ, second.LocalPosition.Z);
        Assert.Equal(4, Rails.m_FullTrack.Count);

        Runner.m_TrackSpeed = 0;
        _game.Step();
        Assert.Same(second, Rails.m_FullTrack.Peek());

        Runner.m_TrackSpeed = (secondZ - OffScreenZ + 0.01f) / Time.Delta;
        _game.Step();
        Assert.DoesNotContain(second, Rails.m_FullTrack);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_engine_is_steered_back_onto_its_rails_at_the_station_but_not_in_a_pause(bool isPaused, float offsetAfter)
    {
        var head = Rails.m_Train.TrainHead;
        if (isPaused)
        {
            GameManager.Instance.PauseGame();
        }

        // The engine is moved aside only after the pause has begun, so no running frame can steer
        // it back first.
        head.LocalPosition = head.LocalPosition.ChangeX(1);
        _game.Run(1);

        Assert.False(Runner.IsRunning);
        Assert.Equal(offsetAfter, head.LocalPosition.X, 0.01);
    }

    [Theory]
    [InlineData(TrackType.LeftCurved, -3)]
    [InlineData(TrackType.RightCurved, 3)]
    [InlineData(TrackType.Straight, 3)]
    public void A_curve_starts_in_the_old_lane_and_every_later_piece_lies_in_the_new_one(TrackType track, float lane)
    {
        var top = Rails.m_FullTrack.Last();
        Rails.MoveTrack(track);
        var curve = Rails.m_FullTrack.Last();

        Assert.Equal(5, Rails.m_FullTrack.Count);
        // Straight is expected to give the right-hand curve too: only LeftCurved leads to lane -3.
        Assert.Equal(lane < 0 ? Art.Track.CurveLeft : Art.Track.CurveRight, curve.Owner.Get<SpriteRenderer>().Sprite);
        Assert.Equal(new Vector3(0, 0, top.LocalPosition.Z + PieceSpacing), curve.LocalPosition);
        Assert.Equal(new Vector3(lane, 0, curve.LocalPosition.Z + PieceSpacing), Rails.GetPeekPosition());

        Rails.ExtendPath();
        // The count stays at five although a new piece lies last, so ExtendPath takes one up for
        // the one it lays.
        Assert.Equal((5, lane), (Rails.m_FullTrack.Count, Rails.m_FullTrack.Last().LocalPosition.X));
    }

    [Fact]
    public void In_a_parting_round_the_trains_take_opposite_lanes_and_come_back_to_the_middle()
    {
        _game.Round.BreakPath = true;
        _game.Depart();
        _game.RunUntil(() => Runner.IsRunning);
        var (player, opponent) = (Runner.m_P1Scroller, Runner.m_P2Scroller);
        Assert.Equal((0, 0), (player.GetPeekPosition().X, opponent.GetPeekPosition().X));

        // The trains part at a fifth of the fight time; the extra 0.05 s carries the game past
        // that moment.
        _game.Run(_game.Round.FightTime * 0.2 + 0.05);
        Assert.Equal((-3, 3), (player.GetPeekPosition().X, opponent.GetPeekPosition().X));

        _game.Run(_game.Round.FightTime * 0.4);
        Assert.Equal((0, 0), (player.GetPeekPosition().X, opponent.GetPeekPosition().X));
        // Four pieces at the start and two curves, one out and one back, make six.
        Assert.Equal((6, 6), (player.m_FullTrack.Count, opponent.m_FullTrack.Count));
    }
}
