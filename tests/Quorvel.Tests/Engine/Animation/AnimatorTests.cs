/*
 * Plays keyframed clips through an Animator on a bare engine and checks the values they drive. A
 * looping Idle clip moves _bob, while the Attack and Die triggers start clips that drive _swing
 * and _fall. The tests set triggers, run simulated time and read these fields, which the clips'
 * tracks write through callbacks.
 */
namespace Quorvel.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly int Attack = Animator.TriggerId("Attack");
    private static readonly int Die = Animator.TriggerId("Die");

    private readonly BareEngine _engine = new();
    private readonly Animator _animator;
    private float _bob;
    private float _swing;
    private float _fall;

    public AnimatorTests()
    {
        var idle = new AnimationClip("Idle", 1) { Loops = true }.Track(value => _bob = value, (0, 0), (0.5f, 8), (1, 0));
        _animator = _engine.LoadRoot().Add(new Animator { DefaultClip = idle })
            .On("Attack", new AnimationClip("Attack", 1) { Next = idle }.Track(value => _swing = value, (0, 0), (1, 90)))
            .On("Die", new AnimationClip("Die", 1).Track(value => _fall = value, (0, 0), (1, 5)));
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_triggered_clip_rests_the_loop_plays_through_and_hands_back()
    {
        // The loop lasts 1 s, so 2.5 s is halfway through the third round, at the key of 8.
        _engine.Run(2.5f);
        Assert.Equal(8, _bob, 0.01f);

        _animator.SetTrigger(Attack);
        _engine.Run(0.5f);
        Near.Equal(new Vector2(0, 45), new Vector2(_bob, _swing));

        // 1.1 s after the trigger, Attack has handed over to Idle and its own value is back at
        // rest.
        _engine.Run(0.6f);
        Assert.Equal(("Idle", 0f), (_animator.CurrentClip?.Name, _swing));
    }

    [Fact]
    public void The_last_pose_is_held_until_the_object_is_switched_off_for_its_next_use()
    {
        _animator.SetTrigger(Attack);
        _animator.SetTrigger(Die);
        _engine.Run(3);
        Assert.Equal(5, _fall);

        // This trigger is still pending when the object goes off, and must not start Attack
        // afterwards.
        _animator.SetTrigger(Attack);
        _animator.SetActive(false);
        _animator.SetActive(true);
        _engine.Step();

        Assert.Equal(("Idle", 0f), (_animator.CurrentClip?.Name, _fall));
    }

    [Fact]
    public void Play_shows_its_pose_at_once_and_a_trigger_taken_back_does_not_end_it()
    {
        _animator.Play("Die", 0.5f);
        Assert.Equal(2.5f, _fall);

        _animator.SetTrigger(Attack);
        _animator.ResetTrigger(Attack);
        _engine.Run(0.6f);

        Assert.Equal(5, _fall);
    }
}
