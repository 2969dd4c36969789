namespace Quorvel.UI;

/// <summary>A label that ticks whole seconds down, and stays at 0.</summary>
public sealed class TimerTextUI : Component, ILateUpdate
{
    public required Label m_TimerText;

    /// <summary>Whether <see cref="InitTimer"/> also starts the timer.</summary>
    public bool m_AutoPlay;

    // The seconds gathered towards the next tick.
    private float _frequency;
    private int _actualTime;
    private bool _isRunning;
    private bool _showSecondsSuffix;
    private bool _showMin;

    /// <summary>Shows that many seconds, as 75 or with minutes as 01:15; the suffix is an "s".</summary>
    public void InitTimer(int timer, bool showMin, bool showSuffix)
    {
        (_actualTime, _showMin, _showSecondsSuffix) = (timer, showMin, showSuffix);
        WriteText();
        _isRunning |= m_AutoPlay;
    }

    public void StartTimer() => _isRunning = true;

    public void LateUpdate()
    {
        if (!_isRunning)
        {
            return;
        }

        _frequency += Time.Delta;
        if (_frequency >= 1)
        {
            _frequency = 0;
            _actualTime = Math.Max(0, _actualTime - 1);
            WriteText();
        }
    }

    private void WriteText()
    {
        string time = _showMin ? Helper.ConvertTimeToCountdownMS(_actualTime) : $"{_actualTime:N0}";
        m_TimerText.Text = _showSecondsSuffix ? time + "s" : time;
    }
}
