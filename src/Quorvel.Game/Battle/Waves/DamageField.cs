namespace Quorvel.Mono;

/// <summary>The settings of a patch of ground that would hurt in pulses. It hides itself and stays hidden.</summary>
public sealed class DamageField : Component
{
    public required ParticleEmitter m_Particle;
    public int m_Damage = 10;
    public float m_Radius = 0.7f;
    public int m_Cycle = 3;
    public float m_DamageInterval = 1.5f;

    internal Transform _transform = null!;
    internal Sequence? _sequence = null;

    /// <summary>Has no effect: no attack leaves a field behind.</summary>
    public void Activate(Vector3 position, bool isFriendly)
    {
    }

    protected override void OnCreate()
    {
        _transform = Transform;
        SetActive(false);
    }
}
