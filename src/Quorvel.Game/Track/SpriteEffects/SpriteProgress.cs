namespace Quorvel.Mono;

/// <summary>A picture that fills up over a dim copy of itself.</summary>
public sealed class SpriteProgress : Component
{
    public required SpriteRenderer m_OuterProgress;
    public required SpriteRenderer m_InnerProgress;

    /// <summary>The shares of the picture's width between which it fills, for one with empty margins.</summary>
    public float m_ProgressStartAt;

    public float m_ProgressEndAt = 1;

    private readonly MaterialBlock _mpb = new();

    public void SetProgress(float progress) =>
        _mpb.Write(m_InnerProgress, MaterialProperty.Progress, float.Lerp(m_ProgressStartAt, m_ProgressEndAt, progress));

    public void SyncSprite(Sprite newSprite) => m_OuterProgress.Sprite = m_InnerProgress.Sprite = newSprite;
}
