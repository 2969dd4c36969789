namespace Quorvel.UI;

/// <summary>Lets the notes of gained powers rise one after another.</summary>
public sealed class PowerToasterUi : Singleton<PowerToasterUi>, IUpdate
{
    private const float GapSeconds = 0.1f;
    private const float StepSeconds = 0.3f;
    private const float Rise = 100;

    public required string m_BuffPowerup;

    /// <summary>With more toasts under way than the ring holds, the oldest gets the newest text.</summary>
    public required LazyPool<PowerToast> m_PowerToastPool;

    private readonly Queue<PowerToast> _powerToastQueue = new();
    private float _delay;

    public void QueuePowerToast(string count, string powerName)
    {
        var toast = m_PowerToastPool.GetItem();
        toast.Setup(count, powerName);
        _powerToastQueue.Enqueue(toast);
    }

    /// <summary>Starts the toast that has waited longest, if any waits.</summary>
    public void ShowToast()
    {
        if (!_powerToastQueue.TryDequeue(out var toast))
        {
            return;
        }

        toast.Rect.AnchoredPosition = new Vector2(0, -Rise);
        toast.Rect.SetScale(1);
        toast.CanvasGrp.Alpha = 0;
        AudioManager.Play(m_BuffPowerup, pitch: Dice.Range(0.8f, 1f));
        Sequence.Begin(toast)
            .Then(toast.CanvasGrp.TweenAlpha(1, StepSeconds))
            .Then(toast.Rect.TweenAnchoredY(Rise, StepSeconds))
            .Then(toast.Rect.TweenScale(0, StepSeconds, Ease.InBack));
        _delay = GapSeconds;
    }

    void IUpdate.Update()
    {
        if (_delay > 0)
        {
            _delay -= Time.Delta;
        }
        else
        {
            ShowToast();
        }
    }
}
