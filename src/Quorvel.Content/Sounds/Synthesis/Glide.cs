namespace Quorvel.Content;

/// <summary>A pitch in hertz over the length of a sound: one number holds it, two slide, three slide by way of the middle one.</summary>
internal readonly record struct Glide(float From, float Via, float To)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float From, float To) ends) => new(ends.From, MathF.Sqrt(ends.From * ends.To), ends.To);

    public static implicit operator Glide((float From, float Via, float To) path) => new(path.From, path.Via, path.To);

    /// <param name="progress">From 0 to 1. Equal steps of it are equal musical intervals.</param>
    public float At(float progress) =>
        progress < 0.5f ? From * MathF.Pow(Via / From, 2 * progress) : Via * MathF.Pow(To / Via, 2 * progress - 1);
}
