/*
 * Presents one power-up and handles its free and its ad-paid choice. InitCard deals the offer, and
 * ResetVisual derives the visible buttons from the selection, the data and whether a pick is still
 * free. Both choices end in ConfirmPowerup, after which the panel's SyncUi calls ResetVisual on
 * all its cards, so the others switch to their ad button. The input block lasts from a choice
 * until the next InitCard, unless the ad's other callback lifts it.
 */
namespace Quorvel.UI;

/// <summary>One offer of the level-up panel. Choosing it marks it and closes the panel; it changes no stat.</summary>
public sealed class LevelUpCardUi : Component
{
    private const float ChosenAlpha = 0.35f;

    public required Button m_FreeButton;
    public required ButtonPlus m_AdButton;
    public required string m_BoostConfirmSound;
    public required CanvasGroup m_CardVisibility;
    public required Label m_Title;
    public required Label m_DetailsText;
    public required HoverUI m_CardHover;
    public required Image m_MainIcon;
    public required SceneObject m_DonePanel;
    public required BlinkUI[] m_Stars;
    public required Image m_StarImage;
    public bool IsSelected;

    internal int _level;

    private LevelUpUi _levelUpUi = null!;
    private PowerupData? _powerupData;
    private Sequence? _completeSequence;
    private bool _inputBlocked;

    public PowerupData? GetPowerupData() => _powerupData;

    public void InitCard(PowerupData data, bool isDefensive)
    {
        FindPanel();
        // Ends a fade left over from the last choice, which would otherwise pull the alpha back
        // down to 0.35.
        m_CardVisibility.StopTweens();
        m_CardVisibility.Alpha = 1;
        m_DonePanel.SetActive(false);
        _inputBlocked = false;
        IsSelected = false;
        _powerupData = data;
        // Comes last because it reads the selection and the data; with the old selection still set
        // it would show the done panel and skip the offer.
        ResetVisual(true);
    }

    public void ResetVisual(bool isFree)
    {
        m_DonePanel.SetActive(IsSelected);
        // A chosen or empty card gets neither button; any other gets exactly one, picked by
        // isFree.
        bool isOnOffer = !IsSelected && _powerupData is not null;
        m_FreeButton.SetActive(isOnOffer && isFree);
        m_AdButton.SetActive(isOnOffer && !isFree);
        if (!IsSelected)
        {
            ShowOffer();
        }
    }

    public void AdButtonClick()
    {
        if (_inputBlocked)
        {
            return;
        }

        // Set before the ad is requested, so further clicks on this card do nothing while it is
        // pending.
        _inputBlocked = true;
        Punch();
        AdManager.Instance.ShowRewardAd(AdIds.rv_free_powerup_boost, OnAdWatched, () => _inputBlocked = false);
    }

    public void ConfirmPowerup()
    {
        _inputBlocked = true;
        IsSelected = true;
        AudioManager.Play(m_BoostConfirmSound);
        // The argument makes no difference here: the card is already selected, so both buttons go
        // and the done panel appears.
        ResetVisual(true);
        m_CardHover.Stop();
        m_StarImage.UiRect.AnchoredPosition = Vector2.Zero;

        _completeSequence?.Complete();
        // Leaves the mark visible for 0.25 s before the card fades and the panel closes.
        _completeSequence = Sequence.Begin(this).Wait(0.25f).Call(() =>
        {
            m_CardVisibility.TweenAlpha(ChosenAlpha, 0.25f);
            ClosePanel();
        });
    }

    protected override void OnStart()
    {
        FindPanel();
        m_FreeButton.OnClick.Replace(ChooseForFree);
        m_AdButton.OnClick.Add(AdButtonClick);
        ResetVisual(true);
    }

    /// <summary>
    /// Called from both InitCard and OnStart, so the panel is known whichever runs first; the
    /// lookup is done once.
    /// </summary>
    private void FindPanel() => _levelUpUi ??= Transform.Root.Owner.Get<LevelUpUi>();

    private void ShowOffer()
    {
        m_CardVisibility.CompleteTweens();
        if (_powerupData is null)
        {
            // Hides an undealt card by alpha alone, which InitCard sets back to 1.
            m_CardVisibility.Alpha = 0;
            return;
        }

        m_Title.Text = _powerupData.Name;
        m_DetailsText.Text = _powerupData.DetailsAlt;
        m_MainIcon.Sprite = _powerupData.Icon;
        _level = 0;
        foreach (var star in m_Stars)
        {
            star.SetActive(false);
        }
    }

    private void ChooseForFree()
    {
        if (!_inputBlocked)
        {
            Punch();
            ConfirmPowerup();
            // Updates the other cards right away instead of after the delay in ConfirmPowerup, so
            // no second free pick fits in between.
            _levelUpUi.SyncUi();
        }
    }

    private void OnAdWatched()
    {
        ConfirmPowerup();
        ClosePanel();
    }

    private void ClosePanel()
    {
        _levelUpUi.SyncUi();
        // The panel ignores this while the player is dead and stays open.
        _levelUpUi.Hide(false);
    }

    private void Punch() => Transform.PunchScale(0.25f, 0.25f);
}
