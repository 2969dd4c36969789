namespace Quorvel.Mono;

/// <summary>Lets sprites swell from faint to solid, over and over.</summary>
public sealed class Fillup : Component
{
    private const float FaintAlpha = 0.25f;

    public required float m_Duration;
    public SpriteRenderer[] m_SpriteRenderers = [];

    /// <summary>For builders: takes the sprites of this object and its active children.</summary>
    public void GetAll() => m_SpriteRenderers = [.. Owner.FindAllBelow<SpriteRenderer>()];

    protected override void OnStart()
    {
        foreach (var renderer in m_SpriteRenderers)
        {
            renderer.Alpha = FaintAlpha;
            renderer.TweenAlpha(1, m_Duration).Repeat();
        }
    }
}
