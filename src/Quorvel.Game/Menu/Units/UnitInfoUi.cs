/*
 * Shows one unit's portrait, description, range, ability, upgrade progress and stats in a popup.
 * Setup stores the unit's config, upgrade data and info in three private fields, and the Show…
 * helpers then copy those fields into the labels and images, so the helpers depend on Setup having
 * run. Setup only fills the popup and leaves opening it to the caller, while both buttons hide it.
 * Nothing is refreshed afterwards, so a change in level or cards appears only after another Setup.
 */
namespace Quorvel.UI;

/// <summary>The popup with everything about one unit, opened from the collection and from the hand.</summary>
public sealed class UnitInfoUi : UiPanel
{
    public static UnitInfoUi Instance = null!;

    public UnitManagementUi? m_UnitManagementUi;

    /// <summary>Whose level and cards are shown outside a match.</summary>
    public required PlayerProfileData m_PlayerProfileData;
    public required Label m_NameText;
    public required SceneObject m_CommonBg;
    public required SceneObject m_RareBg;
    public required Image m_UnitImage;
    public required Label m_HealthText;
    public required Label m_DamageText;
    public required Label m_SpeedText;
    public required SceneObject m_SpecialAbility;
    public required Label m_SpecialText;
    public required Label m_LevelText;
    public required Label m_CardsText;
    public required Slider m_CardsSlider;

    /// <summary>The bullet before each line of the description.</summary>
    public required char m_PointPrefix;
    public required Label[] m_DescriptionTexts;
    public required Button m_BgButton;
    public required Button m_GoBackButton;
    public required Label m_RangeText;
    public required Image m_RangeIcon;
    public required Sprite m_CloseImage;
    public required Sprite m_FarImage;
    public required Sprite m_AnyImage;

    /// <summary>
    /// These three are null until Setup assigns them together, and they must describe the same
    /// unit, since the helpers mix values from all of them.
    /// </summary>
    private CharacterConfigData _characterConfigData = null!;
    private UnitUpgradeData _unitUpgradeData = null!;
    private UnitInfo _unitInfo = null!;

    /// <summary>For what the scene adds to the popup, such as an icon by ability.</summary>
    public event Action<CharacterConfigData>? OnSetup;

    public void Setup(CharacterConfigData characterConfig)
    {
        // Inside a match setup with a progression manager, the first player's profile decides
        // level, cards and bonuses. Without one, the profile assigned in the scene is used.
        var profile = ProgressionManager.Instance.Exists() ? ProgressionManager.GetP1Player().GetProfileData() : m_PlayerProfileData;
        _characterConfigData = characterConfig;
        _unitUpgradeData = profile.GetUpgradeData(characterConfig);
        _unitInfo = characterConfig.Info;

        ShowPortrait();
        ShowDescription();
        ShowRange();
        ShowSpecialAbility();
        ShowProgress();
        ShowStats();
        // Raised last, so listeners find the popup already filled and can add to it or override
        // it.
        OnSetup?.Invoke(characterConfig);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        m_BgButton.OnClick.Replace(() => Hide(true));
        m_GoBackButton.OnClick.Replace(() => Hide(true));
    }

    /// <summary>
    /// An ability without an arm here reads "ERROR", so a new one needs its own line. None also
    /// falls through to it, but ShowSpecialAbility turns m_SpecialAbility off in that case.
    /// </summary>
    private static string NameOf(SpecialAbilityType ability) => ability switch
    {
        SpecialAbilityType.Shield => "Shield",
        SpecialAbilityType.HpBoost => "Hp Boost",
        SpecialAbilityType.SpeedBoost => "Speed Boost",
        SpecialAbilityType.Lifesteal => "Lifesteal",
        SpecialAbilityType.Medic => "Medic",
        SpecialAbilityType.ExtraHit => "Extra Hit",
        SpecialAbilityType.Aoe => "AOE",
        SpecialAbilityType.BurnDamage => "Burn Damage",
        SpecialAbilityType.FrostDamage => "Frost Damage",
        _ => "ERROR",
    };

    private void ShowPortrait()
    {
        m_CommonBg.SetActive(_characterConfigData.IsCommonUnit);
        m_RareBg.SetActive(!_characterConfigData.IsCommonUnit);
        m_NameText.Text = _unitInfo.Name;
        m_UnitImage.Sprite = _characterConfigData.m_Icon;
    }

    private void ShowDescription()
    {
        for (int i = 0; i < m_DescriptionTexts.Length; i++)
        {
            // Labels past the last line are blanked, which clears text left by the unit shown
            // before. With two lines and three labels, the third becomes empty; lines beyond the
            // number of labels are not shown.
            m_DescriptionTexts[i].Text = _unitInfo.Descriptions.ElementAtOrDefault(i) is { } line ? $"{m_PointPrefix} {line}" : "";
        }
    }

    /// <summary>
    /// Text and icon are assigned as a pair so they cannot disagree. A range without an arm assigns
    /// both their current values, leaving them as they were.
    /// </summary>
    private void ShowRange() =>
        (m_RangeText.Text, m_RangeIcon.Sprite) = _characterConfigData.AttackRange switch
        {
            AttackRange.Close => ("Close Range", m_CloseImage),
            AttackRange.Far => ("Far Range", m_FarImage),
            AttackRange.Any => ("Any Range", m_AnyImage),
            _ => (m_RangeText.Text, m_RangeIcon.Sprite),
        };

    private void ShowSpecialAbility()
    {
        m_SpecialAbility.SetActive(_characterConfigData.SpecialAbility != SpecialAbilityType.None);
        m_SpecialText.Text = NameOf(_characterConfigData.SpecialAbility);
    }

    private void ShowProgress()
    {
        int cardsNeeded = _unitUpgradeData.GetCardRequiredForUpgrade();
        m_LevelText.Text = $"{_unitUpgradeData.Level}";
        m_CardsText.Text = $"{_unitUpgradeData.CardCount}/{cardsNeeded}";
        // The cast comes before the division to keep the fraction: 3 cards of 4 give 0.75, where
        // integer division would give 0.
        m_CardsSlider.Value = (float)_unitUpgradeData.CardCount / cardsNeeded;
    }

    private void ShowStats()
    {
        m_HealthText.Text = StatText(_characterConfigData.MaxHealth, _unitUpgradeData.GetHealthBuff());
        m_DamageText.Text = StatText(_characterConfigData.BaseDamage, _unitUpgradeData.GetDamageBuff());
        m_SpeedText.Text = $"{_characterConfigData.AttackCooldown}s";
    }

    /// <summary>
    /// The bonus is shown beside the base value, not added to it, and appears only from level 2. A
    /// bonus of 20 at level 2 adds a green "+20", while at level 1 the base value stands alone.
    /// Only the base value goes through ConvertValueToK.
    /// </summary>
    private string StatText(int baseValue, int levelBonus) =>
        Helper.ConvertValueToK(baseValue) + (_unitUpgradeData.Level > 1 ? $" <color=green>+{levelBonus}</color>" : "");
}
