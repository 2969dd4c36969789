/*
 * Sets the text of the WorldLabel on its own object and, on request, fades it to a blink colour
 * and back. The colour found at creation is kept as the one to return to.
 */
namespace Quorvel.UI;

/// <summary>A sign in the world that blinks when its text changes.</summary>
public sealed class InWorldText : Component
{
    public required Color m_BlinkColor;
    public WorldLabel m_Text = null!;

    private Sequence? _sequence;
    private Color _startColor;

    public void UpdateText(string value, bool blink)
    {
        m_Text ??= Owner.Get<WorldLabel>();
        m_Text.Text = value;
        if (blink)
        {
            // Two blinks at once would pull the colour both ways.
            _sequence?.Stop();
            _sequence = Sequence.Begin(this)
                .Then(m_Text.TweenColor(m_BlinkColor, 0.25f))
                .Wait(0.15f)
                .Then(m_Text.TweenColor(_startColor, 0.5f));
        }
    }

    protected override void OnCreate()
    {
        m_Text = Owner.Get<WorldLabel>();
        _startColor = m_Text.Color;
    }
}
