/*
 * Plays the animation for a unit's level-up without performing the upgrade itself. Setup copies
 * the old level, the card cost and the old stats with their gains into private fields and puts the
 * starting values on the labels. Show then animates from those copies, so Setup has to come first.
 * The background button, which closes the popup, stays disabled until the last step of the
 * sequence.
 */
namespace Quorvel.UI;

/// <summary>Celebrates a unit's new level: the cards drain away, then its health and its damage grow.</summary>
public sealed class UnitLevelUpUi : UiPanel
{
    private const float PauseSeconds = 0.5f;
    private const float DrainSeconds = 2;
    private const float PopSeconds = 0.5f;
    private const float CountSeconds = 0.25f;

    public static UnitLevelUpUi Instance = null!;

    public required Button m_BgButton;
    public required Label m_UnitName;
    public required Slider m_Slider;
    public required Label m_SliderText;
    public required Image m_CharacterImage;
    public required Label m_LevelText;
    public required UiRect m_LevelRect;
    public required Label m_HpTotal;
    public required UiRect m_HpRect;
    public required Label m_HpAdded;
    public required UiRect m_HpAddRect;
    public required Label m_DamageTotal;
    public required UiRect m_DamageRect;
    public required Label m_DamageAdded;
    public required UiRect m_DamageAddRect;
    public required SceneObject m_CommonBg;
    public required SceneObject m_RareBg;
    public required ParticleEmitter m_Particle;

    /// <summary>
    /// Plain copies of the numbers before the upgrade. The animation works out the new values from
    /// them, so it is unaffected when the upgrade data changes after Setup.
    /// </summary>
    private int _prevLevel;
    private int _prevHp;
    private int _hpToAdd;
    private int _prevDamage;
    private int _damageToAdd;
    private int _cardCount;

    /// <summary>Takes the values to count up from, so it must come before the upgrade itself.</summary>
    public void Setup(CharacterConfigData config, UnitUpgradeData upgradeData)
    {
        _prevLevel = upgradeData.Level;
        // The cost of the level being gained, read while the unit is still on the old level. It
        // serves as both the start and the denominator of the draining counter.
        _cardCount = upgradeData.GetCardRequiredForUpgrade();
        // Base value plus the bonus so far: 100 base and 20 bonus give 120, and a gain of 10 per
        // level then counts up to 130.
        _prevHp = config.MaxHealth + upgradeData.GetHealthBuff();
        _hpToAdd = upgradeData.HealthBuffPerLevel;
        _prevDamage = config.BaseDamage + upgradeData.GetDamageBuff();
        _damageToAdd = upgradeData.DamageBuffPerLevel;

        m_CommonBg.SetActive(config.IsCommonUnit);
        m_RareBg.SetActive(!config.IsCommonUnit);
        m_UnitName.Text = config.Info.Name;
        m_CharacterImage.Sprite = config.m_Icon;
        m_LevelText.Text = $"{_prevLevel}";
        // The bar starts full and the text reads cost/cost, because the animation shows only the
        // cards being spent, not how many the player owns.
        m_Slider.Value = 1;
        m_SliderText.Text = $"{_cardCount}/{_cardCount}";
        m_HpTotal.Text = $"{_prevHp}";
        m_HpAdded.Text = $"+{_hpToAdd}";
        m_DamageTotal.Text = $"{_prevDamage}";
        m_DamageAdded.Text = $"+{_damageToAdd}";
    }

    public override void Show(bool animate)
    {
        base.Show(animate);
        m_BgButton.Interactable = false;
        // Zero scale keeps the four stat blocks out of sight until RevealGain pops them in, one
        // after another. It is set on each Show, since the previous run left them at full size.
        m_HpRect.SetScale(0);
        m_HpAddRect.SetScale(0);
        m_DamageRect.SetScale(0);
        m_DamageAddRect.SetScale(0);

        // The slider and its counter share DrainSeconds so that they reach zero together. The
        // steps add up to 6.75 seconds: 3 up to the end of the pause after the drain, 0.75 for the
        // level and its pause, 1.25 for health, a pause of 0.5 and 1.25 for damage.
        Sequence.Begin(this)
            .Wait(PauseSeconds)
            .Call(m_Particle.Play)
            .Then(m_Slider.TweenValue(0, DrainSeconds))
            .With(Helper.AnimateNumberForText(m_SliderText, _cardCount, 0, DrainSeconds, suffix: $"/{_cardCount}"))
            .Call(m_Particle.Stop)
            .Wait(PauseSeconds)
            .Then(m_LevelRect.PunchScale(strength: 0.5f, duration: 0.25f))
            .Call(() => m_LevelText.Text = $"{Saturating.Add(_prevLevel, 1)}")
            .Wait(PauseSeconds)
            .Then(RevealGain(m_HpRect, m_HpAddRect, m_HpTotal, _prevHp, _hpToAdd))
            .Wait(PauseSeconds)
            .Then(RevealGain(m_DamageRect, m_DamageAddRect, m_DamageTotal, _prevDamage, _damageToAdd))
            .Call(() => m_BgButton.Interactable = true);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => m_BgButton.OnClick.Replace(() => Hide(true));

    /// <summary>
    /// Builds the part of the sequence that health and damage share. The old total pops in first,
    /// then the gain, and only then does the total count up, so the player sees both numbers before
    /// they merge. OutBack overshoots full size slightly before settling.
    /// </summary>
    private static Sequence RevealGain(UiRect totalBlock, UiRect addedBlock, Label total, int before, int added) =>
        Sequence.Begin()
            .Then(totalBlock.TweenScale(1, PopSeconds, Ease.OutBack))
            .Then(addedBlock.TweenScale(1, PopSeconds, Ease.OutBack))
            .Then(Helper.AnimateNumberForText(total, before, before + added, CountSeconds));
}
