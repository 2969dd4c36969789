namespace Util;

/// <summary>Blinks an image between two alphas, without end.</summary>
public sealed class BlinkUI : Component
{
    public bool m_AutoStart = true;
    public Ease m_EaseSetting = Ease.Linear;
    public required Image m_Image;
    public float m_Duration = 0.25f;

    /// <summary>The alpha at the start (x) and at the end (y) of a blink; a stopped image rests at the end.</summary>
    public required Vector2 m_AlphaClip;

    private Color? _startColor;

    public void Blink() => Blink(m_Image.Color);

    public void Blink(Color imgColor)
    {
        _startColor = imgColor;
        m_Image.Color = imgColor.ChangeAlpha(m_AlphaClip.X);
        m_Image.StopTweens();
        m_Image.TweenColor(imgColor.ChangeAlpha(m_AlphaClip.Y), m_Duration, m_EaseSetting).BackAndForth();
    }

    /// <summary>A running blink goes on in its own colour.</summary>
    public void SetColor(Color color) => _startColor = m_Image.Color = color;

    public Image GetImageBody() => m_Image;

    public void Stop()
    {
        m_Image.Color = (_startColor ?? m_Image.Color).ChangeAlpha(m_AlphaClip.Y);
        m_Image.StopTweens();
    }

    protected override void OnStart()
    {
        if (m_AutoStart)
        {
            Blink();
        }
    }
}
