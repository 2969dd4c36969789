namespace Util;

/// <summary>Turns the particles of the emitter on its object into a flip book.</summary>
public sealed class ParticleMaker2d : Component
{
    public required Sprite[] m_Sprites;

    /// <summary>For scene builders: replaces the emitter's sheet with <see cref="m_Sprites"/>.</summary>
    public void MakeParticle()
    {
        var emitter = Owner.Get<ParticleEmitter>();
        emitter.AnimatesSheet = true;
        emitter.SheetSprites.Clear();
        emitter.SheetSprites.AddRange(m_Sprites);
    }
}
