/*
 * Creates everything that FxManager and DamageTextManager show, before the match begins, all under
 * the one root "Effects". Each effect gets its own pool, sized by how many copies may run at once,
 * and the layers come from Bursts.
 */
namespace Quorvel.Content;

/// <summary>The bursts and floating numbers of a fight.</summary>
internal static class EffectsBuilder
{
    /// <summary>
    /// Size of each hit pool. There is one per colour, so the four together hold 40 emitters.
    /// </summary>
    private const int HitsOfOneColor = 10;
    /// <summary>
    /// Labels made up front for the damage numbers.
    /// </summary>
    private const int Numbers = 48;

    /// <summary>
    /// Both managers are components of the same root that holds their emitters and labels.
    /// </summary>
    public static void Build(Scene scene)
    {
        var root = scene.Root("Effects");
        root.Add(new FxManager
        {
            m_CargoSpawnParticles = root.AddRing(Bursts.WagonSpawn, RoundDataPerLevel.MostWagons),
            m_UnitSpawnParticles = root.AddRing(Bursts.UnitSpawn, 2 * RoundDataPerLevel.MostWagons),

            // The red ring also puffs the fallen away, of both trains at once.
            m_RedPotionParticle = root.AddRing(Bursts.Potion(Theme.Opponent, Art.Fx.Star), 2 * RoundDataPerLevel.MostWagons),
            m_GreenPotionParticle = root.AddRing(Bursts.Potion(Theme.Heal, Art.Fx.Plus), 3),
            m_BluePotionParticle = root.AddRing(Bursts.Potion(Theme.Player, Art.Fx.Star), 3),
            m_YellowPotionParticle = root.AddRing(Bursts.Potion(Theme.Gold, Art.Fx.Spark), 3),
            m_RedHitParticles = root.AddRing(Bursts.Hit(Theme.Opponent), HitsOfOneColor),
            m_GreenHitParticles = root.AddRing(Bursts.Hit(Theme.Heal), HitsOfOneColor),
            m_BlueHitParticles = root.AddRing(Bursts.Hit(Theme.Player), HitsOfOneColor),
            m_YellowHitParticles = root.AddRing(Bursts.Hit(Theme.Gold), HitsOfOneColor),
            m_PortalParticles = root.AddRing(Bursts.Portal, 2, WorldOrder.Gate + 1),
        });

        // Rise and fall together take 0.25 + 0.45 = 0.7 seconds.
        root.Add(new DamageTextManager
        {
            m_TravelDistance = 1.1f,
            m_SidewayOffset = 0.3f,
            m_TravelUpDuration = 0.25f,
            m_TravelDownDuration = 0.45f,
            m_EaseDown = Ease.InQuad,
            m_FadeInsertTime = 0.45f,
            m_FadeOutDuration = 0.25f,
            m_FontSizeNormal = 52,
            m_FontSizeLarge = 76,
            m_TextPool = [.. Enumerable.Range(0, Numbers).Select(_ => root.Child("Number").Add(new WorldLabel { SortingOrder = WorldOrder.Number }))],
        });
    }

    /// <summary>
    /// Passes the size both to the pool and to the number of emitters made, so the two cannot drift
    /// apart. The layers are read once per call, and the ring's emitters are all built from that
    /// same array.
    /// </summary>
    private static LazyPool<ParticleEmitter> AddRing(this SceneObject root, ParticleLayer[] layers, int size, int order = WorldOrder.Effect) =>
        new(size) { Items = [.. Enumerable.Range(0, size).Select(_ => root.AddEmitter("Burst", layers, order))] };
}
