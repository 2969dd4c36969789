/*
 * Supplies the particle layers that ProjectileTemplate hands to its emitters. Of picks sprite,
 * size and colours by type and leaves the rest to Trail, which builds a new array on each call,
 * whereas Slash is a single array shared by its readers.
 */
namespace Quorvel.Content;

/// <summary>What shots leave behind them.</summary>
internal static class ProjectileTrails
{
    /// <summary>The arc of a melee blow.</summary>
    public static ParticleLayer[] Slash { get; } = [new() { Sprites = [Art.Fx.Slash], Burst = 1, Lifetime = 0.14f, Scale = 0.8f, Growth = 1.3f }];

    /// <summary>
    /// Null means no trail, and Build then adds no emitter.
    /// </summary>
    public static ParticleLayer[]? Of(ProjectileType type) => type switch
    {
        ProjectileType.Fireball => Trail(Art.Fx.Glow, 0.4f, Theme.Gold.Base, Theme.Gold.Shade, Theme.Opponent.Base),
        ProjectileType.Ice => Trail(Art.Fx.Shine, 0.4f, Color.White, Theme.Player.Highlight),
        ProjectileType.MagicOrb => Trail(Art.Fx.Star, 0.35f, Theme.Opponent.Base, Theme.Elixir.Base),
        ProjectileType.Energy or ProjectileType.WormSpit => Trail(Art.Fx.Bubble, 0.5f, Theme.Heal.Highlight, Color.White),
        ProjectileType.CannonBall => Trail(Art.Fx.Smoke, 0.45f, Theme.Steel.Highlight, Color.White),
        _ => null,
    };

    private static ParticleLayer[] Trail(Sprite sprite, float scale, params Color[] colors) =>
    [
        new()
        {
            // Sizes range from 70% of the argument up to all of it, so 0.4 gives 0.28 to 0.4.
            Sprites = [sprite], Colors = colors, Rate = 26, Lifetime = (0.2f, 0.3f), Direction = (260, 280), Speed = (420, 560),
            Scale = (scale * 0.7f, scale), Growth = 0.5f, FadeOut = 0.6f,
        },
    ];
}
