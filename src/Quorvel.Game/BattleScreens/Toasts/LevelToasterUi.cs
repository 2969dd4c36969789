/*
 * Fills a banner for a plain or a snake level and flies it from y -600 through 0 to 1000.
 * ShowToast sets the texts, switches the parts and hands over to PlayToast for the movement.
 * PlayToast by itself shows whatever was set last, so its flag should match that level.
 */
namespace Quorvel.UI;

/// <summary>The banner that flies through the screen to name a level.</summary>
public sealed class LevelToasterUi : Singleton<LevelToasterUi>
{
    private const float EnterY = -600;
    private const float LeaveY = 1000;
    private const float SnakeHoldSeconds = 1.5f;

    public required UiRect m_ToastRect;
    public required Image m_SnakeImage;
    public required UiRect m_SnakeImageRect;
    public required Label m_SnakeInfoText;
    public required Label m_LevelText;
    public required Label m_LevelNumberText;
    public required Label m_DifficultyText;

    public void ShowToast(int levelNumber, bool isSnakeLevel)
    {
        if (isSnakeLevel)
        {
            m_SnakeInfoText.Text = $"Level {levelNumber}";
        }
        else
        {
            m_LevelNumberText.Text = $"{levelNumber}";
            m_DifficultyText.Text = "EASY";
            m_DifficultyText.Color = Color.Green;
        }

        m_SnakeImage.Enabled = isSnakeLevel;
        m_SnakeInfoText.SetActive(isSnakeLevel);
        m_LevelText.SetActive(!isSnakeLevel);
        m_LevelNumberText.SetActive(!isSnakeLevel);
        m_DifficultyText.SetActive(!isSnakeLevel);
        PlayToast(isSnakeLevel);
    }

    public void PlayToast(bool isSnakeLevel)
    {
        // The last flight left the banner at y 1000 and scale 0. The position is put back at once,
        // while the scale grows back during the rise.
        m_ToastRect.AnchoredPosition = m_ToastRect.AnchoredPosition with { Y = EnterY };
        // A plain level takes 0.8 + 1 + 0.6 = 2.4 seconds, a snake level with its longer hold 2.9.
        var timeline = Sequence.Begin(this)
            .Then(m_ToastRect.TweenAnchoredY(0, 0.8f, Ease.OutBack))
            .With(m_ToastRect.TweenScale(1, 0.8f, Ease.OutBack))
            .Wait(isSnakeLevel ? SnakeHoldSeconds : 1);
        if (isSnakeLevel)
        {
            timeline.With(m_SnakeImageRect.PunchPosition(new Vector3(10), SnakeHoldSeconds, frequency: 20));
        }

        timeline
            .Then(m_ToastRect.TweenAnchoredY(LeaveY, 0.6f))
            .With(m_ToastRect.TweenScale(0, 0.6f));
    }
}
