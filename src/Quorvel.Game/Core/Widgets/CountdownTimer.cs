namespace Quorvel.UI;

/// <summary>A label that counts hours, minutes and seconds down to nothing, and reports the end once.</summary>
public sealed class CountdownTimer : Component, IUpdate
{
    public required Label countdownText;

    /// <summary>The seconds to count down from.</summary>
    public float TimeToDisplay = 3600;
    public Action? OnTimerEnd;

    private float timeRemaining;

    /// <summary>Arms the timer, also one that has finished.</summary>
    public void Init(float displayTime, Action? onEnd)
    {
        OnTimerEnd = onEnd;
        TimeToDisplay = timeRemaining = displayTime;
        DisplayTime(displayTime);
        Enabled = true;
    }

    public void DisplayTime(float timeToDisplay) => countdownText.Text = Helper.ConvertTimeToCountdownHMS(timeToDisplay);

    public void Update()
    {
        if (timeRemaining > 0)
        {
            timeRemaining -= Time.Delta;
            DisplayTime(MathF.Max(0, timeRemaining));
            return;
        }

        // Finished before the call, so that the call may arm the timer again.
        var onEnd = OnTimerEnd;
        OnTimerEnd = null;
        Enabled = false;
        onEnd?.Invoke();
    }

    protected override void OnStart() => timeRemaining = TimeToDisplay;
}
