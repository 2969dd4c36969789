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

    public float GetActualBuffAmount() => BuffAmount * 0.01f;
}
