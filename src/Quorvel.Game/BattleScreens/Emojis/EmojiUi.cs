/*
 * Runs an emoji picker in which one press of the toggle leads to one emoji over the player's
 * engine. The toggle opens the picker and then locks itself, so two picks can't overlap.
 * Discarding closes the picker and frees the toggle at once, while picking an emoji frees it only
 * when the popped-up emoji has shrunk away. One index ties a button, its cached transform and its
 * emoji object together, so the serialized arrays must keep the same order.
 */
namespace Quorvel.UI;

/// <summary>Lets the player pick an emoji, which pops up over their engine for a moment.</summary>
public sealed class EmojiUi : UiPanel
{
    private const float FirstButtonDelay = 0.0001f;
    private const float ButtonInterval = 0.1f;
    private const float ButtonPopDuration = 0.5f;
    private const float PickPunchStrength = -0.5f;
    private const float ScaleDuration = 0.25f;
    private const float EmojiHoldDuration = 2;

    public required UiRect m_CanvasRect;
    public required Button m_ToggleButton;

    /// <summary>The picker.</summary>
    public required UiRect m_EmojiPanelRect;
    public required Button m_DiscardButton;
    public required Button[] m_EmojiButtons;

    /// <summary>Pixels from the engine to the emoji.</summary>
    public Vector2 m_EmojiPosOffset;

    /// <summary>Anchored at the pivot of <see cref="m_CanvasRect"/>.</summary>
    public required UiRect m_SelectedEmojiRect;

    /// <summary>In the order of the buttons.</summary>
    public required SceneObject[] m_SelectedEmojis;

    private Transform[] _buttonTransforms = [];
    private Transform _trainHeadTransform = null!;
    private Camera _mainCam = null!;

    // The picker's opening or closing. Each ends the other, or a quick reopening would be closed again with the toggle left blocked.
    private Tween? _pickerTween;

    public void ShowEmojiPanel()
    {
        // Undoes the lock that the last pick or discard left on the buttons.
        ToggleAllButtons(true);
        // Closing shrinks the panel to 0, so without this a reopened picker would be active but
        // invisible.
        m_EmojiPanelRect.SetScale(1);
        m_EmojiPanelRect.SetActive(true);

        var pops = Sequence.Begin();
        for (int i = 0; i < _buttonTransforms.Length; i++)
        {
            _buttonTransforms[i].SetScale(0);
            // Staggers the buttons: the one at index 4 starts at 4 * 0.1 + 0.0001 = 0.4001 s and
            // is full size at 0.9001 s.
            pops.At(i * ButtonInterval + FirstButtonDelay, _buttonTransforms[i].TweenScale(1, ButtonPopDuration, Ease.OutBack));
        }

        AnimatePicker(pops);
    }

    /// <summary>
    /// The panel is switched off only once the shrink completes, so the closing stays visible.
    /// </summary>
    public void HideEmojiPanel() =>
        AnimatePicker(m_EmojiPanelRect.TweenScale(0, ScaleDuration, Ease.InOutSine).OnComplete(() => m_EmojiPanelRect.SetActive(false)));

    /// <summary>
    /// Leaves the toggle alone; the click handlers and the end of the emoji's sequence decide when
    /// that is free.
    /// </summary>
    public void ToggleAllButtons(bool toggle)
    {
        m_DiscardButton.Interactable = toggle;
        foreach (var button in m_EmojiButtons)
        {
            button.Interactable = toggle;
        }
    }

    public void ShowSelectedEmoji(int index)
    {
        m_CanvasRect.TryScreenToLocal(_mainCam.WorldToScreen(_trainHeadTransform.Position), null, out var enginePoint);
        // The local point can serve as an anchored position because both are measured from the
        // canvas pivot. An engine at (100, 50) with an offset of (0, 80) puts the emoji at (100,
        // 130).
        m_SelectedEmojiRect.AnchoredPosition = enginePoint + m_EmojiPosOffset;
        for (int i = 0; i < m_SelectedEmojis.Length; i++)
        {
            m_SelectedEmojis[i].SetActive(i == index);
        }

        m_SelectedEmojiRect.SetScale(0);
        // Runs 0.25 + 2 + 0.25 = 2.5 s before it frees the toggle. The picker is gone after about
        // 0.5 s, a punch and a shrink, so it can't be reopened while the emoji still shows.
        Sequence.Begin()
            .Then(m_SelectedEmojiRect.TweenScale(1, ScaleDuration, Ease.OutBack))
            .Wait(EmojiHoldDuration)
            .Then(m_SelectedEmojiRect.TweenScale(0, ScaleDuration))
            .Call(() => m_ToggleButton.Interactable = true);
    }

    protected override void OnCreate()
    {
        m_EmojiPanelRect.SetActive(false);
        m_SelectedEmojiRect.SetScale(0);
        _buttonTransforms = Array.ConvertAll(m_EmojiButtons, button => button.Transform);
        Array.ForEach(_buttonTransforms, button => button.SetScale(0));
        _trainHeadTransform = ProgressionManager.GetP1Player().TrainHead;
        _mainCam = Camera.Main!;
    }

    protected override void OnStart()
    {
        m_ToggleButton.OnClick.Replace(OnToggleClick);
        m_DiscardButton.OnClick.Replace(OnDiscardClick);
        foreach (var (index, button) in m_EmojiButtons.Index())
        {
            button.OnClick.Replace(() => OnEmojiClick(index));
        }
    }

    private void AnimatePicker(Tween tween)
    {
        _pickerTween?.Stop();
        _pickerTween = tween;
    }

    private void OnToggleClick()
    {
        ShowEmojiPanel();
        m_ToggleButton.Interactable = false;
    }

    private void OnDiscardClick()
    {
        // No emoji can be picked from the closing picker, since the toggle would be free while it shows.
        ToggleAllButtons(false);
        HideEmojiPanel();
        m_ToggleButton.Interactable = true;
    }

    private void OnEmojiClick(int index)
    {
        // Locks the buttons before the punch, or a second click in that quarter second would start
        // another emoji sequence on the same rect.
        ToggleAllButtons(false);
        ShowSelectedEmoji(index);
        _buttonTransforms[index].PunchScale(PickPunchStrength, ScaleDuration).OnComplete(HideEmojiPanel);
    }
}
