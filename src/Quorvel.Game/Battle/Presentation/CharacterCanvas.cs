namespace Quorvel.Mono;

/// <summary>The health bar above a unit, with the icons of its shield and upgrades.</summary>
public sealed class CharacterCanvas : Component
{
    private const float FadeDuration = 0.5f;
    private const float BarDuration = 0.25f;

    public required CharactersCommonData m_CharactersCommonData;
    public CanvasGroup m_CanvasGroup = null!;
    public Slider m_HealthSlider = null!;
    public required Image m_FillImage;

    /// <summary>The separators, one for each full chunk of health.</summary>
    public required SceneObject[] m_Bars;
    public required RoguelikeUpgradeSo m_RogueLikeUpgradeData;

    /// <summary>The icon slots, filled from the first. An empty one is a disabled image.</summary>
    public required Image[] m_BuffUps;
    public required Sprite m_ShieldSprite;

    private float _prevRatio = 1;
    private Tween? _healthTween;
    private Tween? _fadeTween;
    private int _buffIndex;

    private Image? FreeSlot => _buffIndex < m_BuffUps.Length ? m_BuffUps[_buffIndex] : null;

    /// <summary>Shows a full bar in the side's colour, without icons. The level is not shown.</summary>
    public void InitCanvas(bool isFriendly, int level, int maxHealth)
    {
        _healthTween?.Stop();
        ResetHealthBar();
        m_HealthSlider.Value = 1;
        m_FillImage.Sprite = isFriendly ? m_CharactersCommonData.FriendlyHealthBarSprite : m_CharactersCommonData.OpponentHealthBarSprite;

        _buffIndex = 0;
        foreach (var slot in m_BuffUps)
        {
            slot.Enabled = false;
        }

        int chunkSize = m_CharactersCommonData.HealthChunkSize;
        int chunkCount = chunkSize == 0 ? 0 : maxHealth / chunkSize;
        for (int i = 0; i < m_Bars.Length; i++)
        {
            m_Bars[i].SetActive(i < chunkCount);
        }
    }

    public void ToggleCanvas(bool toggle, bool animate)
    {
        float alpha = toggle ? 1 : 0;
        _fadeTween?.Stop();
        if (animate)
        {
            _fadeTween = m_CanvasGroup.TweenAlpha(alpha, FadeDuration);
        }
        else
        {
            m_CanvasGroup.Alpha = alpha;
        }
    }

    public void UpdateHealthBar(float ratio)
    {
        _healthTween?.Stop();
        m_HealthSlider.Value = _prevRatio;
        _healthTween = m_HealthSlider.TweenValue(ratio, BarDuration);
        _prevRatio = ratio;
    }

    public void ResetHealthBar() => _prevRatio = 1;

    /// <summary>The shield only borrows the next free slot: the next upgrade takes it over. It looks the same on both sides.</summary>
    public void ToggleShield(bool toggle, bool isFriendly)
    {
        if (FreeSlot is { } slot && (toggle || slot.Sprite == m_ShieldSprite))
        {
            slot.Sprite = m_ShieldSprite;
            slot.Enabled = toggle;
        }
    }

    public void AddBuff(RoguelikeType buffType)
    {
        if (FreeSlot is { } slot)
        {
            slot.Sprite = m_RogueLikeUpgradeData.GetData(buffType)?.Icon;
            slot.Enabled = true;
            _buffIndex++;
        }
    }

    public void GetComps()
    {
        m_CanvasGroup = Owner.GetBelow<CanvasGroup>();
        m_HealthSlider = Owner.GetBelow<Slider>();
    }
}
