/*
 * Runs particle emitters on a bare engine and checks how many particles live, where they are and
 * when they vanish. Play puts an emitter with one layer into a fresh scene, and Alive collects its
 * current particles into a new list.
 */
namespace Quorvel.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private static readonly ParticleLayer Dots = new() { Sprites = [new Sprite("Dot", "", Vector2.One)] };

    private readonly BareEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_burst_flies_apart_and_is_over_after_its_lifetime()
    {
        var emitter = Play(Dots with { Burst = 12, Speed = 100 });

        _engine.Run(0.5f);
        var particles = Alive(emitter);
        Assert.Equal(12, particles.DistinctBy(particle => particle.Position).Count());
        // At speed 100, half a second takes a particle 50 away from the emitter, whatever its
        // direction.
        Assert.All(particles, particle => Assert.Equal(50, particle.Position.Length(), 0.01f));

        _engine.Run(0.6f);
        Assert.Empty(Alive(emitter));
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_stopped_stream_lets_its_particles_finish_but_a_hidden_one_drops_them()
    {
        var emitter = Play(Dots with { Rate = 20 });
        _engine.Run(5);
        // At 20 a second, about 20 alive means that a particle lives for one second.
        Assert.InRange(Alive(emitter).Count, 19, 21);

        emitter.Stop();
        _engine.Run(0.5f);
        emitter.Play();
        // Half of the stream has died out since Stop, and playing again must keep the rest.
        Assert.InRange(Alive(emitter).Count, 10, 12);

        emitter.SetActive(false);
        Assert.Empty(Alive(emitter));
    }

    [Fact]
    public void Particles_never_change_what_the_dice_roll()
    {
        Alive(Play(Dots with { Burst = 5 }));
        int afterParticles = Dice.Range(0, int.MaxValue);

        // A new engine starts the dice afresh, so an equal roll shows that the burst drew nothing
        // from them.
        using var fresh = new BareEngine();

        Assert.Equal(afterParticles, Dice.Range(0, int.MaxValue));
    }

    private static List<Particle> Alive(ParticleEmitter emitter)
    {
        List<Particle> particles = [];
        emitter.Collect(particles);
        return particles;
    }

    private ParticleEmitter Play(ParticleLayer layer) => _engine.LoadRoot().Add(new ParticleEmitter { Layers = [layer], PlaysOnEnable = true });
}
