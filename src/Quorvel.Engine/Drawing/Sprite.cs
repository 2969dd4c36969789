namespace Quorvel.Engine;

/// <summary>A vector picture. Its measures are screen pixels at scale 1; in the world, <see cref="PixelsPerUnit"/> of them are one unit.</summary>
/// <param name="name">"Folder/Name", or "Folder/Name#group" for one group of a picture.</param>
/// <param name="svg">The picture as an SVG document.</param>
/// <param name="size">The size of its canvas.</param>
public sealed class Sprite(string name, string svg, Vector2 size)
{
    public const float PixelsPerUnit = 48;

    public string Name { get; } = name;

    public string Svg { get; } = svg;

    public Vector2 Size { get; } = size;

    /// <summary>The point that a world sprite stands on and turns about, from the bottom left of the canvas.</summary>
    public Vector2 Pivot { get; init; } = size / 2;

    /// <summary>The borders that keep their size when the picture is stretched as a sliced image; all zero if it has none.</summary>
    public Edges Slice { get; init; }

    public override string ToString() => Name;
}
