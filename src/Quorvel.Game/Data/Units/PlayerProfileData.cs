namespace Quorvel.Data;

/// <summary>One side of a match: its name and its progress with every unit. Only the human player's is saved.</summary>
public sealed class PlayerProfileData : DataAsset
{
    /// <summary>An opponent without one draws a name when it is first met.</summary>
    public string PName = "";

    public int RankXp = 1;
    public PlayerType PlayerType;
    public required NamesDB m_NamesDb;

    /// <summary>An entry for every kind of unit, in roster order.</summary>
    public OrderedDictionary<CharacterConfigData, UnitUpgradeData> m_UpgradeData = [];

    public UnitUpgradeData GetUpgradeData(CharacterConfigData unit) => m_UpgradeData[unit];

    public CharacterConfigData[] GetAllCharacterConfigs() => [.. m_UpgradeData.Keys];

    public UnitUpgradeData[] GetAllUpgradeData() => [.. m_UpgradeData.Values];

    /// <summary>The deck as a new list, in roster order.</summary>
    public List<CharacterConfigData> GetEquippedCharacters() => [.. m_UpgradeData.Where(entry => entry.Value.IsEquipped).Select(entry => entry.Key)];

    public void SetNameIfNeeded()
    {
        if (string.IsNullOrEmpty(PName))
        {
            PName = m_NamesDb.GetRandomName();
        }
    }

    /// <summary>Starts the profile anew, with a fresh entry for every unit of the roster.</summary>
    public void InitDb(CharacterConfigDb db)
    {
        m_UpgradeData = new(db.AllConfigs.Select((unit, index) => KeyValuePair.Create(unit, new UnitUpgradeData(index + 1))));
        GenerateAllSaveKeys();
    }

    public void GenerateAllSaveKeys()
    {
        foreach (var (unit, entry) in m_UpgradeData)
        {
            entry.SaveKey = unit.AssetName;
        }
    }

    public void ModifyAllBuffs(int healthBuff, int damageBuff)
    {
        foreach (var entry in m_UpgradeData.Values)
        {
            (entry.HealthBuffPerLevel, entry.DamageBuffPerLevel) = (healthBuff, damageBuff);
        }
    }

    public void ResetDb()
    {
        foreach (var entry in m_UpgradeData.Values)
        {
            entry.RemoveSavedData();
        }
    }

    /// <summary>Reads the player's entries before any scene can use them or write them back. Opponents share the keys and must not.</summary>
    protected override void OnLoad()
    {
        if (PlayerType == PlayerType.Player1)
        {
            foreach (var entry in m_UpgradeData.Values)
            {
                entry.LoadData();
            }
        }
    }
}
