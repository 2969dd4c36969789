namespace Quorvel.Engine;

/// <summary>The game's only source of chance. It is seeded, so the same seed and the same input play the same match.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Runtime.Current.GameRandom.Next(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, (float)Runtime.Current.GameRandom.NextDouble());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
