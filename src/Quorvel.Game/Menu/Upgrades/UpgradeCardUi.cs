namespace Quorvel.UI;

/// <summary>One stat that gems raise, with a star for each of its levels.</summary>
public sealed class UpgradeCardUi : Component
{
    public required string m_UpgradeSound;
    public required PermaUpgradeSO m_PermaUpgrade;
    public required Sprite m_ActiveStarSprite;
    public required Sprite m_InactiveStarSprite;
    public required Label m_TitleText;
    public required Image m_MainImage;
    public required Button m_BuyButton;
    public required Button m_MaxedButton;
    public required Label m_CostText;
    public required List<Image> m_StarImages;

    public bool CanBuyNextUpgrade => m_PermaUpgrade.CanBuyNextUpgrade();

    public void Setup()
    {
        m_TitleText.Text = m_PermaUpgrade.Name;
        m_MainImage.Sprite = m_PermaUpgrade.Icon;
        SyncStars();
        SyncButtonState();
    }

    public void SyncButtonState()
    {
        bool isMaxed = m_PermaUpgrade.IsMaxed();
        m_MaxedButton.SetActive(isMaxed);
        m_BuyButton.SetActive(!isMaxed);
        if (!isMaxed)
        {
            m_CostText.Text = $"{m_PermaUpgrade.GetCurrentCost()}";
            m_CostText.Color = CanBuyNextUpgrade ? Color.White : Color.Red;
            m_BuyButton.Interactable = CanBuyNextUpgrade;
        }
    }

    /// <summary>Buys the next level, or opens the shop when it cannot. The screen refreshes the button once the gems have changed.</summary>
    public void OnBuyButtonClicked()
    {
        if (!CanBuyNextUpgrade)
        {
            AudioManager.DefaultClick();
            SystemRoot.ShowShopUi(false);
            return;
        }

        AudioManager.Play(m_UpgradeSound);
        HapticManager.Play(2);
        m_PermaUpgrade.Upgrade();
        SyncStars();
        m_MainImage.UiRect.PunchScale(strength: 0.5f, duration: 0.25f, frequency: 1);
    }

    /// <summary>For a button on the whole card, which also answers while the buy button does not.</summary>
    public void ClickCard() => OnBuyButtonClicked();

    protected override void OnStart() => m_BuyButton.OnClick.Replace(OnBuyButtonClicked);

    private void SyncStars()
    {
        for (int i = 0; i < m_StarImages.Count; i++)
        {
            m_StarImages[i].SetActive(i < m_PermaUpgrade.Upgrades.Count);
            m_StarImages[i].Sprite = i < m_PermaUpgrade.CurrentLevel ? m_ActiveStarSprite : m_InactiveStarSprite;
        }
    }
}
