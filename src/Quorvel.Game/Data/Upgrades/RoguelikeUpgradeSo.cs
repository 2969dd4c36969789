namespace Quorvel.Data;

/// <summary>The elixir cards that a fight can deal.</summary>
public sealed class RoguelikeUpgradeSo : DataAsset
{
    public OrderedDictionary<RoguelikeType, RoguelikeUpgradeData> m_Data = [];

    public RoguelikeUpgradeData? GetData(RoguelikeType type) => m_Data.GetValueOrDefault(type);

    public List<RoguelikeType> GetAllTypes() => [.. m_Data.Keys];

    public RoguelikeType GetRandomType() => Dice.Pick(m_Data.Keys);

    /// <summary>Any other card, or the small heal if there is none.</summary>
    public RoguelikeType GetRandomType(RoguelikeType exclude)
    {
        var others = GetAllTypes();
        others.Remove(exclude);
        return others.Count == 0 ? RoguelikeType.Heal1 : Dice.Pick(others);
    }
}
