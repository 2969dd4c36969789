/*
 * Turns each health change of a unit into a bar update, a flash, a floating number and, for
 * wounds, a flinch. It listens to the character's health from OnStart until OnDestroy. Vanish
 * fades the body out, and ResetEffects brings back the look recorded in OnCreate.
 */
namespace Quorvel.Mono;

/// <summary>Shows a unit's wounds and healing, and fades its body out when it leaves the train.</summary>
public sealed class CharacterEffects : Component
{
    private const float VanishDuration = 0.8f;

    public Character m_Character = null!;
    public SpriteFlash m_SpriteFlash = null!;
    public CharacterCanvas? m_CharacterCanvas;
    public SpriteRenderer[] m_BodyRenderers = [];

    private Transform _transform = null!;
    /// <summary>
    /// Runs parallel to m_BodyRenderers by index, so that array must not change after OnCreate.
    /// </summary>
    private Color[] _defaultColors = [];
    private Tween? _damagePunchTween;

    public void OnHealthChange(int prev, int curr)
    {
        // The ratio is read from the health itself, which must therefore be updated before it
        // raises the event.
        m_CharacterCanvas?.UpdateHealthBar(m_Character.CharacterHealth.Ratio);
        if (curr < prev)
        {
            // A killing hit gives no white flash, but still shows its number and the flinch. Going
            // from 30 to 18 shows "12", and from 18 to 25 "+7".
            if (curr > 0)
            {
                m_SpriteFlash.Flash(Color.White);
            }

            ShowNumber($"{prev - curr}", m_Character.IsFriendly() ? Color.Red : Color.White);
            _damagePunchTween = HitPunch.Restart(_transform, _damagePunchTween);
        }
        else if (curr > prev)
        {
            m_SpriteFlash.Flash(Color.Green);
            ShowNumber($"+{curr - prev}", Color.Green);
        }
    }

    /// <returns>The seconds until the body is gone.</returns>
    public float Vanish()
    {
        foreach (var renderer in m_BodyRenderers)
        {
            renderer.TweenAlpha(0, VanishDuration);
        }

        return VanishDuration;
    }

    public void ResetEffects()
    {
        m_SpriteFlash.RevertFlash(false);
        m_SpriteFlash.RevertTint(false);
        m_CharacterCanvas?.ResetHealthBar();
        for (int i = 0; i < m_BodyRenderers.Length; i++)
        {
            // Restores the alpha too, which Vanish takes down to 0.
            m_BodyRenderers[i].Color = _defaultColors[i];
        }
    }

    public void GetComps()
    {
        m_Character = Owner.Get<Character>();
        m_SpriteFlash = Owner.GetBelow<SpriteFlash>();
        m_CharacterCanvas = Owner.FindBelow<CharacterCanvas>();
        // Inactive renderers are included so that parts switched on later also fade and get their
        // colours back.
        m_BodyRenderers = [.. Owner.FindAllBelow<SpriteRenderer>(includeInactive: true)];
    }

    protected override void OnCreate()
    {
        _transform = Transform;
        _defaultColors = Array.ConvertAll(m_BodyRenderers, renderer => renderer.Color);
    }

    protected override void OnStart() => m_Character.CharacterHealth.OnHealthChange += OnHealthChange;

    protected override void OnDestroy() => m_Character.CharacterHealth.OnHealthChange -= OnHealthChange;

    private void ShowNumber(string text, Color color) =>
        DamageTextManager.Instance.ShowDamageText(
            text, _transform.ToWorld(m_Character.ConfigData.DamageTextStartPos), color, DamageTextManager.FontSize.Normal);
}
