/*
 * Listens to the boss's Health from start to destruction: each change redraws the bar, and a loss
 * also brings up the number and the punch. Boss.EnterBattle asks for the full bar separately, once
 * the hit points are set.
 */
namespace Quorvel.Mono;

/// <summary>Shows a boss's wounds: its bar, a flash, a large number and a flinch.</summary>
public sealed class BossEffects : Component
{
    public Health m_Health = null!;
    public SpriteFlash m_SpriteFlash = null!;
    public HealthBar? m_HealthBar;

    private Transform _transform = null!;
    private Tween? _damagePunchTween;

    public void OnHealthChange(int prev, int curr)
    {
        m_HealthBar?.UpdateHealthBar(m_Health.Ratio);
        if (curr >= prev)
        {
            return;
        }

        // The killing hit, which leaves 0, gets its number and punch but no flash.
        if (curr > 0)
        {
            m_SpriteFlash.Flash(Color.White);
        }

        // A drop from 50 to 30 shows 20.
        DamageTextManager.Instance.ShowDamageText($"{prev - curr}", _transform.Position, Color.White, DamageTextManager.FontSize.Large);
        _damagePunchTween = HitPunch.Restart(_transform, _damagePunchTween);
    }

    public void GetComps()
    {
        m_Health = Owner.Get<Health>();
        m_SpriteFlash = Owner.GetBelow<SpriteFlash>();
        m_HealthBar = Owner.FindBelow<HealthBar>();
    }

    internal void ShowFullHealthBar()
    {
        m_HealthBar?.ResetHealthBar();
        m_HealthBar?.ShowBar();
    }

    protected override void OnCreate() => _transform = Transform;

    protected override void OnStart() => m_Health.OnHealthChange += OnHealthChange;

    protected override void OnDestroy() => m_Health.OnHealthChange -= OnHealthChange;
}
