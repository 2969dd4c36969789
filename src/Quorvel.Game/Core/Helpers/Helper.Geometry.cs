namespace Common;

// Points, directions and shapes.
public static partial class Helper
{
    /// <summary>Finds the anchored position at which <paramref name="child"/> sits under a screen point.</summary>
    /// <returns>False, with (0, 0), when the point does not meet the parent's plane.</returns>
    public static bool ScreenPointToAnchoredPosition(Canvas canvas, UiRect parent, UiRect child, Vector2 screenPoint, out Vector2 anchoredPos)
    {
        if (!parent.TryScreenToLocal(screenPoint, canvas.WorldCamera, out var localPoint))
        {
            anchoredPos = Vector2.Zero;
            return false;
        }

        var anchor = (child.AnchorMin + child.AnchorMax) / 2;
        anchoredPos = localPoint + parent.Size * (parent.Pivot - anchor);
        return true;
    }

    /// <summary>A sine wave between 0 and 1.</summary>
    public static float PulseTime0To1(float time, float frequency) => (MathF.Sin(MathF.Tau * frequency * time) + 1) / 2;

    /// <summary>The direction that many degrees from +z towards +x.</summary>
    public static Vector3 GetVectorXZFromAngle(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(sin, 0, cos);
    }

    /// <summary>The length of a path, given by its corner points.</summary>
    public static float CalculateNavmeshPathDistance(IReadOnlyList<Vector3> path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();

    /// <summary>A view cone that opens by <paramref name="angle"/> degrees towards +z, seen from above.</summary>
    public static Mesh CreateFovMesh(Vector3 origin, float angle, float viewDistance)
    {
        var left = origin + GetVectorXZFromAngle(-angle / 2) * viewDistance;
        var right = origin + GetVectorXZFromAngle(angle / 2) * viewDistance;
        return new Mesh([origin, left, right, Vector3.Zero], [0, 1, 2], [new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
    }
}
