namespace Quorvel.Engine;

/// <summary>Questions about the awake colliders that are not triggers. A layer mask has bit n set for layer n.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>The first collider that the ray meets within that distance.</summary>
    public static Collider? Raycast(Ray ray, float maxDistance, int layerMask)
    {
        Collider? nearest = null;
        float nearestShare = float.MaxValue;
        foreach (var collider in Runtime.Current.Collisions.Solids)
        {
            if (IsIn(layerMask, collider)
                && EntryShare(ray.Origin - collider.Center, ray.Direction * maxDistance, collider.Size / 2) is { } share
                && share < nearestShare)
            {
                (nearest, nearestShare) = (collider, share);
            }
        }

        return nearest;
    }

    /// <summary>Writes the flat colliders that touch a circle in the x-y plane into <paramref name="hits"/>, as many as fit.</summary>
    /// <returns>How many were written.</returns>
    public static int OverlapCircle(Vector2 center, float radius, Collider2D[] hits, int layerMask)
    {
        int count = 0;
        foreach (var collider in Runtime.Current.Collisions.Solids)
        {
            var gap = Vector2.Max(Vector2.Abs(center - collider.Center.XY()) - collider.Size.XY() / 2, Vector2.Zero);
            if (count < hits.Length && collider is Collider2D flat && IsIn(layerMask, flat) && gap.Length() <= radius)
            {
                hits[count++] = flat;
            }
        }

        return count;
    }

    /// <summary>The share of a path, 0 to 1, at which it enters a box around the origin; null if it stays outside.</summary>
    internal static float? EntryShare(Vector3 start, Vector3 path, Vector3 halfSize)
    {
        float enter = 0;
        float leave = 1;
        return Narrow(start.X, path.X, halfSize.X) && Narrow(start.Z, path.Z, halfSize.Z) && Narrow(start.Y, path.Y, halfSize.Y) ? enter : null;

        bool Narrow(float from, float travel, float half)
        {
            if (travel == 0)
            {
                return MathF.Abs(from) <= half;
            }

            float a = (-half - from) / travel;
            float b = (half - from) / travel;
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
            return enter <= leave;
        }
    }

    private static bool IsIn(int layerMask, Collider collider) => (layerMask & (1 << collider.Owner.Layer)) != 0;
}
