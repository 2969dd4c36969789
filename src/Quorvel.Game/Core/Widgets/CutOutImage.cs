namespace Quorvel.Util;

/// <summary>An image that shows everywhere but inside the mask above it: a dimmer with a hole.</summary>
public sealed class CutOutImage : Image
{
    private static readonly int StencilComp = MaterialProperty.Id("_StencilComp");

    public override Material MaterialForRendering
    {
        get
        {
            var material = new Material(base.MaterialForRendering);
            material.SetInt(StencilComp, MaterialProperty.StencilNotEqual);
            return material;
        }
    }
}
