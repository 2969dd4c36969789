namespace Quorvel.Data;

/// <summary>One elixir card, which the player drops on a unit during a fight.</summary>
public sealed class RoguelikeUpgradeData
{
    public required string Title;
    public Color TitleColor;
    public required Sprite Icon;
    public AccentColor ParticleColor;

    /// <summary>In elixir.</summary>
    public int Cost;

    /// <summary>In percent.</summary>
    public int BuffAmount;

    // Divided rather than multiplied by 0.01, which no float holds exactly: 15 * 0.01 falls just short of 0.15,
    // and a 15 % share of 100 would then come to 14.
    public float GetActualBuffAmount() => BuffAmount / 100f;
}
