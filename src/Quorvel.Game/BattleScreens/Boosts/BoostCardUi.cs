/*
 * Shows one power-up and lets the player take it once. InitCard has to run before a click, since
 * it finds the panel that SyncUi reports to. A free click and a watched ad both end in Take, which
 * marks this card as selected and then has BoostStatUi switch the other card to its ad button.
 * Both click paths share _inputBlocked, so neither button works while an ad is pending or after
 * the card is taken.
 */
namespace Quorvel.UI;

/// <summary>One offer of the boost panel, taken for free or for an ad. Taking it changes no stat.</summary>
public sealed class BoostCardUi : Component
{
    public required Button m_FreeButton;
    public required ButtonPlus m_FreeAdButton;
    public required string m_BoostConfirmSound;
    public required Label m_StatText;
    public required Image m_MainIcon;
    public required Button m_DetailsButton;
    public required SceneObject m_DetailsPanel;
    public required Label m_DetailsText;
    public required SceneObject m_DonePanel;
    public bool IsSelected;

    private BoostStatUi _boostStatUi = null!;
    private PowerupData? _powerupData;
    private bool _inputBlocked;

    public void InitCard(PowerupData boost)
    {
        _boostStatUi ??= Transform.Root.Owner.Get<BoostStatUi>();
        _inputBlocked = false;
        IsSelected = false;
        m_DonePanel.SetActive(false);
        _powerupData = boost;
        m_DetailsText.Text = _powerupData.GetDetails(false);
        m_MainIcon.Sprite = _powerupData.Icon;
        m_StatText.Text = _powerupData.GetBonusValueAsString();
        ToggleDetails(false);
        ShowFreeButton();
    }

    public void AdButtonClick()
    {
        if (!_inputBlocked)
        {
            // Set before the ad is requested, so a second click cannot request another. Only the
            // failure callback clears it; success leaves it set through ConfirmPowerup.
            _inputBlocked = true;
            AdManager.Instance.ShowRewardAd(AdIds.rv_free_powerup_boost, Take, () => _inputBlocked = false);
        }
    }

    /// <summary>
    /// Marks the card without telling the panel. BoostStatUi calls this on both cards when they are
    /// bought together, and then syncs itself once.
    /// </summary>
    public void ConfirmPowerup()
    {
        _inputBlocked = true;
        HapticManager.Play(2);
        AudioManager.Play(m_BoostConfirmSound);
        IsSelected = true;
        m_FreeButton.SetActive(false);
        m_FreeAdButton.SetActive(false);
        m_DonePanel.SetActive(true);
        Helper.DoPopToDefaultScale(m_DonePanel.Transform, 0.2f);
    }

    public void SyncUi()
    {
        m_FreeButton.Interactable = false;
        _boostStatUi.SyncUi();
    }

    public void ShowFreeButton()
    {
        m_FreeButton.Interactable = true;
        m_FreeButton.SetActive(true);
        m_FreeAdButton.SetActive(false);
    }

    public void ShowAdButton()
    {
        // When both cards are taken, the panel asks each to show its ad button; a taken card must
        // keep its done panel instead.
        if (!IsSelected)
        {
            m_FreeButton.SetActive(false);
            m_FreeAdButton.SetActive(true);
        }
    }

    public void ToggleDetails(bool flag) => m_DetailsPanel.SetActive(flag);

    protected override void OnStart()
    {
        ToggleDetails(false);
        m_DetailsButton.OnClick.Add(() => ToggleDetails(!m_DetailsPanel.IsActive));
        m_FreeButton.OnClick.Replace(TakeForFree);
        m_FreeAdButton.OnClick.Add(AdButtonClick);
    }

    private void TakeForFree()
    {
        if (!_inputBlocked)
        {
            Take();
        }
    }

    private void Take()
    {
        // The selection must be set first, because the panel's SyncUi reads IsSelected to decide
        // which card to change.
        ConfirmPowerup();
        SyncUi();
    }
}
