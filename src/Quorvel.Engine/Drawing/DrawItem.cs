namespace Quorvel.Engine;

/// <summary>One thing to draw, with its place worked out.</summary>
/// <param name="Drawable">What to draw.</param>
/// <param name="ToScreen">From the drawable's own pixels to screen pixels; y is up in both.</param>
/// <param name="Alpha">The product of the canvas groups above it.</param>
/// <param name="Mask">The nearest mask above it.</param>
/// <param name="IsInWorld">Whether the camera shows it, as opposed to a screen canvas.</param>
/// <param name="Fade">
/// The outermost canvas group above it that is partly transparent, or null. What lies under one group fades as one picture, so that
/// its overlapping parts do not show through each other.
/// </param>
/// <param name="FadeAlpha">The product of the canvas groups down to <paramref name="Fade"/>, that one included; 1 without it.</param>
public readonly record struct DrawItem(
    Drawable Drawable,
    Matrix3x2 ToScreen,
    float Alpha,
    Mask? Mask,
    bool IsInWorld,
    CanvasGroup? Fade = null,
    float FadeAlpha = 1);
