namespace Quorvel.UI;

/// <summary>A stretch of a level map, over which a bubble can show what waits there.</summary>
public sealed class ProgressionChunk : Component
{
    public required SceneObject m_Bubble;
    public required Image m_BubbleIcon;
    public required HoverUI m_IconHover;

    public void ShowBubble(Sprite icon)
    {
        m_BubbleIcon.Sprite = icon;
        m_IconHover.Play();
        m_Bubble.SetActive(true);
    }

    public void HideBubble()
    {
        m_IconHover.Stop();
        m_Bubble.SetActive(false);
    }
}
