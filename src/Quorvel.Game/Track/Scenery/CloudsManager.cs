/// <summary>An intro: a text shows on a bank of clouds, which then parts to both sides.</summary>
public sealed class CloudsManager : Component
{
    private const float RiseY = 7;
    private const float RiseSeconds = 3;
    private const float PartDelay = 0.1f;

    // Every cloud sets off at a moment of its own, and all arrive together.
    private const float PartSeconds = 2;
    private const float EarliestStart = 0.5f;
    /// <summary>
    /// Has to stay below PartSeconds, as the rest of that time is the length of the cloud's slide.
    /// </summary>
    private const float LatestStart = 1.5f;

    public Action? OnCloudsHidden;

    public required Transform[] m_CloudsToGoLeft;
    public required Transform[] m_CloudsToGoRight;
    public required float m_LeftDestX;
    public required float m_RightDestX;
    /// <summary>
    /// Counted from the end of the text's fade-out. With the defaults the clouds arrive 2.1 seconds
    /// after that fade begins and Finish runs after 3, so a much shorter delay would switch the
    /// object off while they still move.
    /// </summary>
    public float m_HideActionInvokeDelay = 2;
    public float m_StartDelay = 2;
    public required Label m_StartingText;
    public float m_TextShowDuration = 1;
    public float m_TextHideDuration = 1;
    public required string m_CloudSfx;

    public void StartCloudSequence()
    {
        // Hidden at once, since the fade-in only begins after m_StartDelay.
        m_StartingText.Alpha = 0;
        AudioManager.Play(m_CloudSfx);
        Sequence.Begin()
            .Wait(m_StartDelay)
            .Then(m_StartingText.TweenAlpha(1, m_TextShowDuration))
            .Then(Transform.TweenY(RiseY, RiseSeconds, Ease.InOutSine))
            .Then(m_StartingText.TweenAlpha(0, m_TextHideDuration))
            .With(Tween.Delay(PartDelay, HideClouds))
            .Wait(m_HideActionInvokeDelay)
            .Call(Finish);
    }

    public void HideClouds()
    {
        SendTo(m_CloudsToGoLeft, m_LeftDestX);
        SendTo(m_CloudsToGoRight, m_RightDestX);
    }

    private static void SendTo(Transform[] clouds, float x)
    {
        foreach (var cloud in clouds)
        {
            float delay = Dice.Range(EarliestStart, LatestStart);
            // A cloud that waits 0.5 seconds slides for 1.5, and one that waits 1.5 slides for
            // 0.5.
            Sequence.Begin().Wait(delay).Then(cloud.TweenLocalX(x, PartSeconds - delay, Ease.InSine));
        }
    }

    private void Finish()
    {
        // Listeners are told while this object is still active.
        OnCloudsHidden?.Invoke();
        SetActive(false);
        AudioManager.Play(m_CloudSfx);
    }
}
