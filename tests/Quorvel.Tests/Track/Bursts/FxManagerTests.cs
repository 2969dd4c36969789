/*
 * Checks which particle burst FxManager plays, where, and for how long. The constructor gives the
 * manager eleven separate pools of two emitters, so a burst taken from the wrong pool shows up.
 * The tests trigger an effect and then read the pool's Index together with the position and
 * IsPlaying of its items. Time matters only for the portals, which are closed after a given
 * duration.
 */
namespace Quorvel.Tests;

public sealed class FxManagerTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly FxManager _fx;

    public FxManagerTests() =>
        _fx = _game.Stage(scene =>
        {
            var root = scene.Root("Fx");
            return root.Add(new FxManager
            {
                m_CargoSpawnParticles = Pool(root),
                m_UnitSpawnParticles = Pool(root),
                m_RedPotionParticle = Pool(root),
                m_GreenPotionParticle = Pool(root),
                m_BluePotionParticle = Pool(root),
                m_YellowPotionParticle = Pool(root),
                m_RedHitParticles = Pool(root),
                m_GreenHitParticles = Pool(root),
                m_BlueHitParticles = Pool(root),
                m_YellowHitParticles = Pool(root),
                m_PortalParticles = Pool(root),
            });
        });

    /// <summary>
    /// The order is part of the tests: the pool numbers in the cases of the colour test are
    /// positions in this array. Red, for instance, has its potion at 2 and its hit at 6.
    /// </summary>
    private LazyPool<ParticleEmitter>[] Pools =>
    [
        _fx.m_CargoSpawnParticles, _fx.m_UnitSpawnParticles, _fx.m_RedPotionParticle, _fx.m_GreenPotionParticle,
        _fx.m_BluePotionParticle, _fx.m_YellowPotionParticle, _fx.m_RedHitParticles, _fx.m_GreenHitParticles,
        _fx.m_BlueHitParticles, _fx.m_YellowHitParticles, _fx.m_PortalParticles,
    ];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(AccentColor.Red, 6, 2)]
    [InlineData(AccentColor.Green, 7, 3)]
    [InlineData(AccentColor.Blue, 8, 4)]
    [InlineData(AccentColor.Yellow, 9, 5)]
    [InlineData((AccentColor)4, -1, -1)]
    [InlineData((AccentColor)(-1), -1, -1)]
    public void A_hit_or_a_potion_plays_the_next_burst_of_its_colour_where_it_is_asked_and_no_other(AccentColor color, int hitPool, int potionPool)
    {
        // Away from the origin, so that an emitter that was moved can be told from one that was
        // not.
        var place = new Vector3(2, 0, 5);
        _fx.HitParticle(place, color);
        _fx.PotionParticle(place, color);

        for (int i = 0; i < Pools.Length; i++)
        {
            var pool = Pools[i];
            // For a value outside the four colours both numbers are -1, which matches no position,
            // so every pool must be untouched and no exception thrown.
            bool isUsed = i == hitPool || i == potionPool;
            // One use moves Index from 0 to 1; a pool that was not asked stays at 0, with its
            // first emitter silent and at the origin.
            Assert.Equal(isUsed ? 1 : 0, pool.Index);
            Assert.Equal(isUsed, pool.Items[0].IsPlaying);
            Assert.Equal(isUsed ? place : Vector3.Zero, pool.Items[0].Transform.Position);
        }
    }

    [Fact]
    public void A_puff_takes_its_turn_in_the_red_potions_ring()
    {
        _fx.PlayPoofParticle(Vector3.UnitX);
        _fx.PotionParticle(Vector3.UnitZ, AccentColor.Red);
        _fx.PlayPoofParticle(-Vector3.UnitX);

        var ring = _fx.m_RedPotionParticle;
        // Puffs and red potions share this ring of two. The first puff takes item 0, the potion
        // item 1, and the second puff wraps round to item 0 and moves it, which leaves Index at 1.
        Assert.Equal((1, -Vector3.UnitX, Vector3.UnitZ), (ring.Index, ring.Items[0].Transform.Position, ring.Items[1].Transform.Position));
    }

    [Fact]
    public void Each_portal_closes_after_its_own_time()
    {
        // The first portal is open from 0 to 1 second, the second from 0.5 to 1.5. The checks at
        // 1.05 and 1.55 seconds fall just after each end, so one portal's closing must not take
        // the other with it.
        _fx.Portal(Vector3.UnitX, 1);
        _game.Run(0.5);
        _fx.Portal(Vector3.UnitZ, 1);
        var (first, second) = (_fx.m_PortalParticles.Items[0], _fx.m_PortalParticles.Items[1]);

        _game.Run(0.55);
        Assert.Equal((false, true), (first.IsPlaying, second.IsPlaying));
        _game.Run(0.5);
        Assert.False(second.IsPlaying);
    }

    /// <summary>
    /// Builds a filled pool of two, the smallest size at which both the next item and the return to
    /// the first can be seen.
    /// </summary>
    private static LazyPool<ParticleEmitter> Pool(SceneObject parent)
    {
        var pool = new LazyPool<ParticleEmitter>(2);
        for (int i = 0; i < 2; i++)
        {
            // Emits for as long as it is not stopped, and each particle leaves at once.
            pool.AddItem(i, parent.Child($"Burst {i}").Add(new ParticleEmitter { Layers = [new ParticleLayer { Sprites = [Art.Fx.Smoke], Rate = 10, Lifetime = 0.01f }] }));
        }

        return pool;
    }
}
