namespace Quorvel.Mono;

/// <summary>Makes a wagon take a curve after the engine: in combat it trails its target's x and heading, otherwise it copies them.</summary>
public sealed class FollowWithDelay : Component, IPhysicsUpdate
{
    private const float SnapDistance = 0.01f;

    public required Transform m_Target;

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public float m_Speed = 1;

    /// <summary>Seconds from the target's leaving the lane to its own.</summary>
    public float m_WaitDelay = 1;

    private float _waitTimer;

    void IPhysicsUpdate.PhysicsUpdate()
    {
        // The rails stand still in a pause, also when a match has ended in a curve: lining up now would leave them.
        if (GameManager.IsPaused)
        {
            return;
        }

        bool isInCombat = TrackRunner.Instance.IsRunning && CombatManager.Instance.IsCombatRunning;
        if (!isInCombat || MathF.Abs(Transform.Position.X - m_Target.Position.X) < SnapDistance)
        {
            Snap();
            return;
        }

        _waitTimer += Time.PhysicsStep;
        if (_waitTimer >= m_WaitDelay)
        {
            CloseIn(Math.Clamp(m_Speed * Time.PhysicsStep, 0, 1));
        }
    }

    protected override void OnStart() => Snap();

    private void CloseIn(float share)
    {
        var position = Transform.Position;
        Transform.Position = position.ChangeX(float.Lerp(position.X, m_Target.Position.X, share));

        float heading = Rotations.ToEuler(Quaternion.Lerp(Transform.Rotation, m_Target.Rotation, share)).Y;
        Transform.EulerAngles = Transform.EulerAngles.ChangeY(heading);
    }

    private void Snap()
    {
        Transform.Position = Transform.Position.ChangeX(m_Target.Position.X);
        Transform.Rotation = m_Target.Rotation;
        _waitTimer = 0;
    }
}
