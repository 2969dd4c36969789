namespace Quorvel.Engine;

/// <summary>How a sprite meets the rectangle of its image.</summary>
public enum ImageMode
{
    /// <summary>Sliced if the sprite has borders; otherwise as large as fits without changing its shape.</summary>
    Natural,

    /// <summary>Stretched over the whole rectangle.</summary>
    Stretched,

    /// <summary>Repeated at its own size, from the bottom left.</summary>
    Tiled,
}

/// <summary>The way in which an image fills up.</summary>
public enum FillDirection
{
    Rightwards,

    /// <summary>From the top, round the middle.</summary>
    Clockwise,

    Downwards,
}

/// <summary>A sprite in a UI rectangle, or a plain colour without one.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Draws the sprite without its colours.</summary>
    public bool IsGrey { get; set; }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }
}
