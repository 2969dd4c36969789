namespace Quorvel.Engine;

/// <summary>The plane of its object in which a flat picture lies.</summary>
public enum PicturePlane
{
    /// <summary>x-z, the picture's top towards +z: for a camera that looks down.</summary>
    Ground,

    /// <summary>x-y, the picture's top towards +y: for a camera that looks forward.</summary>
    Upright,
}

/// <summary>Something flat that the scene's camera shows.</summary>
public abstract class WorldDrawable : Drawable
{
    /// <summary>A higher order draws on top; equal orders draw in hierarchy order.</summary>
    public int SortingOrder { get; set; }

    public PicturePlane Plane { get; set; }
}
