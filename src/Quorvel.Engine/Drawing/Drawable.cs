namespace Quorvel.Engine;

/// <summary>A component that shows something while it is awake.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplied into a picture; the colour of a text.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
