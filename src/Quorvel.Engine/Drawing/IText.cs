namespace Quorvel.Engine;

/// <summary>
/// What screen and world texts share. A text may hold line breaks and the tags <c>&lt;color=#RRGGBB[AA]&gt;</c>,
/// <c>&lt;color=green&gt;</c> and <c>&lt;size=N&gt;</c>, each in force until its closing tag, the next of its kind or the end.
/// </summary>
public interface IText
{
    /// <summary>Setting it makes all characters visible again.</summary>
    string Text { get; set; }

    /// <summary>In screen pixels at scale 1.</summary>
    float FontSize { get; set; }

    TextStyle Style { get; }

    TextAlign Align { get; }

    /// <summary>How many characters are drawn, not counting tags. The rest keep their places.</summary>
    int VisibleCharacters { get; set; }
}
