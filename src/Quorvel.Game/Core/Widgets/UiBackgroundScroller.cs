namespace Quorvel.UI;

/// <summary>Lets the pattern of the <see cref="TextureImage"/> on its object drift without end.</summary>
public sealed class UiBackgroundScroller : Component, IUpdate
{
    public required Vector2 m_ScrollDirection;

    /// <summary>Tiles a second.</summary>
    public required float m_ScrollSpeed;

    private TextureImage _image = null!;

    public void Update()
    {
        var window = _image.TextureRect;
        _image.TextureRect = window with { Min = window.Min + m_ScrollDirection * m_ScrollSpeed * Time.Delta };
    }

    protected override void OnCreate() => _image = Owner.Get<TextureImage>();
}
