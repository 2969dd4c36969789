namespace Quorvel.Content;

/// <summary>The measures of the menu's world, which stands upright. Positions are given in screen pixels from the middle of the screen.</summary>
internal static class MenuStage
{
    // Sorting orders, back to front.
    public const int Sky = 0;
    public const int Landscape = 10;
    public const int Props = 20;
    public const int Hill = 30;
    public const int Train = 40;

    /// <summary>The railway is the top of a circle.</summary>
    public const float RailTop = -30;
    public const float RailRadius = 2000;

    /// <summary>Pixels a second at which the world passes the train.</summary>
    public const float Speed = 190;

    public static Vector3 At(float x, float y) => new Vector3(x, y, 0) / Sprite.PixelsPerUnit;

    /// <summary>The height of the rail that far from the middle.</summary>
    public static float RailY(float x) => RailTop - RailRadius + MathF.Sqrt(RailRadius * RailRadius - x * x);

    public static SpriteRenderer AddUpright(this SceneObject parent, Sprite sprite, int order, float x = 0, float y = 0) =>
        parent.AddSprite(sprite, order, x / Sprite.PixelsPerUnit, y / Sprite.PixelsPerUnit, PicturePlane.Upright);

    /// <summary>Stands an object on the rail, tilted with it.</summary>
    public static void StandOnRail(this Transform part, float x)
    {
        part.Position = At(x, RailY(x));
        part.LocalEulerAngles = new Vector3(0, 0, -float.RadiansToDegrees(MathF.Asin(x / RailRadius)));
    }
}
