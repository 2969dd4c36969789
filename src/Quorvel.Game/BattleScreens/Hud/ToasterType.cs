namespace Quorvel.UI;

/// <summary>The mood of a banner, which picks its icon.</summary>
public enum ToasterType
{
    Neutral = 0,
    Negative = 1,

    /// <summary>Also turns the text red.</summary>
    Boss = 2,
}
