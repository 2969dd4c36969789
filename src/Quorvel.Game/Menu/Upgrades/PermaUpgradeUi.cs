using ui;

namespace Quorvel.UI;

/// <summary>The upgrade track: cards that are bought strictly in order, each raising health or damage for good.</summary>
public sealed class PermaUpgradeUi : UiPanel
{
    // The next card waits for the fill of the bought one to reach it.
    private const float RefreshDelay = 1;

    private const int HealthPerCard = 5;
    private const int DamagePerCard = 10;
    private const int CostStep = 50;

    public BottomBarUI m_BottomBar = null!;
    public required Button m_BackButton;
    public required string m_PermaUpgradeSfx;
    public required StatData m_DamageData;
    public required StatData m_HealthData;
    public required Currency m_Currency;
    public PermaUpgradeCard[] m_Cards = [];

    private int _currentIndex;

    private PermaUpgradeCard? NextCard => _currentIndex < m_Cards.Length ? m_Cards[_currentIndex] : null;

    public bool CanBuyNextUpgrade() => NextCard is { } card && m_Currency.CurrencyInAccount >= card.Cost;

    public void TryToBuyNextUpgrade()
    {
        if (!CanBuyNextUpgrade())
        {
            return;
        }

        var card = m_Cards[_currentIndex];
        var stat = card.UpgradeType == PermaUpgradeType.Health ? m_HealthData : m_DamageData;
        stat.UpgradeStatPermanently(stat.BaseValue + card.BuffAmount);
        card.SetBought(true);
        _currentIndex++;
        AudioManager.Play(m_PermaUpgradeSfx);
        SavedProgress.SetTrackIndex(_currentIndex);

        // Last, since the change of balance is what lights up the next card.
        m_Currency.DeductFromAccount(card.Cost);
    }

    public void OnCurrencyInAccountChanged(int prev, int curr)
    {
        if (NextCard is not { } card)
        {
            return;
        }

        Tween.Delay(RefreshDelay, () =>
        {
            // It may have been bought meanwhile.
            if (card == NextCard)
            {
                Offer(card, curr, animate: true);
            }
        });
    }

    /// <summary>For scene builders: health and damage take turns, and every pair costs one step more.</summary>
    public void SetCards()
    {
        for (int i = 0; i < m_Cards.Length; i++)
        {
            var (type, amount) = int.IsEvenInteger(i) ? (PermaUpgradeType.Health, HealthPerCard) : (PermaUpgradeType.Damage, DamagePerCard);
            m_Cards[i].SetValues(type, amount, (i / 2 + 1) * CostStep);
        }
    }

    /// <summary>For scene builders: takes the cards below the screen in hierarchy order, and the scene's tab bar.</summary>
    public void GetComps()
    {
        m_Cards = [.. Owner.FindAllBelow<PermaUpgradeCard>(includeInactive: true)];
        m_BottomBar = Owner.GetInScene<BottomBarUI>();
    }

    protected override void OnCreate()
    {
        _currentIndex = SavedProgress.GetTrackIndex(m_Cards.Length);
        for (int i = 0; i < m_Cards.Length; i++)
        {
            if (i < _currentIndex)
            {
                m_Cards[i].SetBought(false);
            }
            else if (i == _currentIndex)
            {
                Offer(m_Cards[i], m_Currency.CurrencyInAccount, animate: false);
            }
            else
            {
                m_Cards[i].SetLocked();
            }
        }
    }

    protected override void OnStart()
    {
        m_BackButton.OnClick.Replace(() => m_BottomBar.BarClick(BottomBarUI.BATTLE_ID));
        m_Currency.CurrencyInAccountUpdated += OnCurrencyInAccountChanged;
    }

    protected override void OnDestroy()
    {
        m_Currency.CurrencyInAccountUpdated -= OnCurrencyInAccountChanged;
        base.OnDestroy();
    }

    private static void Offer(PermaUpgradeCard card, int balance, bool animate)
    {
        if (balance >= card.Cost)
        {
            card.SetCanBeBought(animate);
        }
        else
        {
            card.SetUnlocked(animate);
        }
    }
}
