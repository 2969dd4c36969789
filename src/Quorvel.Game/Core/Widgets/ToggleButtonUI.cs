namespace Quorvel.UI;

/// <summary>An on/off switch with a sliding handle. Its state changes at once, and its look follows.</summary>
public sealed class ToggleButtonUI : Component
{
    private const float SlideDuration = 0.25f;

    public required Button m_ToggleButton;
    public required Color m_OnColorBg;
    public required Color m_OffColorBg;
    public required Image m_BgImage;
    public required Image m_HandleImage;

    /// <summary>The handle's anchored x when on (x) and when off (y).</summary>
    public required Vector2 m_HandleOffset;

    private Sequence? _sequence;

    /// <summary>Raised with the new state when the player flips the switch.</summary>
    public event Action<bool>? OnToggle;

    public bool IsOn { get; private set; } = true;

    public void ToggleClick()
    {
        IsOn = !IsOn;
        OnToggle?.Invoke(IsOn);
        DecorateUI();
    }

    /// <summary>Sets the switch without raising <see cref="OnToggle"/>.</summary>
    public void UpdateToggle(bool flag)
    {
        IsOn = flag;
        DecorateUI();
    }

    protected override void OnCreate() => m_ToggleButton.OnClick.Add(ToggleClick);

    protected override void OnDisable() => _sequence?.Stop();

    private void DecorateUI()
    {
        _sequence?.Stop();
        _sequence = Sequence.Begin(this)
            .Then(m_BgImage.TweenColor(IsOn ? m_OnColorBg : m_OffColorBg, SlideDuration))
            .With(m_HandleImage.UiRect.TweenAnchoredX(IsOn ? m_HandleOffset.X : m_HandleOffset.Y, SlideDuration));
    }
}
