/*
 * Describes the particle effects of a fight as data: each public member hands out an array of
 * layers, and nothing here creates an emitter or plays anything. EffectsBuilder turns each array
 * into a pool of emitters. The members are computed on each read, so a caller gets fresh layer
 * objects and should read once and keep the array. Ring is the layer that UnitSpawn and Potion
 * have in common.
 */
namespace Quorvel.Content;

/// <summary>The particle effects of a fight.</summary>
internal static class Bursts
{
    public static ParticleLayer[] WagonSpawn =>
    [
        new()
        {
            // Area scatters the puffs over the wagon, so that the cloud does not start from a
            // single point.
            Sprites = [Art.Fx.Puff], Burst = 10, Lifetime = (0.45f, 0.7f), Area = new Vector2(120), Speed = (260, 420), Drag = 5,
            Scale = (0.5f, 0.8f), Growth = 1.3f, FadeOut = 0.6f,
        },
    ];

    public static ParticleLayer[] UnitSpawn =>
    [
        Ring(Color.White),
        new()
        {
            Sprites = [Art.Fx.Star, Art.Fx.Shine], Colors = [Theme.Gold.Base, Color.White], Burst = 9, Lifetime = (0.4f, 0.6f), Speed = (380, 620),
            Drag = 5, Scale = (0.4f, 0.65f), Growth = 0.6f, Spin = (-200, 200),
        },
    ];

    /// <summary>Swirls until it is stopped.</summary>
    public static ParticleLayer[] Portal =>
    [
        new()
        {
            // Neither layer of the portal sets Burst or Duration, only a Rate, which is why the
            // effect has to be stopped from outside.
            Sprites = [Art.Fx.Portal], Rate = 4, Lifetime = 0.8f, Scale = 0.9f, Growth = 1.25f, Rotation = (0, 360), Spin = -220,
            FadeIn = 0.3f, FadeOut = 0.4f,
        },
        new()
        {
            Sprites = [Art.Fx.Shine], Colors = [Theme.Elixir.Highlight], Rate = 14, Lifetime = (0.5f, 0.8f), Area = new Vector2(180),
            Speed = (120, 220), Scale = (0.3f, 0.5f),
        },
    ];

    /// <summary>
    /// One recipe for all hit colours: the flash takes the base tone, and the four sparks mix the
    /// highlight with white.
    /// </summary>
    public static ParticleLayer[] Hit(Theme.Tones tones) =>
    [
        new() { Sprites = [Art.Fx.Burst], Colors = [tones.Base], Burst = 1, Lifetime = 0.2f, Scale = 0.55f, Growth = 1.6f, FadeOut = 0.4f },
        new()
        {
            Sprites = [Art.Fx.Spark], Colors = [tones.Highlight, Color.White], Burst = 4, Lifetime = (0.18f, 0.3f), Speed = (420, 640), Drag = 6,
            Scale = (0.45f, 0.7f), Growth = 0.5f, FacesDirection = true,
        },
    ];

    /// <summary>A coloured puff, out of which little signs rise.</summary>
    public static ParticleLayer[] Potion(Theme.Tones tones, Sprite sign) =>
    [
        Ring(tones.Highlight),
        new()
        {
            Sprites = [Art.Fx.Puff], Colors = [tones.Highlight, Color.White], Burst = 5, Lifetime = (0.35f, 0.55f), Speed = (200, 340), Drag = 4,
            Scale = (0.4f, 0.6f), Growth = 1.3f, FadeOut = 0.7f,
        },
        new()
        {
            Sprites = [sign], Colors = [tones.Base, tones.Highlight], Burst = 3, Rate = 18, Duration = 0.4f, Lifetime = (0.5f, 0.75f),
            Area = new Vector2(140, 80), Direction = 90, Speed = (140, 240), Scale = (0.55f, 0.85f),
        },
    ];

    /// <summary>
    /// A change here shows both when a unit spawns and when a potion is applied.
    /// </summary>
    private static ParticleLayer Ring(Color color) =>
        new() { Sprites = [Art.Fx.Ring], Colors = [color], Burst = 1, Lifetime = 0.35f, Scale = 0.6f, Growth = 3.2f, FadeOut = 0.8f };
}
