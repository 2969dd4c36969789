namespace Quorvel.UI;

/// <summary>One short note of a power gained, as wide as its words.</summary>
public sealed class PowerToast : Component
{
    public required CanvasGroup CanvasGrp;
    public required UiRect Rect;
    public required Label m_CountText;
    public required Label m_NameText;

    public void Setup(string count, string powerName)
    {
        m_CountText.Text = count;
        m_NameText.Text = powerName;
        Rect.RebuildLayout();
    }
}
