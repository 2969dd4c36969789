/// <summary>The particle bursts of a battle: hits, potions, spawns, puffs and the bosses' portals.</summary>
public sealed class FxManager : Singleton<FxManager>
{
    public required LazyPool<ParticleEmitter> m_CargoSpawnParticles;
    public required LazyPool<ParticleEmitter> m_UnitSpawnParticles;

    /// <summary>Also the puff of a unit that is cleared away.</summary>
    public required LazyPool<ParticleEmitter> m_RedPotionParticle;

    public required LazyPool<ParticleEmitter> m_GreenPotionParticle;
    public required LazyPool<ParticleEmitter> m_BluePotionParticle;
    public required LazyPool<ParticleEmitter> m_YellowPotionParticle;
    public required LazyPool<ParticleEmitter> m_RedHitParticles;
    public required LazyPool<ParticleEmitter> m_GreenHitParticles;
    public required LazyPool<ParticleEmitter> m_BlueHitParticles;
    public required LazyPool<ParticleEmitter> m_YellowHitParticles;
    public required LazyPool<ParticleEmitter> m_PortalParticles;

    /// <summary>
    /// The colour picks the pool. A colour without a case gives null, which PlayParticle takes as
    /// nothing to play, so such a hit shows no burst and raises no error.
    /// </summary>
    public void HitParticle(Vector3 position, AccentColor color) =>
        PlayParticle(position, color switch
        {
            AccentColor.Red => m_RedHitParticles,
            AccentColor.Green => m_GreenHitParticles,
            AccentColor.Blue => m_BlueHitParticles,
            AccentColor.Yellow => m_YellowHitParticles,
            _ => null,
        });

    /// <summary>
    /// Works like HitParticle but with the potion pools. The red one is shared with
    /// PlayPoofParticle, so a change to that effect alters both.
    /// </summary>
    public void PotionParticle(Vector3 position, AccentColor color) =>
        PlayParticle(position, color switch
        {
            AccentColor.Red => m_RedPotionParticle,
            AccentColor.Green => m_GreenPotionParticle,
            AccentColor.Blue => m_BluePotionParticle,
            AccentColor.Yellow => m_YellowPotionParticle,
            _ => null,
        });

    public void PlayCargoSpawnParticle(Vector3 position) => PlayParticle(position, m_CargoSpawnParticles);

    public void PlayUnitSpawnParticle(Vector3 position) => PlayParticle(position, m_UnitSpawnParticles);

    public void PlayPoofParticle(Vector3 position) => PlayParticle(position, m_RedPotionParticle);

    /// <summary>Opens a portal for that many seconds.</summary>
    public void Portal(Vector3 position, float duration)
    {
        // Peek has to come before PlayParticle, which takes an emitter from the same pool: the
        // code counts on both meaning the same emitter, so that the delayed Stop ends the portal
        // opened here.
        var portal = m_PortalParticles.Peek();
        PlayParticle(position, m_PortalParticles);
        Tween.Delay(duration, portal.Stop);
    }

    private static void PlayParticle(Vector3 pos, LazyPool<ParticleEmitter>? pool)
    {
        // Null covers two cases, a colour with no pool and a pool that hands out nothing; either
        // way the burst is skipped.
        if (pool?.GetItem() is { } burst)
        {
            // Moved before it plays, so that a reused emitter doesn't start its burst where it was
            // last used.
            burst.Transform.Position = pos;
            burst.Play();
        }
    }
}
