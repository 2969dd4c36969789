/// <summary>The course of a round as a bar: from day through night to the reward.</summary>
public sealed class ProgressUi : UiPanel
{
    public required Label m_DayNightText;
    public required Slider m_MainSlider;
    public required Image m_MainSliderFillImage;
    public required Sprite m_DayFillSprite;
    public required Sprite m_NightFillSprite;
    public required Image m_DayFillImage;
    public required Image m_NightFillImage;
    public required Image m_RewardFillImage;
    public required UiRect m_DayRect;
    public required UiRect m_NightRect;
    public required UiRect m_RewardIconRect;
    public required Sprite m_ChestSprite;
    public required Sprite m_DoorSprite;
    public required Sprite m_BossSprite;
    public float m_SliderValueForDay = 0.35f;
    public float m_CircleFillDuration = 0.5f;
    public float m_SliderFillDuration = 1;

    /// <summary>
    /// The x at which the night rect was built. TurnNight moves the rect onto the day's x, so the
    /// way back has to be noted before the first round.
    /// </summary>
    private float _nightDefaultPosX;

    /// <param name="skipFirstPart">Leaves out the clearing away of the night before.</param>
    public void TurnDay(bool skipFirstPart)
    {
        // Emptied at once, outside the sequence, because both variants fill it again from zero.
        m_DayFillImage.FillAmount = 0;
        m_DayNightText.Text = "";
        var timeline = Sequence.Begin(this);
        // With the default durations the clearing takes 0.5 + 1 + 0.5 + 0.5 = 2.5 seconds, so the
        // day's text comes 4 seconds after the call, or 1.5 when this part is skipped.
        if (!skipFirstPart)
        {
            // The fill sprite changes when the slider has reached 0, so that the swap from night
            // to day is not seen.
            timeline
                .Then(m_RewardFillImage.TweenFill(0, m_CircleFillDuration))
                .Then(m_MainSlider.TweenValue(0, m_SliderFillDuration))
                .Call(() => m_MainSliderFillImage.Sprite = m_DayFillSprite)
                .Then(m_NightFillImage.TweenFill(0, m_CircleFillDuration))
                .Then(m_NightRect.TweenAnchoredX(_nightDefaultPosX, 0.5f, Ease.InOutSine));
        }

        timeline
            .Then(m_DayFillImage.TweenFill(1, m_CircleFillDuration))
            .Then(m_MainSlider.TweenValue(m_SliderValueForDay, m_SliderFillDuration))
            .Call(() => ShowDayNightText(true))
            .Then(m_RewardIconRect.TweenScale(0, 1, Ease.InBack))
            .Then(m_RewardIconRect.TweenScale(1, 1, Ease.OutBack));
    }

    /// <summary>
    /// Runs the slider back to 0 while the night rect slides onto the day's x, and swaps the fill
    /// sprite there. TurnDay undoes the move and the swap unless it is told to skip its first part.
    /// </summary>
    public void TurnNight() =>
        Sequence.Begin(this)
            .Then(m_MainSlider.TweenValue(0, m_SliderFillDuration))
            .With(m_NightRect.TweenAnchoredX(m_DayRect.AnchoredPosition.X, m_SliderFillDuration, Ease.InOutSine))
            .Call(() => m_MainSliderFillImage.Sprite = m_NightFillSprite)
            .Call(() => ShowDayNightText(false))
            .Then(m_NightFillImage.TweenFill(1, m_CircleFillDuration));

    public void FillReward()
    {
        var timeline = Sequence.Begin(this);
        // With the slider already at 1, the tween would cost half a second in which nothing moves.
        if (m_MainSlider.Value < 1)
        {
            timeline.Then(m_MainSlider.TweenValue(1, 0.5f));
        }

        timeline
            .Then(m_RewardFillImage.TweenFill(1, m_CircleFillDuration))
            .Then(m_RewardIconRect.PunchPosition(new Vector3(10), 0.5f));
    }

    /// <summary>
    /// Reads the round when it runs, which for TurnDay and TurnNight is midway through their
    /// sequence. The index counts from 0, so index 2 in a level of 5 rounds gives "DAY 3 of 5".
    /// </summary>
    public void ShowDayNightText(bool isDay)
    {
        var level = ProgressionManager.Instance;
        Helper.AnimateText(m_DayNightText, $"{(isDay ? "DAY" : "NIGHT")} {level.GetRoundIndex() + 1} of {level.GetTotalRoundCount()}", 2);
    }

    protected override void OnCreate()
    {
        _nightDefaultPosX = m_NightRect.AnchoredPosition.X;
        m_MainSliderFillImage.Sprite = m_DayFillSprite;
        m_MainSlider.Value = 0;
        m_DayFillImage.FillAmount = m_NightFillImage.FillAmount = m_RewardFillImage.FillAmount = 0;
        m_DayNightText.Text = "";
    }

    /// <summary>
    /// OnCreate has just emptied the bar, so there is no night to clear away.
    /// </summary>
    protected override void OnStart() => TurnDay(true);
}
