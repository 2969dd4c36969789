/*
 * Plays tweens, delays and sequences on one object in a BareEngine and checks where the object is,
 * how many callbacks ran and whether the handles are still alive. Time moves only when a test
 * steps or runs the engine, a tenth of a second per frame, so expected positions can be worked out
 * by hand. Most tests move the object linearly along X and count callbacks in _calls.
 */
namespace Quorvel.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly BareEngine _engine = new(framesPerSecond: 10);
    private readonly Transform _target;
    private int _calls;

    public TweenTests() => _target = _engine.LoadRoot().Transform;

    private float X => _target.LocalPosition.X;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_fade_ends_before_the_reset_scheduled_after_it_for_the_same_moment()
    {
        MoveTo(10, 0.3f);
        // Both end in the same frame. The move was created first and must write its 10 first, so
        // that the reset has the last word.
        Tween.Delay(0.3f, () => _target.LocalPosition = Vector3.Zero);

        _engine.Run(1);

        Assert.Equal(0, X);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(60)]
    [InlineData(90)]
    public void A_delay_fires_in_the_very_frame_that_reaches_its_time(int framesPerSecond)
    {
        using var engine = new BareEngine(framesPerSecond);
        long firedAt = 0;
        Tween.Delay(20, () => firedAt = Time.Frame);

        engine.Run(21);

        // At 45 frames a second this is frame 900; rounding in the summed frame times must not
        // push the call to frame 901.
        Assert.Equal(20 * framesPerSecond, firedAt);
    }

    [Fact]
    public void Time_left_over_carries_into_the_next_step_which_starts_from_where_the_last_ended()
    {
        Sequence.Begin().Then(MoveTo(10, 0.25f)).Then(MoveTo(20, 1));

        // The first move takes 0.25 of the 0.3 seconds. The other 0.05 is a twentieth of the
        // second move, from 10 towards 20, which gives 10.5.
        _engine.Run(0.3f);

        Assert.Equal(10.5f, X, 0.001f);
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 9)]
    public void A_tween_reads_its_start_when_it_begins_and_later_cycles_replay_from_there(bool backAndForth, float expected)
    {
        var tween = MoveTo(10, 0.25f);
        _ = backAndForth ? tween.BackAndForth() : tween.Repeat();
        // Moved after the tween was created but before its first step, so the start is 5. At 0.3
        // seconds the second cycle is 0.05 / 0.25 = 0.2 on its way: 5 + 1 = 6 when repeating, 10 -
        // 1 = 9 when going back.
        _target.LocalPosition = new Vector3(5, 0, 0);

        _engine.Run(0.3f);

        Assert.Equal(expected, X, 0.001f);
    }

    [Fact]
    public void A_repeating_sequence_makes_every_call_of_cycles_shorter_than_a_frame()
    {
        Sequence.Begin().Wait(0.04f).Call(Count).Repeat();

        // A frame of 0.1 seconds holds two and a half cycles of 0.04, so one call per frame would
        // give only 10 instead of 1 / 0.04 = 25.
        _engine.Run(1);

        Assert.Equal(25, _calls);
    }

    [Fact]
    public void Steps_placed_out_of_order_still_play_in_the_order_of_their_times()
    {
        // Played in the order of placing, the move to 10 would come last and X would end at 10.
        Sequence.Begin().At(1, MoveTo(20, 1)).At(0, MoveTo(10, 1)).Complete();

        Assert.Equal(20, X);
    }

    [Fact]
    public void A_tween_runs_on_an_inactive_target_and_ends_silently_with_a_destroyed_one()
    {
        Tween[] tweens = [MoveTo(10, 1).OnComplete(Count), Sequence.Begin().Then(_target.TweenScale(2, 1)).Call(Count), MoveTo(10, 1)];
        // A paused tween takes no steps, yet it too must be dead once its target is destroyed.
        tweens[^1].IsPaused = true;
        _target.SetActive(false);
        _engine.Run(0.5f);
        Assert.Equal(5, X, 0.001f);

        _target.Owner.DestroyNow();
        _engine.Run(1);

        Assert.Equal(0, _calls);
        Assert.All(tweens, tween => Assert.False(tween.IsAlive()));
    }

    [Fact]
    public void Stop_runs_no_completion_and_leaves_a_dead_handle()
    {
        var tween = MoveTo(10, 1).OnComplete(Count);
        _engine.Run(0.5f);

        tween.Stop();
        tween.Complete();
        _engine.Run(1);

        Assert.Equal((0, false), (_calls, tween.IsAlive()));
        Assert.Equal(5, X, 0.001f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 3)]
    [InlineData(0, 3)]
    [InlineData(1, Tween.Endless)]
    public void Complete_jumps_to_the_end_and_runs_the_completion_once(float duration, int cycles)
    {
        var tween = MoveTo(10, duration).Repeat(cycles).OnComplete(Count);

        tween.Complete();
        Assert.Equal((10f, 1, false), (X, _calls, tween.IsAlive()));

        // A finished handle ignores this call, and the 4 seconds outlast three cycles of one
        // second, so a tween still running would complete a second time.
        tween.Complete();
        _engine.Run(4);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void A_tween_may_complete_itself_from_its_own_step()
    {
        const int RunawayDepth = 50;
        int steps = 0;
        Tween? tween = null;
        // The callback runs once for the frame and once more for the jump to the end, and must not
        // go deeper. The depth limit makes endless recursion fail the assertion instead of
        // overflowing the stack.
        tween = Tween.Value(0, 1, 1, _ => (++steps < RunawayDepth ? tween : null)?.Complete()).OnComplete(Count);

        _engine.Step();

        Assert.Equal((2, 1), (steps, _calls));
    }

    [Fact]
    public void A_callback_may_stop_everything_and_start_anew()
    {
        Sequence.Begin().Call(() =>
        {
            // This also ends the sequence that is running the callback, so none of the three Count
            // calls may follow, while the move begun on the next line must survive.
            Tween.StopAll();
            MoveTo(10, 0.2f);
        }).Call(Count).OnComplete(Count);
        Tween.Delay(0, Count);

        _engine.Run(1);

        Assert.Equal((10f, 0), (X, _calls));
    }

    [Fact]
    public void A_scene_change_ends_its_delays_but_not_the_tweens_of_what_is_kept()
    {
        _target.Owner.KeepAcrossScenes();
        MoveTo(10, 1);
        // Begun on the kept target, this sequence outlives the scene and adds 10. The delay below
        // belongs to no object and would make it 11.
        Sequence.Begin(_target).Wait(0.5f).Call(() => _calls += 10);
        Tween.Delay(0.5f, Count);

        _engine.LoadRoot();
        _engine.Run(1);

        Assert.Equal((10f, 10), (X, _calls));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void A_punch_is_a_dying_sine_that_grows_outwards_on_a_mirrored_axis_too(float scaleX)
    {
        _target.LocalScale = new Vector3(scaleX, 1, 1);
        _target.PunchScale(0.5f, 0.4f, frequency: 1);

        _engine.Step();

        // After 0.1 of 0.4 seconds three quarters of the strength is left: 2 + 0.5 * sin(36°) *
        // 0.75 is about 2.22, or -2.22 on the mirrored axis.
        Assert.Equal(MathF.CopySign(2 + 0.5f * MathF.Sin(MathF.Tau * 0.1f) * 0.75f, scaleX), _target.LocalToWorld.M11, 0.001f);
    }

    [Fact]
    public void Punches_that_overlap_or_are_cut_short_leave_no_drift()
    {
        _target.PunchScale(0.5f, 0.5f, frequency: 1);
        _engine.Step();
        // Starts while the first punch still has the scale displaced. Taking that scale as its
        // resting value would leave a drift after both have ended.
        _target.PunchScale(0.3f, 0.5f, frequency: 1);
        var cut = Sequence.Begin().Then(_target.PunchPosition(Vector3.One, 1, frequency: 1));
        _target.PunchRotation(new Vector3(20), 5, frequency: 1);
        _engine.Step();

        cut.Stop();
        _engine.Run(0.6f);
        _target.StopTweens();

        Assert.Equal(Matrix4x4.Identity, _target.LocalToWorld);
    }

    [Fact]
    public void A_wheel_turns_three_times_on_every_spin()
    {
        for (int spin = 0; spin < 2; spin++)
        {
            float turned = 0;
            for (var tween = _target.TweenLocalEuler(new Vector3(0, 0, 1080 + 350), 3, Ease.Linear); tween.IsAlive();)
            {
                float before = _target.LocalEulerAngles.Z;
                _engine.Step();
                // Adding 360 before the remainder keeps the difference positive when the angle
                // wraps. A step turns about 48 degrees, so no full turn is missed.
                turned += (_target.LocalEulerAngles.Z - before + 360) % 360;
            }

            // The first spin goes from 0 to 1430. It rests at an angle equal to -10, and from
            // there to 1430 is 1440; a start read as 350 would give only 1080.
            Assert.Equal(spin == 0 ? 1430 : 1440, turned, 0.1f);
        }
    }

    [Fact]
    public void No_ease_jumps_on_its_way_from_start_to_end()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
            Assert.InRange(Enumerable.Range(0, 1000).Max(i => MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f))), 0, 0.05f));
    }

    private Tween MoveTo(float x, float seconds) => _target.TweenLocalX(x, seconds, Ease.Linear);

    private void Count() => _calls++;
}
