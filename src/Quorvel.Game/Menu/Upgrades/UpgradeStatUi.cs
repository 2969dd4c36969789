/*
 * Lists the gem upgrades and keeps their buttons and the badge up to date. A change of the gem
 * balance, including one caused by a purchase on a card, arrives through OnGemUpdate, which
 * refreshes both.
 */
namespace Quorvel.UI;

/// <summary>The stats that gems raise. While the screen is hidden, a badge counts those that the player can afford.</summary>
public sealed class UpgradeStatUi : UiPanel
{
    public required List<UpgradeCardUi> m_UpgradeCards;
    public required Currency m_GemCurrency;

    /// <summary>No badge shows while this tab is locked.</summary>
    public required MenuButton m_PermaUpgradeButton;
    public required SceneObject m_Notification;
    public required Label m_NotificationText;

    private int _availableUpgrades;
    private bool _isShown;

    public void Setup() => m_UpgradeCards.ForEach(card => card.Setup());

    public void CheckAvailableUpgrades() => _availableUpgrades = m_UpgradeCards.Count(card => card.CanBuyNextUpgrade);

    public void OnGemUpdate(int currencyBefore, int currencyAfter)
    {
        // All cards share one balance, so buying on one can put another out of reach.
        m_UpgradeCards.ForEach(card => card.SyncButtonState());
        SyncBadge();
    }

    public override void Show(bool animate)
    {
        _isShown = true;
        m_Notification.SetActive(false);
        base.Show(animate);
    }

    public override void Hide(bool animate)
    {
        _isShown = false;
        base.Hide(animate);
    }

    protected override void OnStart()
    {
        Setup();
        m_GemCurrency.CurrencyInAccountUpdated += OnGemUpdate;
        // Sets the badge for the starting balance, before any change has been reported.
        SyncBadge();
    }

    protected override void OnDestroy()
    {
        // Ends the subscription from OnStart, so the currency does not call a destroyed screen.
        m_GemCurrency.CurrencyInAccountUpdated -= OnGemUpdate;
        base.OnDestroy();
    }

    private void SyncBadge()
    {
        CheckAvailableUpgrades();
        // While the screen is shown or the tab locked, the count is renewed but the badge is left
        // untouched.
        if (!_isShown && !m_PermaUpgradeButton.IsLocked)
        {
            m_NotificationText.Text = $"{_availableUpgrades}";
            m_Notification.SetActive(_availableUpgrades > 0);
        }
    }
}
