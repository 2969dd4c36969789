namespace Quorvel.Mono;

/// <summary>The player's health on the screen: faint at rest, solid while it changes.</summary>
public sealed class PlayerHealthBar : Component
{
    /// <summary>By then the player has started, whichever of the two came first.</summary>
    private const float WakeDelay = 0.1f;

    public required CanvasGroup m_CanvasGroup;
    public required Label m_HealthText;
    public required Image m_MainBar;
    public required Image m_WhiteBar;
    public float m_EndAlpha = 0.25f;

    /// <summary>A sprite at the player that turns red at every change.</summary>
    public required SpriteRenderer m_PlayerBar;

    private bool _isActive;
    private Sequence? _barSequence;
    private Color _spriteBarStartColor;

    /// <summary>Shows the player's health as it is now, whatever the arguments say.</summary>
    public void OnHealthChange(int prev, int current)
    {
        if (!_isActive)
        {
            return;
        }

        var player = PlayerMono.Instance;
        float ratio = player.HealthRatio();
        m_CanvasGroup.Alpha = 1;
        m_HealthText.Text = $"{(int)player.GetHealth()}/{player.GetMaxHealth()}";

        _barSequence?.Stop();
        _barSequence = Sequence.Begin(this)
            .Then(Helper.AnimateText(m_HealthText, 0.25f))
            .With(m_MainBar.TweenFill(ratio, 0.2f))
            .With(m_PlayerBar.TweenColor(Color.Red, 0.3f))
            .Wait(0.4f)
            .With(m_WhiteBar.TweenFill(ratio, 0.4f))
            .Wait(0.4f)
            .Then(m_CanvasGroup.TweenAlpha(m_EndAlpha, 0.2f))
            .With(m_PlayerBar.TweenColor(_spriteBarStartColor, 0.2f));
    }

    /// <summary>The bar looks the same under every ability.</summary>
    public void OnAbilityInvoke(PowerupTypes pType)
    {
    }

    protected override void OnStart()
    {
        _isActive = false;
        PlayerMono.Instance.OnHealthValueUpdate += OnHealthChange;
        PlayerMono.Instance.OnAbilityInvoke += OnAbilityInvoke;
        _spriteBarStartColor = m_PlayerBar.Color;
        Tween.Delay(WakeDelay, Wake);
    }

    protected override void OnDestroy()
    {
        if (PlayerMono.Instance.Exists())
        {
            PlayerMono.Instance.OnHealthValueUpdate -= OnHealthChange;
            PlayerMono.Instance.OnAbilityInvoke -= OnAbilityInvoke;
        }
    }

    private void Wake()
    {
        _isActive = true;
        m_CanvasGroup.Alpha = m_EndAlpha;
        OnHealthChange(0, 0);
    }
}
