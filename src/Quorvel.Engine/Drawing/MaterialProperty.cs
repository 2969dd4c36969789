namespace Quorvel.Engine;

/// <summary>The material properties that the renderer knows. An effect shows on any renderer that has its property set.</summary>
public static class MaterialProperty
{
    /// <summary>The value of <see cref="StencilComp"/> that draws everywhere but inside the mask.</summary>
    public const int StencilNotEqual = 6;

    /// <summary>The colour that <see cref="FlashAmount"/> blends to; white if unset.</summary>
    public static readonly int FlashColor = Id("_FlashColor");

    /// <summary>0 to 1: how far the picture is blended to <see cref="FlashColor"/>.</summary>
    public static readonly int FlashAmount = Id("_FlashAmount");

    /// <summary>1: the flash colour is multiplied into the picture instead of covering it.</summary>
    public static readonly int Tint = Id("_Tint");

    /// <summary>0 to 1: how far the picture is blended to white.</summary>
    public static readonly int HitEffectBlend = Id("_HitEffectBlend");

    /// <summary>The picture dissolves in patches: whole at -0.1, gone at 0.5.</summary>
    public static readonly int FadeAmount = Id("_FadeAmount");

    /// <summary>0 to 1: the share of the picture, from the left, that is shown.</summary>
    public static readonly int Progress = Id("_Progress");

    /// <summary>How many tiles a surface's pattern has moved towards the bottom of the picture.</summary>
    public static readonly int SpeedY = Id("_SpeedY");

    /// <summary>The diameter of a surface's ring, as a share of the surface's width.</summary>
    public static readonly int Scale = Id("_Scale");

    /// <summary>The number of dashes in a surface's ring; 0 for an unbroken one.</summary>
    public static readonly int Repeat = Id("_Repeat");

    /// <summary>The colour of a surface's ring.</summary>
    public static readonly int Color = Id("_Color");

    /// <summary>Multiplied into the picture.</summary>
    public static readonly int BaseColor = Id("_BaseColor");

    /// <summary>Degrees by which the hues are turned.</summary>
    public static readonly int HsvShift = Id("_HsvShift");

    /// <summary>A factor on the saturation.</summary>
    public static readonly int HsvSaturation = Id("_HsvSaturation");

    /// <summary>A factor on the brightness.</summary>
    public static readonly int HsvBright = Id("_HsvBright");

    /// <summary>A picture shown in place of the renderer's sprite.</summary>
    public static readonly int MainTex = Id("_MainTex");

    /// <summary>How a UI graphic meets the mask above it; see <see cref="StencilNotEqual"/>.</summary>
    public static readonly int StencilComp = Id("_StencilComp");

    public static int Id(string name) => NameIds.Of(name);
}
