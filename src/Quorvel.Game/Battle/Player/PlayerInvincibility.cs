namespace Quorvel.Mono;

/// <summary>A spell of time in which nothing hurts the player.</summary>
public sealed class PlayerInvincibility : Component, IUpdate
{
    /// <summary>While set, an invincibility never runs out.</summary>
    public bool m_ForceInvincibility;

    private float _duration;

    public bool IsInvincible { get; private set; }

    public void MakeInvincible(float duration)
    {
        _duration = duration;
        IsInvincible = true;
    }

    void IUpdate.Update()
    {
        if (IsInvincible && !m_ForceInvincibility)
        {
            _duration -= Time.Delta;
            IsInvincible = _duration >= 0;
        }
    }
}
