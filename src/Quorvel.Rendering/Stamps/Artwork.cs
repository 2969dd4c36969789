namespace Quorvel.Rendering;

/// <summary>Something that can be painted sharply at any size: a sprite or a laid-out text.</summary>
internal abstract class Artwork
{
    /// <summary>Its canvas, in screen pixels at scale 1.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Whether its stamps span the whole canvas and one clear pixel all round, however little is painted.</summary>
    public virtual bool KeepsMargins => false;

    /// <summary>Paints from (0, 0) to <see cref="Size"/>, y down. It may be called on several threads at once.</summary>
    public abstract void Paint(SKCanvas canvas);
}
