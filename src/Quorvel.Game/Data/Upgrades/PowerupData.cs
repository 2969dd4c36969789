namespace Quorvel.Data;

/// <summary>A boost to one stat, and the texts that present it.</summary>
public sealed class PowerupData : DataAsset
{
    public required string Name;
    public PowerupGroup Group;
    public PowerupTypes PType;
    public StatData? Stat;
    public float Bonus = 1;

    /// <summary>In seconds.</summary>
    public int Cooldown;

    /// <summary>How often the boost may be taken.</summary>
    public int MaxCount = 1;

    /// <summary>How often it has been.</summary>
    public int TempCount;

    /// <summary>May hold <see cref="Constants.ValueMarkup"/> and <see cref="Constants.CooldownMarkup"/>.</summary>
    public string Details = "";

    public string DetailsAlt = "";
    public required Sprite Icon;

    /// <summary>Shown after a number, such as a percent sign.</summary>
    public string ViewUnit = "";

    /// <summary>From the stat's units to the shown ones.</summary>
    public float ViewUnitMultiplier = 1;

    public bool RoundToInt;

    /// <summary>Such as "+12% Damage".</summary>
    public string GetBonusValueAsString()
    {
        float shown = Bonus * ViewUnitMultiplier;
        return Stat is null ? "" : $"+{(RoundToInt ? MathF.Round(shown) : shown):G7}{ViewUnit} {Name}";
    }

    public string GetDetails(bool includeBonus)
    {
        string text = Details.Replace(Constants.CooldownMarkup, $"{Cooldown}s");
        if (Stat is null)
        {
            return text;
        }

        // Seven digits keep a float's rounding error off the screen: 0.15 * 100 reads 15, not 15.000001.
        float shown = (Stat.Value() + (includeBonus ? Bonus : 0)) * ViewUnitMultiplier;
        return text.Replace(Constants.ValueMarkup, $"{shown:G7}");
    }

    public string GetDetailsAlt() => DetailsAlt;

    public bool IsMaxedOut() => TempCount >= MaxCount;

    public void Cleanup() => TempCount = 0;
}
