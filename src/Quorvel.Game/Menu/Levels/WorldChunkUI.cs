namespace Quorvel.UI;

/// <summary>One level's panel in the carousel, with a padlock until the player has reached it.</summary>
public sealed class WorldChunkUI : Component
{
    public required UiRect m_MainPanel;
    public required Image m_LockedIcon;

    public void ToggleLock(bool flag) => m_LockedIcon.SetActive(flag);
}
