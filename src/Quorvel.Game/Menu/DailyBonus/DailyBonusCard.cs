namespace Quorvel.UI;

/// <summary>One day's gift in the calendar. It pays once, and stays claimed for good.</summary>
public sealed class DailyBonusCard : Component
{
    public const string DailyBonusKey = "daily_bonus";

    // Saves hold this very text at the end of every day's key.
    private const string KeySuffix = "System.Int32[]";

    public required string m_ClaimSound;
    public required int m_DayNumber;
    public required Currency[] m_Currency;

    /// <summary>The amount of the currency with the same index.</summary>
    public required int[] m_Value;
    public DailyBonusPopup m_DailyBonusPopup = null!;

    private ParticleEmitter[] _particles = [];
    private Button? _cardButton;
    private SceneObject? _clearedItem;

    public bool IsClaimed => SettingsStore.Current.HasKey(GetId());

    private Button CardButton => _cardButton ??= Owner.Get<Button>();

    public string GetId() => $"{DailyBonusKey}_{m_DayNumber}_{KeySuffix}";

    public void Init()
    {
        // The claimed marker is the last child only until the popup lays a marker of its own on the card.
        _clearedItem ??= Transform.Children[^1].Owner;
        _clearedItem.SetActive(false);
        _particles = [.. Owner.FindAllBelow<ParticleEmitter>(includeInactive: true)];
    }

    public void OnBonusClicked()
    {
        AudioManager.Play(m_ClaimSound);
        HapticManager.Play(1);
        ClaimItem();
        m_DailyBonusPopup.SyncUi();
    }

    public void ClaimItem()
    {
        Array.ForEach(_particles, burst => burst.Play());
        for (int i = 0; i < m_Currency.Length; i++)
        {
            m_Currency[i].AddToAccount(m_Value[i]);
        }

        SavedProgress.StampDate(GetId());
        ResetCard();
    }

    public void ResetCard()
    {
        _clearedItem?.SetActive(IsClaimed);
        if (IsClaimed)
        {
            Lock();
        }
    }

    public void Lock() => CardButton.Interactable = false;

    public void Unlock() => CardButton.Interactable = true;

    protected override void OnEnable() => ResetCard();

    protected override void OnStart() => CardButton.OnClick.Add(OnBonusClicked);
}
