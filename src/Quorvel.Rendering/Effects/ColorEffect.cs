namespace Quorvel.Rendering;

/// <summary>A change to a picture's colours: hue and saturation first, then each channel times the gain, plus the lift.</summary>
internal readonly record struct ColorEffect(Vector3 Gain, Vector3 Lift = default, float HueDegrees = 0, float Saturation = 1)
{
    /// <summary>A flash moves in this many steps, so that all flashes share a few filters.</summary>
    private const float FlashSteps = 16;

    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    public static ColorEffect None => new(Vector3.One);

    public static ColorEffect Tint(Color color) => new(Channels(color));

    public static ColorEffect Of(MaterialDrawable drawable, Color color)
    {
        var effect = new ColorEffect(
            Channels(color) * (drawable.GetNumber(MaterialProperty.HsvBright) ?? 1),
            HueDegrees: drawable.GetNumber(MaterialProperty.HsvShift) ?? 0,
            Saturation: drawable.GetNumber(MaterialProperty.HsvSaturation) ?? 1);
        if (Stepped(drawable.GetNumber(MaterialProperty.FlashAmount)) is > 0 and var amount)
        {
            var flash = Channels(drawable.GetColor(MaterialProperty.FlashColor) ?? Color.White);
            effect = drawable.GetNumber(MaterialProperty.Tint) == 1
                ? effect with { Gain = effect.Gain * Vector3.Lerp(Vector3.One, flash, amount) }
                : effect.BlendedTo(flash, amount);
        }

        return effect.BlendedTo(Vector3.One, Stepped(drawable.GetNumber(MaterialProperty.HitEffectBlend)));
    }

    /// <summary>What the effect makes of plain white.</summary>
    public Color OnWhite(float alpha) => Color.FromVector(new Vector4(Gain + Lift, alpha));

    /// <summary>Transforms a colour as if it were a point (red, green, blue).</summary>
    public Matrix4x4 ToMatrix()
    {
        var toGrey = Matrix4x4.Create(new Vector4(Luminance.X), new Vector4(Luminance.Y), new Vector4(Luminance.Z), Vector4.Zero);
        var turned = Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), float.DegreesToRadians(HueDegrees));
        return (turned * Matrix4x4.Lerp(toGrey, Matrix4x4.Identity, Saturation) * Matrix4x4.CreateScale(Gain)) with { Translation = Lift };
    }

    public SKColorFilter CreateFilter()
    {
        var m = ToMatrix();
        return SKColorFilter.CreateColorMatrix(
        [
            m.M11, m.M21, m.M31, 0, Lift.X,
            m.M12, m.M22, m.M32, 0, Lift.Y,
            m.M13, m.M23, m.M33, 0, Lift.Z,
            0, 0, 0, 1, 0,
        ]);
    }

    private static Vector3 Channels(Color color) => Vector3.Round(color.ToVector().AsVector3() * byte.MaxValue) / byte.MaxValue;

    private static float Stepped(float? amount) => MathF.Round(Math.Clamp(amount ?? 0, 0, 1) * FlashSteps) / FlashSteps;

    private ColorEffect BlendedTo(Vector3 color, float amount) => this with { Gain = Gain * (1 - amount), Lift = Vector3.Lerp(Lift, color, amount) };
}
