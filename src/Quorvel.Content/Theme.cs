namespace Quorvel.Content;

/// <summary>The game's colours and text styles: chunky painted toys, outlined in ink.</summary>
public static class Theme
{
    // Font sizes in screen pixels. Nothing is set smaller than Small.
    public const float Small = 30;
    public const float Body = 38;
    public const float Large = 52;
    public const float Title = 68;
    public const float Huge = 100;

    /// <summary>No button is narrower or lower than this.</summary>
    public const float MinButtonSize = 88;

    public static readonly Color Ink = Color.Parse("#2b1b3d");
    public static readonly Color Grass = Color.Parse("#82cf5c");
    public static readonly Color Ballast = Color.Parse("#e0c088");

    public static readonly Tones Player = new("#3d8bff", "#2560c9", "#8fc0ff");
    public static readonly Tones Opponent = new("#ff5a55", "#c7333f", "#ffa39b");
    public static readonly Tones Gold = new("#ffc93c", "#e8931c", "#ffe9a0");
    public static readonly Tones Heal = new("#5fd35a", "#2f9a44", "#b4f29b");
    public static readonly Tones Elixir = new("#c95cff", "#8a35c9", "#e8b4ff");
    public static readonly Tones Panel = new("#2c4580", "#1c2c58", "#4968b0");
    public static readonly Tones Steel = new("#9aa3b8", "#6b7389", "#c9d0df");
    public static readonly Tones Wood = new("#c98a4b", "#8f5a30", "#e6b378");

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly Color Dim = Color.Parse("#140c24d0");

    /// <summary>Names, numbers and captions: extra bold with an ink outline.</summary>
    public static readonly TextStyle Outlined = TextStyle.Default;

    /// <summary>Sentences on a plain ground.</summary>
    public static readonly TextStyle Prose = new(FontWeight.Bold);

    /// <summary>One colour of the palette in its three tones.</summary>
    public sealed class Tones(string main, string shade, string highlight)
    {
        public Color Base { get; } = Color.Parse(main);

        public Color Shade { get; } = Color.Parse(shade);

        public Color Highlight { get; } = Color.Parse(highlight);
    }
}
