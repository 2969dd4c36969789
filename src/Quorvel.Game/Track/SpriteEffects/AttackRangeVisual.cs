/*
 * Draws the player's attack range as a ring whose scale, dash count and colour are written through
 * one material block. Changes of the range stat arrive in OnAttackRangeUpdated, which tweens
 * ShowRing from the old size to the new. Invoked abilities only decide whether the ring is
 * visible.
 */
namespace _Project.Scripts.mono;

/// <summary>The dashed ring that shows how far the player reaches, and grows when that does.</summary>
public sealed class AttackRangeVisual : Component
{
    private const int DashesPerUnit = 2;

    public required StatData m_AttackRange;
    public required SurfaceRenderer m_AttackRangeVisual;

    /// <summary>The ring's scale for a range of 1.</summary>
    public float m_BaseScale = 0.1f;

    public required Color m_NormalColor;
    public required Color m_ScaleUpColor;
    public float m_Duration = 2;

    private readonly MaterialBlock _materialPropertyBlock = new();
    private Tween? _growth;

    public void OnAttackRangeUpdated(float before, float after)
    {
        // Two growths at once would both write the ring's scale and colour.
        _growth?.Stop();
        // With the default base scale, a range going from 3 to 5 grows the ring from 0.3 to 0.5.
        _growth = Tween.Value(0, 1, m_Duration, t => ShowRing(float.Lerp(m_BaseScale * before, m_BaseScale * after, t), t), target: this);
    }

    /// <summary>
    /// Any other ability shows the ring again.
    /// </summary>
    public void OnAbilityInvoke(PowerupTypes powerupType) =>
        m_AttackRangeVisual.Enabled = powerupType is not (PowerupTypes.S_Timbersaw or PowerupTypes.S_Pacman);

    protected override void OnCreate() => m_AttackRangeVisual.ApplyBlock(_materialPropertyBlock);

    protected override void OnStart()
    {
        m_AttackRange.OnTemporaryBonusAdd += OnAttackRangeUpdated;
        PlayerMono.Instance.OnAbilityInvoke += OnAbilityInvoke;
        // Lets the ring grow from nothing to the starting range.
        OnAttackRangeUpdated(0, m_AttackRange.Value());
    }

    protected override void OnDestroy()
    {
        m_AttackRange.OnTemporaryBonusAdd -= OnAttackRangeUpdated;
        if (PlayerMono.Instance.Exists())
        {
            PlayerMono.Instance.OnAbilityInvoke -= OnAbilityInvoke;
        }
    }

    private void ShowRing(float scale, float settled)
    {
        _materialPropertyBlock.SetFloat(MaterialProperty.Scale, scale);
        // Uses the current range, not the tweened one, so the dash count does not follow the
        // growth. The fraction is cut before doubling: 3.7 gives 6 dashes.
        _materialPropertyBlock.SetInt(MaterialProperty.Repeat, (int)m_AttackRange.Value() * DashesPerUnit);
        _materialPropertyBlock.SetColor(MaterialProperty.Color, Color.Lerp(m_ScaleUpColor, m_NormalColor, settled));
        m_AttackRangeVisual.ApplyBlock(_materialPropertyBlock);
    }
}
