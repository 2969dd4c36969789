namespace Quorvel.Data;

/// <summary>One side's progress with one kind of unit: its level, its cards and whether it is in the deck.</summary>
/// <param name="id">The unit's place in the roster, from 1.</param>
public sealed class UnitUpgradeData(int id)
{
    public const string LevelKey = "_Level";
    public const string CardCountKey = "_CardCount";
    public const string IsEquippedKey = "_IsEquipped";

    private const int HighestSetLevel = 10;

    /// <summary>Leaves room for base stats, boosts and a whole train's sum, whatever level an edited save holds.</summary>
    private const int LargestBuff = 10_000_000;

    public bool IsEquipped;
    public string SaveKey = "";
    public int Level = 1;

    /// <summary>Cards held towards the next level.</summary>
    public int CardCount;

    public int DamageBuffPerLevel = 15;
    public int HealthBuffPerLevel = 50;
    public int CardCountPerUpgrade = 5;
    public Action? OnCardsAdded;

    public int ID { get; } = id;

    public int GetCardRequiredForUpgrade() => Saturating.Multiply(Level, CardCountPerUpgrade);

    public bool IsUpgradePossible() => CardCount >= GetCardRequiredForUpgrade();

    /// <summary>Trades cards for the next level, if there are enough.</summary>
    public void Upgrade()
    {
        if (IsUpgradePossible())
        {
            CardCount -= GetCardRequiredForUpgrade();
            Level = Saturating.Add(Level, 1);
            SaveData();
        }
    }

    public int GetHealthBuff() => GetBuff(HealthBuffPerLevel);

    public int GetDamageBuff() => GetBuff(DamageBuffPerLevel);

    /// <summary>Whether a card of this unit was ever obtained.</summary>
    public bool IsRevealed() => CardCount > 0 || Level > 1;

    public void AddCards(int count)
    {
        CardCount = Saturating.Add(CardCount, count);
        OnCardsAdded?.Invoke();
        SaveData();
    }

    /// <summary>Sets a level from 1 to 10, without saving it.</summary>
    public void SetLevel(int level) => Level = Math.Clamp(level, 1, HighestSetLevel);

    public void SaveData()
    {
        var store = SettingsStore.Current;
        store.SetInt(SaveKey + LevelKey, Level);
        store.SetInt(SaveKey + CardCountKey, CardCount);
        store.SetInt(SaveKey + IsEquippedKey, IsEquipped ? 1 : 0);
    }

    public void LoadData()
    {
        Level = SavedProgress.Read(SaveKey + LevelKey, min: 1);
        CardCount = SavedProgress.Read(SaveKey + CardCountKey);
        IsEquipped = SettingsStore.Current.GetInt(SaveKey + IsEquippedKey) == 1;
    }

    public void RemoveSavedData()
    {
        (IsEquipped, Level, CardCount) = (false, 1, 0);
        var store = SettingsStore.Current;
        store.DeleteKey(SaveKey + LevelKey);
        store.DeleteKey(SaveKey + CardCountKey);
        store.DeleteKey(SaveKey + IsEquippedKey);
    }

    private int GetBuff(int perLevel) => Math.Min(Saturating.Multiply(perLevel, Level - 1), LargestBuff);
}
