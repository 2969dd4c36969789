namespace Quorvel.UI;

/// <summary>The heading of a cleared wave, with a dot for every round and a marker on the present one.</summary>
public sealed class WaveInfoUi : Component
{
    /// <summary>By then the dots that are left have been laid out.</summary>
    private const float MarkerDelay = 0.1f;

    public required Label m_WaveText;

    /// <summary>One for each round that a level can have.</summary>
    public required Image[] m_WaveImages;

    public required Image m_CircleImage;
    public required Color m_ActiveColor;
    public required Color m_InactiveColor;
    public required BattleProgressionData m_LevelDataSo;

    public void Sync()
    {
        int wave = m_LevelDataSo.m_CurrentRoundIndex;
        int total = m_LevelDataSo.GetTotalRoundCount();
        m_WaveText.Text = $"WAVE {wave + 1} CLEARED";
        for (int i = 0; i < m_WaveImages.Length; i++)
        {
            m_WaveImages[i].SetActive(i < total);
            m_WaveImages[i].Color = i == wave ? m_ActiveColor : m_InactiveColor;
        }

        var marker = m_CircleImage.Transform;
        Tween.Delay(MarkerDelay, () => marker.Position = m_WaveImages[wave].Transform.Position with { Y = marker.Position.Y });
    }
}
