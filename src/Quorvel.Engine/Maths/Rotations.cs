namespace Quorvel.Engine;

/// <summary>Rotations in the world's axes: x right, y up, z forward. Euler angles are degrees, applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    /// <summary>The Euler angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var angles = ToSignedEuler(rotation);
        return new Vector3(Positive(angles.X), Positive(angles.Y), Positive(angles.Z));

        static float Positive(float degrees) => degrees < 0 ? degrees + 360 : degrees;
    }

    /// <summary>The Euler angles of a rotation, each from -180 to 180.</summary>
    public static Vector3 ToSignedEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float sinPitch = Math.Clamp(-m.M32, -1, 1);

        // Looking straight up or down, y and z turn about the same axis: give it all to y.
        var radians = MathF.Abs(sinPitch) > 0.99999f
            ? new Vector3(MathF.CopySign(MathF.PI / 2, sinPitch), MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(MathF.Asin(sinPitch), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The rotation that turns +z along <paramref name="forward"/>, keeping world up.</summary>
    public static Quaternion LookAlong(Vector3 forward) => LookAlong(forward, Vector3.UnitY);

    /// <summary>The rotation that turns +z along <paramref name="forward"/>; none for a zero direction.</summary>
    public static Quaternion LookAlong(Vector3 forward, Vector3 up)
    {
        var z = forward.NormalizedOrZero();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var x = Vector3.Cross(up, z).NormalizedOrZero();
        if (x == Vector3.Zero)
        {
            x = Vector3.UnitX;
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
