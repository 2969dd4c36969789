/// <summary>The splash's slogan, with a highlight that walks down its four words.</summary>
public sealed class SplashTextColorUI : Component, IUpdate
{
    private static readonly string[] Words = ["LIVE", "DIE", "UPGRADE", "REPEAT"];

    public required Label m_TextBox;
    public required Color m_AlternateColor;

    /// <summary>Seconds from one word to the next.</summary>
    public required float m_Frequency;

    private Color _defaultColor;
    private string _defaultColorHex = "";
    private string _alternateColorHex = "";
    private float _timer;
    private int _index;

    /// <summary>The slogan without a highlight.</summary>
    public static string PlainSlogan => string.Join('\n', Words);

    /// <summary>The colour that a line gets at the next rewrite.</summary>
    public string GetColorViaIndex(int index) => index == _index ? _alternateColorHex : _defaultColorHex;

    public void Update()
    {
        _timer += Time.Delta;
        if (_timer >= m_Frequency)
        {
            m_TextBox.Text = string.Join('\n', Words.Select((word, line) => $"<color={GetColorViaIndex(line)}>{word}"));
            _index = (_index + 1) % Words.Length;
            _timer = 0;
        }
    }

    protected override void OnStart()
    {
        _defaultColor = m_TextBox.Color;
        _defaultColorHex = "#" + _defaultColor.ToHex();
        _alternateColorHex = "#" + m_AlternateColor.ToHex();
    }
}
