/*
 * Spins the wheel once per showing and then offers a button to leave with. OnSpinClick reaches
 * Spin directly or through a reward ad; Spin draws the slot and turns the wheel, and the end of
 * that turn calls EvaluateWheel, which brings up the get button. _chosenSlot is NoSlot from Show
 * until Spin, and ApplyPowerup does nothing in that time.
 */
namespace Quorvel.UI;

/// <summary>A wheel that spins to a random slot, for the fun of it: it grants nothing.</summary>
public sealed class SpinPopup : UiPanel
{
    private const int NoSlot = -1;
    /// <summary>
    /// Fits a wheel of eight slots, as 8 * 45 = 360; with another count, a round of slots would not
    /// be a full turn.
    /// </summary>
    private const int DegreesPerSlot = 45;
    private const float PopSeconds = 0.5f;
    private const float GiftPunch = 0.25f;

    /// <summary>The whole rounds of slots that pass before the chosen one.</summary>
    public int m_MinSpin = 3;
    public float m_SpinDuration = 5;

    /// <summary>Each child is one slot, whose first image is its icon.</summary>
    public required UiRect m_SpinWheel;
    public required UiRect m_GiftIcon;
    public required Button m_NoThanksButton;
    public required Button m_GetButton;
    public required ButtonPlus m_SpinButton;
    public required Label m_DetailsText;

    private Tween? _spinTween;
    private int _chosenSlot = NoSlot;
    private int _totalSlot;
    private Image?[] _iconSlots = [];

    public override void Show(bool animate)
    {
        _chosenSlot = NoSlot;
        PopIn(m_SpinWheel);
        m_GetButton.SetActive(false);
        PopIn(m_NoThanksButton);
        PopIn(m_SpinButton);
        m_SpinButton.ButtonShown(AdIds.rv_spin_popup);
        base.Show(animate);
    }

    public override void Hide(bool animate)
    {
        // Brings a running turn to its end, so that it does not go on behind the hidden popup.
        _spinTween?.Complete();
        base.Hide(animate);
    }

    public void OnSpinClick()
    {
        if (m_SpinButton.m_AdCategory == AdCategory.None)
        {
            Spin();
        }
        else
        {
            // An ad that fails needs no callback: the buttons are hidden only in Spin, so the
            // player can press again.
            AdManager.Instance.ShowRewardAd(AdIds.rv_spin_popup, Spin, null);
        }
    }

    public void Spin()
    {
        m_NoThanksButton.SetActive(false);
        m_SpinButton.SetActive(false);
        int slotCount = m_SpinWheel.ChildCount;
        _chosenSlot = Dice.Range(0, slotCount);
        // With 8 slots, m_MinSpin 3 and slot 2, this is (2 + 24) * 45 = 1170 degrees: three full
        // turns and 90 more.
        int angle = (_chosenSlot + slotCount * m_MinSpin) * DegreesPerSlot;
        _spinTween?.Complete();
        _spinTween = m_SpinWheel.TweenLocalEuler(new Vector3(0, 0, angle), m_SpinDuration).OnComplete(EvaluateWheel);

        m_GiftIcon.SetScale(1);
        m_GiftIcon.StopTweens();
        m_GiftIcon.PunchScale(GiftPunch, m_SpinDuration);
    }

    public void EvaluateWheel()
    {
        m_DetailsText.Text = GetMessage();
        PopIn(m_GetButton);
    }

    public void ApplyPowerup()
    {
        if (_chosenSlot != NoSlot)
        {
            Hide(true);
        }
    }

    public string GetMessage() => "";

    /// <summary>
    /// Gives null for an index outside the slots, for a slot without an image, and before OnCreate
    /// has run.
    /// </summary>
    public Sprite? GetSpriteBySlotIndex(int index) => _iconSlots.ElementAtOrDefault(index)?.Sprite;

    protected override void OnCreate()
    {
        _totalSlot = m_SpinWheel.ChildCount;
        _iconSlots = [.. Enumerable.Range(0, _totalSlot).Select(slot => m_SpinWheel.GetChild(slot).Owner.FindBelow<Image>())];
    }

    protected override void OnStart()
    {
        m_NoThanksButton.OnClick.Replace(() => Hide(true));
        m_GetButton.OnClick.Replace(ApplyPowerup);
        m_SpinButton.OnClick.Replace(OnSpinClick);
    }

    private static void PopIn(Component part)
    {
        part.SetActive(true);
        Helper.DoPopToDefaultScale(part.Transform, PopSeconds);
    }
}
