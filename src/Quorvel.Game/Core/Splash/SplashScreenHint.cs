/// <summary>Types a random hint on the splash.</summary>
public sealed class SplashScreenHint : Component
{
    private const float StartDelay = 0.1f;
    private const float TypingDuration = 1.5f;

    public required HintDb m_HintDb;
    public required Label m_HintText;

    protected override void OnStart()
    {
        // Cleared first, or any text the label already holds would show during the delay.
        m_HintText.Text = "";
        // The hint is picked when the delay ends, not here.
        Tween.Delay(StartDelay, () => Helper.AnimateText(m_HintText, m_HintDb.GetRandomHint(), TypingDuration));
    }
}
