namespace Quorvel.Content;

/// <summary>The particle effects that screens share.</summary>
internal static class UiEffects
{
    private static readonly Color[] PartyColors = [Theme.Gold.Base, Theme.Opponent.Base, Theme.Player.Base, Theme.Heal.Base, Theme.Elixir.Base];

    /// <summary>Falls over the whole screen until it is stopped; put it on the top edge.</summary>
    public static ParticleLayer[] ConfettiRain =>
    [
        new()
        {
            Sprites = [Art.Fx.Confetti], Colors = PartyColors, Rate = 16, Lifetime = (3.5f, 5), Area = new Vector2(Screen.Width, 0),
            Direction = (255, 285), Speed = (300, 480), Sway = 36, Scale = (0.6f, 1), Rotation = (0, 360), Spin = (-260, 260),
        },
    ];

    public static ParticleLayer[] ConfettiBurst =>
    [
        new()
        {
            Sprites = [Art.Fx.Confetti, Art.Fx.Star], Colors = PartyColors, Burst = 50, Lifetime = (1.2f, 2), Speed = (500, 1700), Drag = 3,
            Pull = new Vector2(0, -420), Scale = (0.5f, 0.9f), Rotation = (0, 360), Spin = (-300, 300),
        },
    ];

    /// <summary>Throws coins up for half a second.</summary>
    public static ParticleLayer[] CoinFountain =>
    [
        new()
        {
            Sprites = [Art.Fx.Coin], Burst = 6, Rate = 40, Duration = 0.5f, Lifetime = (0.8f, 1.1f), Direction = (55, 125), Speed = (700, 1250),
            Pull = new Vector2(0, -2200), Scale = (0.7f, 1.1f), Spin = (-200, 200),
        },
    ];

    /// <summary>Twinkles within a rectangle until it is stopped.</summary>
    public static ParticleLayer[] Twinkles(float width, float height, float perSecond = 4) =>
    [
        new()
        {
            Sprites = [Art.Fx.Shine], Colors = [Color.White, Theme.Gold.Highlight], Rate = perSecond, Lifetime = (0.7f, 1.2f),
            Area = new Vector2(width, height), Scale = (0.3f, 0.7f), Spin = (-50, 50), FadeIn = 0.4f, FadeOut = 0.5f,
        },
    ];
}
