namespace Quorvel.Engine;

/// <summary>The screen that the game lays itself out on, with its origin at the bottom left. The window shows it scaled.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The screen as a screen canvas sees it: straight on, without depth.</summary>
    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
