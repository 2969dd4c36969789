namespace Quorvel.Engine;

public static class VectorExtensions
{
    /// <summary>The vector scaled to length 1, or zero when it is no longer than 0.00001.</summary>
    public static Vector3 NormalizedOrZero(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 0.00001f ? vector / length : Vector3.Zero;
    }

    /// <summary>The x and y of the vector.</summary>
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
