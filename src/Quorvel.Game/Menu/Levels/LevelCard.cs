/*
 * Draws a level's number over one of three backgrounds. Setup chooses the state, and each Set
 * method pairs its background with the hover motion, which plays only for the current level, so a
 * card can be set up again in any state.
 */
namespace Quorvel.UI;

/// <summary>One numbered stop on a level map: done, still ahead, or bobbing as the player's own.</summary>
public sealed class LevelCard : Component
{
    public required HoverUI m_HoverComp;
    public required Label m_NumberText;
    public required Image m_CompletedBg;
    public required Image m_CurrentLevelBg;
    public required Image m_IncompleteBg;
    public required Image m_SpecialImage;

    public void Setup(int levelNumber, bool isCurrentLevel, bool isCompleted, bool isSpecial, Sprite? specialImage)
    {
        m_NumberText.Text = $"{levelNumber}";
        // Current is tested first and wins: a level flagged both current and completed gets the
        // current look.
        if (isCurrentLevel)
        {
            SetCurrentBg();
        }
        else if (isCompleted)
        {
            SetCompletedBg();
        }
        else
        {
            SetIncompleteBg();
        }

        if (isSpecial)
        {
            m_SpecialImage.Sprite = specialImage;
        }

        // Set in both cases, so a reused card loses the special image of its former level.
        m_SpecialImage.Enabled = isSpecial;
    }

    public void SetCurrentBg()
    {
        m_HoverComp.Play();
        ShowOnly(m_CurrentLevelBg);
    }

    public void SetCompletedBg()
    {
        m_HoverComp.Stop();
        ShowOnly(m_CompletedBg);
    }

    public void SetIncompleteBg()
    {
        m_HoverComp.Stop();
        ShowOnly(m_IncompleteBg);
    }

    private void ShowOnly(Image background)
    {
        // Clearing all three first means the previous state need not be known.
        m_CompletedBg.Enabled = m_CurrentLevelBg.Enabled = m_IncompleteBg.Enabled = false;
        background.Enabled = true;
    }
}
