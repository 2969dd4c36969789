namespace Quorvel.Mono;

/// <summary>How the health bars of all units look.</summary>
public sealed class CharactersCommonData : DataAsset
{
    /// <summary>Hit points from one separator of a bar to the next.</summary>
    public int HealthChunkSize = 250;

    public Sprite? FriendlyHealthBarSprite;
    public Sprite? OpponentHealthBarSprite;
    public Sprite? ShieldedHealthBarSprite;
    public Color FriendlyLevelBgColor;
    public Color OpponentLevelBgColor;
    public Color ShieldLevelBgColor;
}
