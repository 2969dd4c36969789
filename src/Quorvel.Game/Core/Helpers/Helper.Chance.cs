/*
 * Shuffles lists and child objects in place, and draws random signs and rim points, all through
 * Dice.
 */
namespace Common;

// Shuffles and random values.
public static partial class Helper
{
    public static void ShuffleList<T>(this IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            // The upper bound is exclusive, so j can equal i and an item can keep its place.
            int j = Dice.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static void ShuffleChildrenInTransform(Transform parent)
    {
        Transform[] children = [.. parent.Children];
        for (int i = 0; i < children.Length; i++)
        {
            int j = Dice.Range(i, children.Length);
            (children[i], children[j]) = (children[j], children[i]);
            // Runs in rising order, so the slots below i already hold their final children.
            children[i].SiblingIndex = i;
        }
    }

    /// <summary>
    /// A draw of 0 gives -1, a draw of 1 gives 1.
    /// </summary>
    public static int GetRandomSign() => Dice.Range(0, 2) * 2 - 1;

    /// <summary>A point on the rim of the circle, in the x-z plane.</summary>
    public static Vector3 GetRandomPositionInCircle(float radius)
    {
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        return new Vector3(cos, 0, sin) * radius;
    }
}
