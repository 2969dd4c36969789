/*
 * Runs the elixir economy of a combat. Combat start calls ShowUi, which resets the bar, deals the
 * cards and starts a loop: StartFilling moves the white fill to the next point,
 * UpdateSliderOnChunkFilled counts it and lets the slider catch up, and that starts the next
 * climb. A card dropped on a unit comes in through OnCardClick, which applies the upgrade, drains
 * the bar and deals a new card; the drain restarts the loop. m_ElixirCount holds the points that
 * can be spent, while the two fills are display, except that the white fill also stores the part
 * of a point already earned.
 */
namespace Quorvel.UI;

/// <summary>The elixir bar that fills during a combat, and the row of upgrade cards that the player spends it on.</summary>
public sealed class RoguelikeUpgradeUi : UiPanel
{
    public const int StartElixirCount = 1;
    public const int MaxElixir = 10;

    // The share of the bar that one point takes.
    public const float ChunkSize = 0.1f;
    private const float EmojiDelay = 1;
    private const float CardUpdateDelay = 0.05f;
    private const float UnitPunchStrength = 0.1f;
    private const float UnitPunchDuration = 0.2f;

    public required RoguelikeUpgradeSo m_Data;
    public required string m_ApplySound;
    public required RoguelikeUpgradeCard[] m_Cards;
    public int m_ElixirCount;
    public required EmojiUi m_EmojiUi;
    public required Label m_ElixirCountText;

    /// <summary>The points in hand.</summary>
    public required Slider m_ElixirSlider;

    /// <summary>Runs ahead of the slider with the point that is being earned.</summary>
    public required Image m_WhiteFill;

    /// <summary>Seconds in which the white fill earns a point.</summary>
    public required float m_ElixirAddDuration;

    /// <summary>Seconds in which the slider catches up, or both drain.</summary>
    public required float m_ChunkFillDuration;

    private Tween? _baseFillTween;
    private Tween? _followUpFillTween;
    private Tween? _whiteBackwardTween;
    private Tween? _mainBackwardTween;
    private Tween? _cardUpdateDelay;

    public override void Show(bool animate)
    {
        base.Show(animate);
        // The count must be set before the cards are compared with it in SetupCards, and both
        // fills before StartFilling measures the way to the next point.
        ResetBar(StartElixirCount);
        Tween.Delay(EmojiDelay, () => m_EmojiUi.Show(true));
        SetupCards();
        StartFilling();
    }

    public override void Hide(bool animate)
    {
        StopFilling();
        base.Hide(animate);
    }

    /// <summary>Plays the card of that slot on a unit and deals another kind in its place.</summary>
    public void OnCardClick(int index, Character unit)
    {
        var card = m_Cards[index];
        // The cost is checked before the upgrade is applied, since SpendElixir would otherwise
        // refuse only after the unit had its effect.
        if (m_ElixirCount < card.Cost)
        {
            return;
        }

        ApplyUpgrade(card.RoguelikeType, unit);
        SpendElixir(card.Cost);
        // Dealt last, because Setup overwrites the type and cost read above. Setup also shows the
        // new card as usable; the update that SpendElixir has delayed then greys it if it is too
        // dear.
        DealCard(index, m_Data.GetRandomType(card.RoguelikeType));
    }

    /// <summary>Drains whole points. What had been earned of the next one is kept.</summary>
    public void SpendElixir(int amount)
    {
        if (m_ElixirCount < amount)
        {
            return;
        }

        // Brings a running drain to its end before the white fill is read below. Otherwise a
        // second spend would start from a half-drained bar and give back part of the first.
        StopFilling();
        SetCount(m_ElixirCount - amount);
        _cardUpdateDelay?.Stop();
        _cardUpdateDelay = Tween.Delay(CardUpdateDelay, UpdateCardStates);
        _mainBackwardTween = m_ElixirSlider.TweenValue(m_ElixirCount * ChunkSize, m_ChunkFillDuration);
        // With 5 points and a white fill of 0.57, spending 3 leaves 2 points, the slider at 0.2
        // and the white fill at 0.27, so 0.7 of the next point is kept. The climb resumes only
        // when this drain is done.
        _whiteBackwardTween = m_WhiteFill.TweenFill(m_WhiteFill.FillAmount - amount * ChunkSize, m_ChunkFillDuration).OnComplete(StartFilling);
    }

    public void ApplyUpgrade(RoguelikeType type, Character? unit)
    {
        if (!unit.Exists())
        {
            return;
        }

        // Catches both a number outside the enum and a kind that the catalogue lacks, for which
        // GetData gives null.
        if (!Enum.IsDefined(type) || m_Data.GetData(type) is not { } upgrade)
        {
            Log.Error("Unknown Upgrade Type");
            return;
        }

        unit.CharacterTransform.PunchScale(UnitPunchStrength, UnitPunchDuration);
        AudioManager.Play(m_ApplySound);
        FxManager.Instance.PotionParticle(unit.CharacterTransform.Position, upgrade.ParticleColor);
        ApplyEffect(type, upgrade.GetActualBuffAmount(), unit);
    }

    protected override void OnCreate() => ResetBar(0);

    protected override void OnStart()
    {
        CombatManager.Instance.OnCombatStart += ShowUi;
        CombatManager.Instance.OnCombatEnd += HideUi;
    }

    protected override void OnDestroy()
    {
        // The manager may already be gone when the panel is destroyed, hence the null checks.
        CombatManager.Instance?.OnCombatStart -= ShowUi;
        CombatManager.Instance?.OnCombatEnd -= HideUi;
        base.OnDestroy();
    }

    /// <summary>The regeneration kinds have no effect, and so are not in the catalogue.</summary>
    private static void ApplyEffect(RoguelikeType type, float buff, Character unit)
    {
        switch (type)
        {
            case RoguelikeType.Heal1 or RoguelikeType.Heal2 or RoguelikeType.Heal3:
                // The buff is a share of the maximum health, cut to a whole number: 0.25 of 150
                // heals 37.
                unit.CharacterHealth.Heal((int)(buff * unit.CharacterHealth.MaxHealth));
                break;
            case RoguelikeType.Damage1 or RoguelikeType.Damage2 or RoguelikeType.Damage3:
                // The buff is the added share, so 0.2 is passed on as a factor of 1.2.
                unit.CharacterAttack.MultiplyDamageBoost(1 + buff);
                unit.CharacterCanvas.AddBuff(type);
                break;
            case RoguelikeType.Speed1 or RoguelikeType.Speed2 or RoguelikeType.Speed3:
                unit.CharacterAttack.MultiplySpeedBoost(1 + buff);
                unit.CharacterCanvas.AddBuff(type);
                break;
            case RoguelikeType.DamageX2:
                // The factor is fixed here; the catalogue's amount is not used for this kind.
                unit.CharacterAttack.MultiplyDamageBoost(2);
                unit.CharacterCanvas.AddBuff(type);
                break;
        }
    }

    public void ShowUi() => Show(true);

    public void HideUi()
    {
        // A pending update would otherwise light the affordable cards again just after they are
        // greyed out.
        _cardUpdateDelay?.Stop();
        foreach (var card in m_Cards)
        {
            // Also makes a card in the player's hand let go.
            card.ToggleActivation(false);
        }

        Hide(true);
    }

    public void SetupCards()
    {
        var types = m_Data.GetAllTypes();
        types.ShuffleList();
        // The catalogue must offer at least as many types as there are cards, or the index runs
        // out of range.
        for (int i = 0; i < m_Cards.Length; i++)
        {
            DealCard(i, types[i]);
        }

        // Setup has just shown each card as usable, so those that cost more than the starting
        // elixir are greyed here.
        UpdateCardStates();
    }

    private void DealCard(int index, RoguelikeType type)
    {
        var upgrade = m_Data.GetData(type)!;
        m_Cards[index].Setup(type, upgrade.Title, upgrade.TitleColor, upgrade.Icon, upgrade.Cost, index);
    }

    public void UpdateCardStates()
    {
        foreach (var card in m_Cards)
        {
            card.ToggleActivation(m_ElixirCount >= card.Cost);
        }
    }

    private void ResetBar(int count)
    {
        SetCount(count);
        m_ElixirSlider.Value = count * ChunkSize;
        m_WhiteFill.FillAmount = count * ChunkSize;
    }

    private void SetCount(int count)
    {
        m_ElixirCount = count;
        m_ElixirCountText.Text = $"{count}";
    }

    public void StartFilling()
    {
        // A full bar ends the loop here. The next spend starts it again when its drain completes.
        if (m_ElixirCount >= MaxElixir)
        {
            return;
        }

        float nextPoint = (m_ElixirCount + 1) * ChunkSize;
        // Scales the time to the part still missing, so the speed is the same after a spend: from
        // 0.27 to 0.3 takes 0.3 of m_ElixirAddDuration.
        float duration = m_ElixirAddDuration * ((nextPoint - m_WhiteFill.FillAmount) / ChunkSize);
        _baseFillTween = m_WhiteFill.TweenFill(nextPoint, duration, Ease.InOutSine).OnComplete(UpdateSliderOnChunkFilled);
    }

    public void UpdateSliderOnChunkFilled()
    {
        // The point can be spent as soon as the white fill reaches it, before the slider has
        // caught up.
        SetCount(m_ElixirCount + 1);
        UpdateCardStates();
        _followUpFillTween = m_ElixirSlider.TweenValue(m_ElixirCount * ChunkSize, m_ChunkFillDuration).OnComplete(StartFilling);
    }

    public void StopFilling()
    {
        // Completed and not just stopped, so that both fills land on the values that belong to the
        // count.
        _followUpFillTween?.Complete();
        _whiteBackwardTween?.Complete();
        _mainBackwardTween?.Complete();

        // Last, since completing a catch-up or a drain starts a climb.
        _baseFillTween?.Stop();
    }
}
