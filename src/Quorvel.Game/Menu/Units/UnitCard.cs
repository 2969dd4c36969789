/*
 * Shows a unit in one of three looks: free slot, undiscovered or discovered. UpdateState chooses,
 * calling Focus for a discovered unit and Empty otherwise, and both leave the visible parts to
 * ShowParts. A tap goes to the page's SelectCard, and ToggleButtonsPanel opens or closes the
 * buttons. Their handlers first have the page unselect the current card, then change the unit's
 * progress or open another panel. The page keeps the deck, while level, card count and equipped
 * flag live in the progress that m_PlayerProfileData returns for the unit.
 */
namespace Quorvel.UI;

/// <summary>A unit in the collection or in a deck slot, with its progress and the buttons that a tap on it opens.</summary>
public sealed class UnitCard : Component
{
    /// <summary>The id of a card without a unit.</summary>
    public const int NoId = -1;

    // Sorting orders above the page's: an open card's buttons must lie over its neighbours.
    private const int RestingOrder = 1;
    private const int OpenOrder = 100;

    private const float OpenPortraitScale = 1.15f;
    private const float PortraitSeconds = 0.5f;
    private const float PopSeconds = 0.25f;

    public UnitManagementUi m_UnitManagementUi = null!;
    public CharacterConfigData? m_CharacterConfig;
    public required PlayerProfileData m_PlayerProfileData;
    public required Canvas m_Canvas;

    public required SceneObject m_FocusCommon;
    public required SceneObject m_FocusRare;
    public required SceneObject m_Undiscovered;
    public required SceneObject m_Empty;
    public required UiRect m_InfoRect;
    public required Image m_MainImage;
    public required UiRect m_MainImageRect;
    public required Image m_MainImageBw;
    public required UiRect m_MainImageBwRect;
    public required Label m_UnitName;
    public required Image m_LockImage;
    public required Image m_EquippedBorder;

    public required SceneObject m_Level;
    public required Label m_LevelText;
    public required SceneObject m_CardCount;
    public required Slider m_UpgradeSlider;
    public required Label m_CardsCountText;
    public required ButtonShineEffect m_LevelUpShine;
    public required HoverUI m_HoverArrow;
    public required Image m_HoverArrowImage;

    public required SceneObject m_ButtonsPanel;
    public required UiRect m_ButtonsPanelRect;
    public required Image m_ButtonsPanelBg;
    public required Color m_CommonButtonsBgColor;
    public required Color m_RareButtonsBgColor;
    public required Color m_UndiscoveredButtonsBgColor;

    public required Button m_CardButton;
    public required string m_CardButtonSound;
    public required Button m_UpgradeButton;
    public required string m_UpgradeSfx;
    public required Button m_EquipButton;
    public required string m_EquipSfx;
    public required Button m_DiscardButton;
    public required string m_DiscardSfx;
    public required Button m_InfoButton;
    public required string m_InfoClickSfx;

    /// <summary>
    /// True while the discovered look is on. Focus then returns early, so a mere change of numbers
    /// does not replay the pop-in; Empty clears it.
    /// </summary>
    private bool _isFocused;

    // Progress outlives the scene, and a deck slot changes its unit: this is whom to unsubscribe from.
    private UnitUpgradeData? _watchedProgress;

    internal bool HasUnit => m_CharacterConfig is not null;

    /// <summary>
    /// Throws on a free slot, and so does GetUpgradeData, which is built on it: check HasUnit
    /// first.
    /// </summary>
    internal CharacterConfigData Unit => m_CharacterConfig ?? throw new InvalidOperationException($"The card '{Owner}' holds no unit.");

    public int GetId() => HasUnit ? GetUpgradeData().ID : NoId;

    public UnitUpgradeData GetUpgradeData() => m_PlayerProfileData.GetUpgradeData(Unit);

    public CharacterConfigData? GetCharacterConfig() => m_CharacterConfig;

    /// <summary>
    /// A default unit counts as discovered whatever its progress says. HasUnit must be tested
    /// first, because Unit throws without one.
    /// </summary>
    public bool IsDiscovered() => HasUnit && (Unit.IsDefaultUnit || GetUpgradeData().IsRevealed());

    /// <summary>
    /// Needs m_UnitManagementUi to be set already, since LiftAbovePage reads the page's sorting
    /// order from it.
    /// </summary>
    public void Setup(CharacterConfigData configData)
    {
        m_CharacterConfig = configData;
        // Both portraits get the icon, as the card may pass from the undiscovered look to the
        // discovered one without another Setup.
        m_MainImage.Sprite = m_MainImageBw.Sprite = configData.m_Icon;
        m_UnitName.Text = configData.Info.Name;
        UpdateState();
        LiftAbovePage(RestingOrder);
    }

    public void UpdateState()
    {
        if (!IsDiscovered())
        {
            // Passing false keeps the unit, so that a later UpdateState can still show it as
            // discovered.
            Empty(false);
            return;
        }

        Focus(Unit.IsCommonUnit);
        var progress = GetUpgradeData();
        int needed = progress.GetCardRequiredForUpgrade();
        m_LevelText.Text = $"{progress.Level}";
        m_CardsCountText.Text = $"{progress.CardCount}/{needed}";
        // The cast forces a fractional division: 3 cards of 4 give 0.75, where whole numbers would
        // give 0.
        m_UpgradeSlider.Value = (float)progress.CardCount / needed;
        ShowUpgradeHint(progress.IsUpgradePossible());
    }

    /// <summary>Takes the undiscovered look, or that of a free slot when there is no unit.</summary>
    public void Empty(bool removeData)
    {
        if (removeData)
        {
            StopWatchingProgress();
            m_CharacterConfig = null;
        }

        _isFocused = false;
        m_FocusCommon.SetActive(false);
        m_FocusRare.SetActive(false);
        m_ButtonsPanelBg.Color = m_UndiscoveredButtonsBgColor;
        // HasUnit is read after the removal above, so Empty(true) ends in the free slot and
        // Empty(false) keeps a present unit as undiscovered.
        ShowParts(hasUnit: HasUnit, isDiscovered: false);

        // A discarded unit must not leave its arrow bobbing on the free slot.
        ShowUpgradeHint(false);
    }

    /// <summary>Takes the discovered look.</summary>
    public void Focus(bool isCommon)
    {
        if (_isFocused)
        {
            return;
        }

        _isFocused = true;
        m_FocusCommon.SetActive(isCommon);
        m_FocusRare.SetActive(!isCommon);
        m_ButtonsPanelBg.Color = isCommon ? m_CommonButtonsBgColor : m_RareButtonsBgColor;
        ShowParts(hasUnit: true, isDiscovered: true);
        PopIn(m_InfoRect);
    }

    public void ToggleButtonsPanel(bool toggle)
    {
        LiftAbovePage(toggle ? OpenOrder : RestingOrder);
        // Only one of the two portraits is visible, the one that ShowParts chose by the same test.
        var portrait = IsDiscovered() ? m_MainImageRect : m_MainImageBwRect;
        portrait.TweenScale(toggle ? OpenPortraitScale : 1, PortraitSeconds, Ease.InOutSine);
        m_ButtonsPanel.SetActive(toggle);
        if (toggle)
        {
            PopIn(m_ButtonsPanelRect);
            ChooseButtons();
        }
    }

    public void PerformUpgradeVisuals()
    {
        m_MainImageRect.PunchScale(strength: 0.1f, duration: 0.25f);
        UpdateState();
    }

    public void ToggleEquipped(bool toggle) => m_EquippedBorder.Enabled = toggle;

    /// <summary>
    /// Called by the watched progress when cards come in. It passes the unit on to the page and
    /// redraws nothing itself.
    /// </summary>
    public void OnCardsAdded() => m_UnitManagementUi.AddCards(GetId(), Unit.IsCommonUnit);

    /// <summary>For scene builders: takes the page that the card lies on.</summary>
    public void GetComps() =>
        m_UnitManagementUi = Owner.FindAbove<UnitManagementUi>() ?? throw new InvalidOperationException($"'{Owner}' lies on no unit page.");

    /// <summary>
    /// Changes and saves the flag alone; the deck and the border are left to the caller.
    /// </summary>
    internal void SaveEquipped(bool isEquipped)
    {
        var progress = GetUpgradeData();
        progress.IsEquipped = isEquipped;
        progress.SaveData();
    }

    protected override void OnCreate()
    {
        if (HasUnit)
        {
            UpdateState();
            // The object itself is kept, so StopWatchingProgress can unsubscribe even if the
            // card's unit has changed since.
            _watchedProgress = GetUpgradeData();
            _watchedProgress.OnCardsAdded += OnCardsAdded;
        }
    }

    protected override void OnStart()
    {
        m_CardButton.OnClick.Replace(OnCardClick);
        m_UpgradeButton.OnClick.Replace(OnUpgradeClick);
        m_EquipButton.OnClick.Replace(OnEquipClick);
        m_DiscardButton.OnClick.Replace(OnDiscardClick);
        m_InfoButton.OnClick.Replace(OnInfoClick);
    }

    protected override void OnDestroy() => StopWatchingProgress();

    private static void PopIn(UiRect rect)
    {
        // Starts from nothing; OutBack then overshoots full size a little before it settles at 1.
        rect.SetScale(0);
        rect.TweenScale(1, PopSeconds, Ease.OutBack);
    }

    private void OnCardClick()
    {
        AudioManager.Play(m_CardButtonSound);
        m_UnitManagementUi.SelectCard(this);
    }

    private void OnUpgradeClick()
    {
        m_UnitManagementUi.UnselectCurrentCard();
        AudioManager.Play(m_UpgradeSfx);
        HapticManager.Play(1);
        var progress = GetUpgradeData();
        // Set up before Upgrade runs, so that the panel receives the progress as it stands at the
        // old level.
        UnitLevelUpUi.Instance.Setup(Unit, progress);
        UnitLevelUpUi.Instance.Show(true);
        progress.Upgrade();
        // The page hears of it last, when the progress has already been upgraded.
        m_UnitManagementUi.UpgradeCard(GetId(), Unit.IsCommonUnit);
    }

    private void OnEquipClick()
    {
        m_UnitManagementUi.UnselectCurrentCard();
        m_UnitManagementUi.AddToDeck(Unit);
        SaveEquipped(true);
        ToggleEquipped(true);
        AudioManager.Play(m_EquipSfx);
    }

    private void OnDiscardClick()
    {
        m_UnitManagementUi.UnselectCurrentCard();
        // Saved before the removal: SaveEquipped needs the unit, and a card that has been emptied
        // of its data throws when asked for it.
        SaveEquipped(false);
        m_UnitManagementUi.RemoveFromDeck(GetId(), Unit.IsCommonUnit);
        AudioManager.Play(m_DiscardSfx);
    }

    private void OnInfoClick()
    {
        m_UnitManagementUi.UnselectCurrentCard();
        UnitInfoUi.Instance.Setup(Unit);
        UnitInfoUi.Instance.Show(true);
        AudioManager.Play(m_InfoClickSfx);
    }

    /// <summary>
    /// The callers pass three pairs: false and false for a free slot, true and false for an
    /// undiscovered unit, true and true for a discovered one.
    /// </summary>
    private void ShowParts(bool hasUnit, bool isDiscovered)
    {
        m_Empty.SetActive(!hasUnit);
        m_CardButton.SetActive(hasUnit);
        m_UnitName.SetActive(hasUnit);

        bool isHidden = hasUnit && !isDiscovered;
        m_Undiscovered.SetActive(isHidden);
        m_MainImageBw.SetActive(isHidden);
        m_LockImage.SetActive(isHidden);

        m_MainImage.SetActive(isDiscovered);
        m_Level.SetActive(isDiscovered);
        m_CardCount.SetActive(isDiscovered);
    }

    private void ShowUpgradeHint(bool canUpgrade)
    {
        m_HoverArrowImage.Enabled = canUpgrade;
        if (canUpgrade)
        {
            m_HoverArrow.Play();
            // Has no end of its own; it runs until a call with false reaches StopEffect.
            m_LevelUpShine.StartEffect(Tween.Endless);
        }
        else
        {
            m_HoverArrow.Stop();
            m_LevelUpShine.StopEffect();
        }
    }

    private void ChooseButtons()
    {
        // Tested before the progress is read, since GetUpgradeData throws on a card without a
        // unit.
        bool isDiscovered = IsDiscovered();
        bool canUpgrade = isDiscovered && GetUpgradeData().IsUpgradePossible();
        bool isEquipped = isDiscovered && GetUpgradeData().IsEquipped;
        // Upgrade and info exclude each other, and so do discard and equip. An undiscovered unit
        // offers info alone; a discovered one with enough cards, not equipped and with room in the
        // deck, offers upgrade and equip.
        m_UpgradeButton.SetActive(canUpgrade);
        m_InfoButton.SetActive(!canUpgrade);
        m_DiscardButton.SetActive(isEquipped);
        m_EquipButton.SetActive(isDiscovered && !isEquipped && !m_UnitManagementUi.IsDeckFilled());
    }

    /// <summary>
    /// On a page at order 10, a resting card lies at 11 and an open one at 110. The order is read
    /// at the time of the call, so a later change of the page's order does not reach the card by
    /// itself.
    /// </summary>
    private void LiftAbovePage(int orders) => m_Canvas.SortingOrder = m_UnitManagementUi.GetCanvasSortingOrder + orders;

    /// <summary>
    /// Clearing the field makes a second call do nothing, as when a card is emptied of its data and
    /// destroyed later.
    /// </summary>
    private void StopWatchingProgress()
    {
        _watchedProgress?.OnCardsAdded -= OnCardsAdded;
        _watchedProgress = null;
    }
}
