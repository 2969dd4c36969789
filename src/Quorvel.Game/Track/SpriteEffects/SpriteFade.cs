namespace Quorvel.Mono;

/// <summary>Dissolves a figure in patches, or lets it appear that way, together with its shadow.</summary>
public sealed class SpriteFade : Component
{
    private const float VisibleValue = -0.1f;
    private const float FadedValue = 0.5f;

    public SpriteRenderer? m_Shadow;
    public required SpriteRenderer[] m_Renderers;

    private MaterialBlock[] _materialPropertyBlocks = [];

    /// <summary>True lets the figure appear, false dissolves it.</summary>
    public void ToggleFade(bool toggle, float duration)
    {
        var (from, to) = toggle ? (FadedValue, VisibleValue) : (VisibleValue, FadedValue);
        Tween.Value(from, to, duration, ShowFade, target: this);
        if (m_Shadow.Exists())
        {
            m_Shadow.Alpha = toggle ? 0 : 1;
            m_Shadow.TweenAlpha(toggle ? 1 : 0, duration);
        }
    }

    protected override void OnCreate() => _materialPropertyBlocks = MaterialBlocks.OneFor(m_Renderers);

    private void ShowFade(float amount) => _materialPropertyBlocks.Write(m_Renderers, MaterialProperty.FadeAmount, amount);
}
