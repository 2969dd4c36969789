/*
 * Lays the level panels out in a row around the one being viewed, and moves along that row as the
 * arrows are clicked. ShowLevel does the work: the arrow handlers and ScrollToCurrent only choose
 * an index for it, and it ignores one that lies outside the row. Indexes start at 0, so the
 * player's panel is the saved level number less one.
 */
namespace Quorvel.UI;

/// <summary>The level carousel: one panel for each level, opened on the player's and browsed with two arrows.</summary>
public sealed class WorldInfoUI : Component
{
    public required WorldChunkUI[] m_Worlds;
    public required Label m_WorldName;
    public required Label m_BestWaveTitle;
    public required WorldNameSo m_NameData;
    public required BattleProgressionData m_Level;
    public required Button m_LeftButton;
    public required Button m_RightButton;
    public required Button m_BattleButton;

    /// <summary>From one panel's middle to the next.</summary>
    public required float m_Margin;
    public float m_BaseY;

    private int _currentIndex;

    private static int PlayerLevelIndex => SavedProgress.LevelNumber - 1;

    public void ShowLevel(int lvlIndex)
    {
        if (lvlIndex < 0 || lvlIndex >= m_Worlds.Length)
        {
            return;
        }

        int playerIndex = PlayerLevelIndex;
        m_LeftButton.SetActive(lvlIndex > 0);
        m_RightButton.SetActive(lvlIndex < m_Worlds.Length - 1);
        m_BestWaveTitle.SetActive(lvlIndex == playerIndex);
        m_BattleButton.SetActive(lvlIndex == playerIndex);
        _currentIndex = lvlIndex;
        for (int i = 0; i < m_Worlds.Length; i++)
        {
            // With lvlIndex 2 and a margin of 800, panel 0 lies at -1600, panel 2 at 0 and panel 3
            // at 800.
            m_Worlds[i].m_MainPanel.AnchoredPosition = new Vector2((i - lvlIndex) * m_Margin, m_BaseY);
            m_Worlds[i].ToggleLock(i > playerIndex);
        }

        // There may be fewer names than panels; past the last name the label keeps the text it
        // had.
        if (lvlIndex < m_NameData.m_Names.Count)
        {
            m_WorldName.Text = $"{lvlIndex + 1}.{m_NameData.m_Names[lvlIndex]}";
        }
    }

    public void OnLeftClick() => ShowLevel(_currentIndex - 1);

    public void OnRightClick() => ShowLevel(_currentIndex + 1);

    /// <summary>Shows the player's level, or the last panel once the player is past it.</summary>
    public void ScrollToCurrent() => ShowLevel(Math.Min(PlayerLevelIndex, m_Worlds.Length - 1));

    protected override void OnStart()
    {
        ScrollToCurrent();
        m_Level.InitRounds();
        m_LeftButton.OnClick.Add(OnLeftClick);
        m_RightButton.OnClick.Add(OnRightClick);
    }
}
