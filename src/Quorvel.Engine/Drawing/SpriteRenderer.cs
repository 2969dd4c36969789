namespace Quorvel.Engine;

/// <summary>Shows a sprite in the world, at its own size and with its pivot on the object.</summary>
public sealed class SpriteRenderer : MaterialDrawable;
