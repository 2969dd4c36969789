namespace Quorvel.Engine;

/// <summary>A window onto a sprite that repeats without end.</summary>
public sealed class TextureImage : Graphic
{
    public required Sprite Texture { get; set; }

    /// <summary>The part of the pattern that fills the rectangle, measured in whole sprites.</summary>
    public Box TextureRect { get; set; } = new(0, 0, 1, 1);
}
