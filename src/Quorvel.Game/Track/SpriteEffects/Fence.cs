namespace Quorvel.Mono;

/// <summary>A piece of scenery that flashes and flinches under every hit that it survives.</summary>
public sealed class Fence : Component
{
    public Health m_Health = null!;
    public SpriteFlash m_Flash = null!;

    private Transform _transform = null!;

    public void OnHealthChange(int prev, int curr)
    {
        if (curr < prev && curr > 0)
        {
            m_Flash.Flash(Color.White);
            _transform.PunchScale(-0.25f, 0.3f);
        }
    }

    /// <summary>For builders: takes the parts from this object.</summary>
    public void GetComps()
    {
        m_Health = Owner.Get<Health>();
        m_Flash = Owner.Get<SpriteFlash>();
    }

    protected override void OnCreate() => _transform = Transform;

    protected override void OnStart() => m_Health.OnHealthChange += OnHealthChange;

    protected override void OnDestroy() => m_Health.OnHealthChange -= OnHealthChange;
}
