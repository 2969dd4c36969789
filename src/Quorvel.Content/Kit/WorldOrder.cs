namespace Quorvel.Content;

/// <summary>The sorting orders of the level's world, back to front.</summary>
internal static class WorldOrder
{
    public const int Ground = 0;

    /// <summary>What grows beside the rails. Wherever the train stops, the platform slides in over it.</summary>
    public const int Trackside = 4;
    public const int Platform = 8;
    public const int Rails = 10;
    public const int Scenery = 30;
    public const int Train = 40;
    public const int Gate = 50;
    public const int Unit = 60;
    public const int HealthBar = 70;
    public const int Projectile = 80;
    public const int Effect = 90;
    public const int Sky = 100;
    public const int Number = 110;
}
