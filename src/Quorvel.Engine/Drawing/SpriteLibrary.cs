namespace Quorvel.Engine;

/// <summary>One look of an object: a sprite for each of its poses.</summary>
public sealed class SpriteSet : Dictionary<string, Sprite>;

/// <summary>Holds the look that the <see cref="SpriteResolver"/>s on and below its object draw from.</summary>
public sealed class SpriteLibrary : Component
{
    public required SpriteSet Set { get; set; }

    /// <summary>Has every resolver show its pose from the present set.</summary>
    public void RefreshResolvers() => Owner.FindAllBelow<SpriteResolver>(includeInactive: true).ForEach(resolver => resolver.Show(resolver.Pose));
}

/// <summary>Shows one pose from the library above it.</summary>
public sealed class SpriteResolver : Component
{
    public required SpriteLibrary Library { get; init; }

    public required SpriteRenderer Renderer { get; init; }

    public required string Pose { get; set; }

    public void Show(string pose) => (Pose, Renderer.Sprite) = (pose, Library.Set[pose]);
}
