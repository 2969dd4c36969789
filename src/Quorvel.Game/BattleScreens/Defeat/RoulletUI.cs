/*
 * Swings a needle over a row of multipliers and turns the player's choice into a claim on
 * DefeatedUi. Show starts the swing and later fades in the button that declines. RouletteNeedle
 * calls OnPointerMoveUpdate each frame to light the slot under the needle. A click on the reward
 * button pauses the swing and leads, at once or after an ad, to OnRewardSuccess with the
 * multiplier; declining leads to OnGetButtonClick. _inputBlocked is shared by both buttons, so
 * only one choice is in progress at a time.
 */
namespace Quorvel.UI;

/// <summary>A needle that swings over multipliers on the defeat screen: stop it and watch an ad, or decline and take the plain reward.</summary>
public sealed class RoulletUI : Component
{
    private const int TriesBeforeInterstitial = 4;
    private const float HighlightScale = 1.5f;
    private const float HighlightSeconds = 0.1f;
    private const float PulseScale = 1.8f;

    public required UiRect m_RoulettePointer;
    public required CanvasGroup m_RouletteAlpha;

    /// <summary>The seconds from one side to the other.</summary>
    public required float m_RouletteDuration;

    public required ButtonPlus m_ShowButtonPlus;
    public required ButtonPlus m_NoThanksButton;
    public List<UiRect> m_MultiplierTextList = [];
    public List<float> m_MultiplierValues = [];

    /// <summary>The angle at which each slot begins, ascending. The last is also how far the needle swings to either side.</summary>
    public List<float> m_AnglesToMonitor = [];

    public float m_NoThanksButtonInterval = 1.5f;
    public required DefeatedUi m_DefeatedUi;
    /// <summary>
    /// Has to be set before the needle is read, by GenerateCurve or from outside;
    /// GetMultiplierIndex has no fallback for null.
    /// </summary>
    public StepCurve m_IndexCurve = null!;

    private Tween? _rouletteSequence;
    private int _currentIndex;
    /// <summary>
    /// The slot that was lit last. It differs from _currentIndex only while OnPointerMoveUpdate
    /// moves the highlight.
    /// </summary>
    private int _previousIndex;
    private int _requestedIndex;
    private bool _inputBlocked;

    public void Show()
    {
        _inputBlocked = false;
        m_NoThanksButton.SetActive(false);
        var noThanksText = TextOf(m_NoThanksButton);
        // Made transparent before the button is switched on, so that the text fades in instead of
        // flashing.
        noThanksText.Alpha = 0;
        Sequence.Begin(this)
            .Call(StartRoulette)
            .Wait(m_NoThanksButtonInterval)
            .Call(() => m_NoThanksButton.SetActive(true))
            .Then(noThanksText.TweenAlpha(1, 0.25f));
    }

    public void StartRoulette()
    {
        m_RouletteAlpha.Alpha = 1;
        // Needs at least one angle, as the last one is the limit of the swing. With 60 the needle
        // runs from 60 to -60 and back.
        var farLeft = new Vector3(0, 0, m_AnglesToMonitor[^1]);
        m_RoulettePointer.LocalEulerAngles = farLeft;

        // A swing left running would move the needle on after the player has stopped it.
        _rouletteSequence?.Stop();
        // The second half ends where the first began, so the repeat has no jump. A full cycle
        // takes twice m_RouletteDuration.
        _rouletteSequence = Sequence.Begin(this)
            .Then(m_RoulettePointer.TweenLocalEuler(-farLeft, m_RouletteDuration))
            .Then(m_RoulettePointer.TweenLocalEuler(farLeft, m_RouletteDuration))
            .Repeat();
    }

    /// <summary>Degrees from -180 to 180; to the left is positive.</summary>
    public float GetCurrentPointerRotation() => Rotations.ToSignedEuler(m_RoulettePointer.LocalRotation).Z;

    /// <summary>
    /// The curve holds slot numbers as floats. With the angles -60, -20, 20 and 60, a needle at 5
    /// has passed -20 but not 20, which gives slot 1; anything below -60 also gives slot 0.
    /// </summary>
    public int GetMultiplierIndex() => (int)MathF.Round(m_IndexCurve.Evaluate(GetCurrentPointerRotation()), MidpointRounding.ToEven);

    /// <summary>
    /// Slots index the angles, the values and the texts alike, so the three lists must match in
    /// length and order.
    /// </summary>
    public float GetMultiplierValue() => m_MultiplierValues[GetMultiplierIndex()];

    public void OnPointerMoveUpdate()
    {
        _currentIndex = GetMultiplierIndex();
        // Without this the scale tweens would start anew every frame in which the needle stays
        // within a slot.
        if (_currentIndex == _previousIndex)
        {
            return;
        }

        m_MultiplierTextList[_previousIndex].TweenScale(1, HighlightSeconds);
        m_MultiplierTextList[_currentIndex].TweenScale(HighlightScale, HighlightSeconds);
        _previousIndex = _currentIndex;
        m_DefeatedUi.SyncRewardText(m_MultiplierValues[_currentIndex]);
    }

    public void OnGetRewardClicked()
    {
        if (_inputBlocked)
        {
            return;
        }

        _inputBlocked = true;
        AudioManager.DefaultClick();
        // Paused and not stopped, so the needle keeps its angle while the ad runs and
        // OnRouletteAdSuccess reads the same multiplier from it.
        _rouletteSequence?.IsPaused = true;
        _currentIndex = _requestedIndex = GetMultiplierIndex();
        m_MultiplierTextList[_requestedIndex].TweenScale(PulseScale, 0.2f).BackAndForth();
        m_DefeatedUi.SyncRewardText(m_MultiplierValues[_requestedIndex]);

        // A button without an ad category grants the reward directly.
        if (m_ShowButtonPlus.m_AdCategory == AdCategory.None)
        {
            OnRouletteAdSuccess();
        }
        else
        {
            AdManager.Instance.ShowRewardAd(AdIds.rv_roulette, OnRouletteAdSuccess, OnRouletteAdFailed);
        }
    }

    public void OnRouletteAdSuccess()
    {
        StopSwinging();
        m_DefeatedUi.OnRewardSuccess(GetMultiplierValue());
    }

    /// <summary>The needle stays where it was stopped, so a second try is for the same multiplier.</summary>
    public void OnRouletteAdFailed()
    {
        _inputBlocked = false;
        var text = m_MultiplierTextList[_requestedIndex];
        // The pulse has to end first, or it would go on writing over the scale set next.
        text.StopTweens();
        text.SetScale(1);
    }

    public void OnNoThanksButtonClicked()
    {
        if (_inputBlocked)
        {
            return;
        }

        _inputBlocked = true;
        m_NoThanksButton.Transform.PunchScale(0.2f, 0.25f);
        // The first three tries are free of an interstitial; from the fourth on, declining shows
        // one, unless the button has no ad category. DefeatedUi counts the try when it is shown.
        if (SavedProgress.TryCount < TriesBeforeInterstitial || m_NoThanksButton.m_AdCategory == AdCategory.None)
        {
            OnNoThanks();
        }
        else
        {
            AdManager.Instance.ShowInterstitialAd(AdIds.is_level_end, OnNoThanks);
        }
    }

    public void OnNoThanks()
    {
        StopSwinging();
        m_DefeatedUi.OnGetButtonClick();
    }

    /// <summary>For builders: makes the curve from the angles.</summary>
    public void GenerateCurve() => m_IndexCurve = new StepCurve([.. m_AnglesToMonitor.Select((angle, slot) => (angle, (float)slot))]);

    protected override void OnCreate() => m_NoThanksButton.SetActive(false);

    protected override void OnStart()
    {
        m_NoThanksButton.OnClick.Add(OnNoThanksButtonClicked);
        m_ShowButtonPlus.OnClick.Add(OnGetRewardClicked);
        for (int i = 0; i < m_MultiplierTextList.Count; i++)
        {
            TextOf(m_MultiplierTextList[i]).Text = $"{m_MultiplierValues[i]}x";
        }
    }

    private static Label TextOf(Component holder) =>
        holder.Owner.FindBelow<Label>() ?? throw new InvalidOperationException($"'{holder.Owner}' has no text.");

    private void StopSwinging()
    {
        // A swing paused by a reward click is left alone, so the needle stays on the chosen slot.
        // The pattern also fails on null, when no swing has begun.
        if (_rouletteSequence is { IsPaused: false })
        {
            _rouletteSequence.Stop();
        }
    }
}
