namespace Quorvel.Data;

/// <summary>One number of the player's train, such as its damage: a saved base plus a bonus that lasts for the run.</summary>
public sealed class StatData : DataAsset, ICleanupOnExitingPlaymode
{
    public required string Id;
    public float DefaultValue = 1;
    public float BaseValue = 1;

    /// <summary>The old and the new base, after a permanent upgrade.</summary>
    public Action<float, float>? OnStatUpdated;

    /// <summary>The old and the new value in force, after a temporary addition.</summary>
    public Action<float, float>? OnTemporaryBonusAdd;

    private float _extra;

    private string _dataSaveKey => Id + SaveKeys.AssetSuffix;

    public float Value() => BaseValue + _extra;

    /// <param name="newAmount">The new base itself, not an addition to it.</param>
    public void UpgradeStatPermanently(float newAmount)
    {
        float old = BaseValue;
        BaseValue = newAmount;
        SaveData();
        OnStatUpdated?.Invoke(old, newAmount);
    }

    public void TemporaryAddToStat(float bonus)
    {
        float old = Value();
        _extra += bonus;
        OnTemporaryBonusAdd?.Invoke(old, Value());
    }

    public void LoadData() => BaseValue = Math.Max(0, SettingsStore.Current.GetFloat(_dataSaveKey, BaseValue));

    public void SaveData() => SettingsStore.Current.SetFloat(_dataSaveKey, BaseValue);

    /// <summary>Drops the bonus and the subscribers, and seeds the stat if none is saved.</summary>
    public void Cleanup()
    {
        _extra = 0;
        OnStatUpdated = null;
        if (SettingsStore.Current.FindFloat(_dataSaveKey) is null)
        {
            ResetData();
        }
    }

    public void ResetData()
    {
        OnStatUpdated = null;
        BaseValue = DefaultValue;
        SaveData();
    }

    public void ResetToDefault() => ResetData();

    protected override void OnLoad()
    {
        this.RegisterForCleanupOnExitingPlayMode();
        Cleanup();
        LoadData();
    }
}
