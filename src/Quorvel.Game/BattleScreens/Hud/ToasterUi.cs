/*
 * Shows queued messages one after another on a shared banner, with double elixir and the countdown
 * as separate displays outside the queue. QueToaster adds a message and tries to start it; the
 * running flag holds it back while another is up. When a banner has faded out, OnToasterHidden
 * clears the flag and starts the next. Update retries from time to time while messages wait, and
 * switches itself off once it finds the queue empty.
 */
namespace Quorvel.UI;

/// <summary>The banner in the middle of the screen that announces the rounds: one message at a time, oldest first.</summary>
public sealed class ToasterUi : Singleton<ToasterUi>, IUpdate
{
    private const float TypingDuration = 0.25f;
    private const float PopDuration = 0.2f;
    private const float ElixirHoldDuration = 3;

    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);

    public required CanvasGroup m_CanvasGroup;

    /// <summary>A banner of its own for double elixir.</summary>
    public required CanvasGroup m_ElixrCanvasGroup;
    public required Label m_CountDownText;
    public required Label m_MainText;
    public required Image m_CenterIconBg;

    /// <summary>By <see cref="ToasterType"/>.</summary>
    public required Sprite[] m_ToasterSprites;
    public float m_PopInDuration = 0.2f;
    public float m_PopOutDuration = 0.2f;
    public float m_RefreshRateInSeconds = 1;
    public bool m_IsRunningSequence;

    private readonly Queue<Toaster> _toasterCache = new();
    private float _currentTimer;

    /// <param name="titleText">The message.</param>
    /// <param name="duration">Seconds that it stays fully shown.</param>
    /// <param name="tType">Its mood.</param>
    public static void QueToaster(string titleText, float duration, ToasterType tType)
    {
        Instance._toasterCache.Enqueue(new Toaster(titleText, tType, duration));
        Instance.RunToasterIfAny();
    }

    public static void Show2xElixr()
    {
        var banner = Instance.m_ElixrCanvasGroup;
        banner.Alpha = 0;
        Sequence.Begin()
            .Then(banner.TweenAlpha(1, PopDuration, Ease.InBounce))
            .Wait(ElixirHoldDuration)
            .Then(banner.TweenAlpha(0, PopDuration, Ease.InBounce));
    }

    public static void ShowCountDown(int value)
    {
        var label = Instance.m_CountDownText;
        label.Transform.LocalScale = new Vector3(1, 0, 1);
        label.Text = $"{value}";
        label.Transform.TweenScaleY(1, PopDuration, Ease.InBounce);
    }

    public static void HideCountDown() => Instance.m_CountDownText.Text = "";

    public void RunToasterIfAny()
    {
        // The flag is tested first, so no message is taken off the queue, and lost, while a banner
        // is running.
        if (m_IsRunningSequence || !_toasterCache.TryDequeue(out var toaster))
        {
            return;
        }

        _currentTimer = 0;
        m_IsRunningSequence = true;
        // Needs a sprite for each enum value, so three, at indexes 0 to 2.
        m_CenterIconBg.Sprite = m_ToasterSprites[(int)toaster.Type];
        // Cleared now because typing starts only after the fade-in, which would otherwise show the
        // previous message.
        m_MainText.Text = "";
        // Only Boss (2) lies above Negative (1); a new mood with a higher value would turn red
        // too.
        m_MainText.Color = toaster.Type > ToasterType.Negative ? Color.Red : Yellow;
        // Typing is started by a call and doesn't hold up the sequence, so it uses the first 0.25
        // s of the hold. With a duration of 2 and the default fades, the banner takes 0.2 + 2 +
        // 0.2 = 2.4 s.
        Sequence.Begin()
            .Then(m_CanvasGroup.TweenAlpha(1, m_PopInDuration))
            .Call(() => Helper.AnimateText(m_MainText, toaster.Msg, TypingDuration))
            .Wait(toaster.Duration)
            .Then(m_CanvasGroup.TweenAlpha(0, m_PopOutDuration))
            .OnComplete(OnToasterHidden);
    }

    void IUpdate.Update()
    {
        // From here on, each banner that ends starts the next.
        if (_toasterCache.Count == 0)
        {
            Enabled = false;
            return;
        }

        // Reset only when a banner starts, so once past the refresh rate it retries on each update
        // until then.
        _currentTimer += Time.Delta;
        if (_currentTimer > m_RefreshRateInSeconds)
        {
            RunToasterIfAny();
        }
    }

    protected override void OnStart() => m_CanvasGroup.Alpha = 0;

    private void OnToasterHidden()
    {
        // Must come before the call below, which would return at once with the flag still set and
        // leave the queue waiting.
        m_IsRunningSequence = false;
        RunToasterIfAny();
    }

    private sealed record Toaster(string Msg, ToasterType Type, float Duration);
}
