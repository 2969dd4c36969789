/*
 * Moves the boss along its facing while combat runs, and reports one arrival for a StartMoving.
 * Arrival turns the walk into a backward drift, which lasts until the next StartMoving or
 * ResetMovement.
 */
namespace Quorvel.Mono;

/// <summary>Walks a boss up the track. One that has halted falls behind, since the trains run on.</summary>
public sealed class BossMovement : Component, IUpdate
{
    public required float m_ForwardSpeed;
    public required float m_BackwardSpeed;
    public BossAnimation m_Animation = null!;

    public Action? OnReachedDestination;

    private Transform _transform = null!;
    private Vector3 _moveDirection;
    private float _moveSpeed;
    private float _destZ;
    private bool _isMoving;

    /// <param name="destZ">The world z at or past which the boss has arrived.</param>
    public void StartMoving(float destZ)
    {
        Enabled = true;
        _isMoving = true;
        m_Animation.Move();
        _destZ = destZ;
        _moveDirection = _transform.Forward;
        _moveSpeed = m_ForwardSpeed;
    }

    public void Halt()
    {
        _isMoving = false;
        m_Animation.Idle();
        _moveDirection = -_transform.Forward;
        _moveSpeed = m_BackwardSpeed;
    }

    public void ResetMovement()
    {
        Enabled = false;
        _moveSpeed = 0;
    }

    public void GetComps() => m_Animation = Owner.Get<BossAnimation>();

    void IUpdate.Update()
    {
        if (!CombatManager.Instance.IsCombatRunning)
        {
            return;
        }

        _transform.Position += _moveDirection * (_moveSpeed * Time.Delta);
        // Without the flag, a boss drifting back but still past the destination would arrive again
        // on the next frame.
        if (_isMoving && _transform.Position.Z >= _destZ)
        {
            // Halting comes first because a listener may call StartMoving at once, as WormBoss
            // does at the far portal; a later halt would undo that.
            Halt();
            OnReachedDestination?.Invoke();
        }
    }

    protected override void OnCreate() => _transform = Transform;
}
