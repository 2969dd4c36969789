namespace Quorvel.Engine;

/// <summary>One particle as it is to be drawn, with its sprite's pivot at <paramref name="Position"/> in the emitter's pixels.</summary>
/// <param name="Sprite">Its picture.</param>
/// <param name="Position">y is up.</param>
/// <param name="Scale">A factor on the sprite's size.</param>
/// <param name="Rotation">Degrees, anticlockwise.</param>
/// <param name="Color">Multiplied into the picture.</param>
public readonly record struct Particle(Sprite Sprite, Vector2 Position, float Scale, float Rotation, Color Color);
