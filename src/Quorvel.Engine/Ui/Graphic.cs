namespace Quorvel.Engine;

/// <summary>Something drawn in the rectangle of a UI object.</summary>
public abstract class Graphic : Drawable
{
    private static readonly Material PlainMaterial = new();

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>The material that the graphic is drawn with. Do not change the one you are given.</summary>
    public virtual Material MaterialForRendering => PlainMaterial;

    /// <summary>Whether the graphic shows outside the nearest mask above it instead of inside.</summary>
    public bool IsCutOut => MaterialForRendering.GetNumber(MaterialProperty.StencilComp) == MaterialProperty.StencilNotEqual;
}
