namespace Common;

/// <summary>One of the player's balances, such as gold. Every change is saved at once.</summary>
public sealed class Currency : DataAsset, ICleanupOnExitingPlaymode
{
    private const int NoBalance = -1;

    public required Sprite Icon;
    public required string Label;
    public Template<Component>? Model;
    public int StartingAmount;

    /// <summary>The previous and the new balance, after every add or deduct, even one that changes nothing.</summary>
    public event Action<int, int>? CurrencyInAccountUpdated;

    /// <summary>Never raised: a deduction cannot fail, so whoever sells tests the balance first.</summary>
    public event Action? OnNotEnoughCurrency
    {
        add { }
        remove { }
    }

    public int CurrencyInAccount { get; private set; }

    public bool IsEmpty => CurrencyInAccount <= 0;

    private string _dataSaveKey => Label + SaveKeys.AssetSuffix;

    /// <summary>Reads the balance; on the first run, or after a damaged one, starts it anew.</summary>
    public void Initialize()
    {
        LoadData();
        if (CurrencyInAccount < 0)
        {
            SetCurrencyAmount(StartingAmount);
        }
    }

    /// <summary>Adds the amount, whatever its sign.</summary>
    public void AddToAccount(int amount) => ChangeBy(Math.Abs((long)amount));

    /// <summary>Takes away the amount, whatever its sign, or all there is.</summary>
    public void DeductFromAccount(int amount) => ChangeBy(-Math.Abs((long)amount));

    public bool HasEnough(int amount) => CurrencyInAccount >= amount;

    /// <summary>Sets the balance without telling the subscribers.</summary>
    public void SetCurrencyAmount(int amount)
    {
        CurrencyInAccount = Math.Max(0, amount);
        SaveData();
    }

    public void SaveData() => SettingsStore.Current.SetInt(_dataSaveKey, CurrencyInAccount);

    public void LoadData() => CurrencyInAccount = SettingsStore.Current.GetInt(_dataSaveKey, NoBalance);

    public void Cleanup() => ResetData();

    public void ResetData()
    {
        SetCurrencyAmount(StartingAmount);
        CurrencyInAccountUpdated = null;
    }

    protected override void OnLoad() => Initialize();

    private void ChangeBy(long change)
    {
        int previous = CurrencyInAccount;
        SetCurrencyAmount(int.CreateSaturating(previous + change));
        CurrencyInAccountUpdated?.Invoke(previous, CurrencyInAccount);
    }
}
