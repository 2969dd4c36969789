namespace Quorvel.Mono;

/// <summary>The flash of a unit, a boss or a fence that is hit or healed.</summary>
public sealed class SpriteFlash : Component
{
    private const float FLASH_IN_DURATION = 0.07f;
    private const float FLASH_OUT_DURATION = 0.1f;

    /// <summary>Without it every flash is white, and none can be held.</summary>
    public Material? m_FlashMaterial;

    public SpriteRenderer[] m_Renderers = [];

    // Made once, since a flash runs at every hit.
    private readonly Action<float> _showStrength;
    private readonly Action _fall;

    private MaterialBlock[] _materialPropertyBlocks = [];
    private Tween? _flashSequence;
    private bool _isFlashing;

    public SpriteFlash() => (_showStrength, _fall) = (ShowStrength, Fall);

    /// <summary>Lights up and dies down. Ignored while the last flash is still rising.</summary>
    public void Flash(Color flashColor)
    {
        if (_flashSequence.IsAlive() || m_Renderers.Length == 0)
        {
            return;
        }

        if (m_FlashMaterial is not null)
        {
            SetFlashColor(flashColor);
        }

        _flashSequence = Rise().OnComplete(_fall);
    }

    /// <summary>Lights up and stays so until <see cref="RevertFlash"/>.</summary>
    public void FlashStay(Color newColor)
    {
        if (m_FlashMaterial is null || _isFlashing)
        {
            return;
        }

        _isFlashing = true;
        SetFlashColor(newColor);
        Rise();
    }

    public void RevertFlash(bool animate)
    {
        if (m_FlashMaterial is null || !_isFlashing)
        {
            return;
        }

        // A rise still under way would light the sprites up again, for good.
        this.StopTweens();
        _isFlashing = false;
        if (animate)
        {
            Fall();
        }
        else
        {
            ShowStrength(0);
        }
    }

    public void TintStay(Color tintColor)
    {
        foreach (var renderer in m_Renderers)
        {
            renderer.TweenColor(tintColor, FLASH_IN_DURATION);
        }
    }

    public void RevertTint(bool animate)
    {
        foreach (var renderer in m_Renderers)
        {
            if (animate)
            {
                renderer.TweenColor(Color.White, FLASH_OUT_DURATION);
            }
            else
            {
                renderer.Color = Color.White;
            }
        }
    }

    /// <summary>For builders: gives every renderer the flash material, if there is one.</summary>
    public void SetMaterialToRenderers()
    {
        foreach (var renderer in m_Renderers)
        {
            renderer.Material = m_FlashMaterial ?? renderer.Material;
        }
    }

    /// <summary>For builders: takes every sprite on and below this object, active or not.</summary>
    public void GetAllRenderers() => m_Renderers = [.. Owner.FindAllBelow<SpriteRenderer>(includeInactive: true)];

    protected override void OnCreate() => _materialPropertyBlocks = MaterialBlocks.OneFor(m_Renderers);

    private Tween Rise() => Tween.Value(0, 1, FLASH_IN_DURATION, _showStrength, target: this);

    private void Fall() => Tween.Value(1, 0, FLASH_OUT_DURATION, _showStrength, target: this);

    private void ShowStrength(float strength)
    {
        int property = m_FlashMaterial is null ? MaterialProperty.HitEffectBlend : MaterialProperty.FlashAmount;
        _materialPropertyBlocks.Write(m_Renderers, property, strength);
    }

    private void SetFlashColor(Color color)
    {
        for (int i = 0; i < m_Renderers.Length; i++)
        {
            var block = _materialPropertyBlocks[i];
            m_Renderers[i].ReadBlock(block);
            block.SetColor(MaterialProperty.FlashColor, color);
            block.SetInt(MaterialProperty.Tint, 0);
            m_Renderers[i].ApplyBlock(block);
        }
    }
}
