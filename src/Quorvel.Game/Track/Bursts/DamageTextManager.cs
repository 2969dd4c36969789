/// <summary>The numbers that hop out of a unit when it is hit or healed.</summary>
public sealed class DamageTextManager : Component
{
    public static DamageTextManager Instance = null!;

    /// <summary>The height of the hop, up the screen.</summary>
    public required float m_TravelDistance;

    /// <summary>How far each half of the hop goes to the side.</summary>
    public required float m_SidewayOffset;

    public required float m_TravelUpDuration;
    public required float m_TravelDownDuration;

    /// <summary>How many seconds into the hop the text begins to fade.</summary>
    public required float m_FadeInsertTime;

    public required float m_FadeOutDuration;
    public Ease m_EaseUp;
    public Ease m_EaseDown;
    public required int m_FontSizeNormal;
    public required int m_FontSizeLarge;

    /// <summary>Handed out in turn, busy or not: there must be enough for a hop to end before its text is needed again.</summary>
    public required WorldLabel[] m_TextPool;

    private int _currentIndex;
    private Transform[] _transforms = [];

    public enum FontSize
    {
        Normal = 0,
        Large = 1,
    }

    public void ShowDamageText(string textToShow, Vector3 startPosition, Color textColor, FontSize fontSize)
    {
        var (text, transform) = (m_TextPool[_currentIndex], _transforms[_currentIndex]);
        _currentIndex = (_currentIndex + 1) % m_TextPool.Length;

        text.Text = textToShow;
        text.Color = textColor;
        text.FontSize = fontSize == FontSize.Large ? m_FontSizeLarge : m_FontSizeNormal;
        transform.Position = startPosition;

        float sideways = Dice.Range(0, 2) == 1 ? m_SidewayOffset : -m_SidewayOffset;
        Sequence.Begin()
            .Then(transform.TweenPosition(startPosition + new Vector3(sideways, 0, m_TravelDistance), m_TravelUpDuration, m_EaseUp))
            .Then(transform.TweenPosition(startPosition + new Vector3(2 * sideways, 0, 0), m_TravelDownDuration, m_EaseDown))
            .At(m_FadeInsertTime, text.TweenAlpha(0, m_FadeOutDuration));
    }

    protected override void OnCreate()
    {
        Instance = this;
        _transforms = Array.ConvertAll(m_TextPool, text => text.Transform);
    }

    /// <summary>A sample to call from a debugger while tuning the hop.</summary>
    private void ShowText() => ShowDamageText("10", Vector3.Zero, Color.White, FontSize.Normal);
}
