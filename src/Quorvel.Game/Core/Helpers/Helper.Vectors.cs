namespace Common;

/// <summary>Small stateless operations that all areas of the game share. This file: copies of vectors and colours.</summary>
public static partial class Helper
{
    public static Vector3 ChangeX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 ChangeY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 ChangeZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 ChangeXY(this Vector3 v, float x, float y) => new(x, y, v.Z);

    public static Vector3 ChangeXZ(this Vector3 v, float x, float z) => new(x, v.Y, z);

    public static Vector3 AddToX(this Vector3 v, float add) => v with { X = v.X + add };

    public static Vector3 Change(this Vector3 v, float? x = null, float? y = null, float? z = null) => new(x ?? v.X, y ?? v.Y, z ?? v.Z);

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector3 RoundToInt(this Vector3 vector) => Vector3.Round(vector);

    public static Color ChangeAlpha(this Color color, float alpha) => color with { A = alpha };

    public static Vector4 ConvertColorToFloat4(Color color) => color.ToVector();

    /// <summary>The channels stay 0 to 255.</summary>
    public static Vector4 ConvertColorToFloat4(Color32 color32) => new(color32.R, color32.G, color32.B, color32.A);
}
