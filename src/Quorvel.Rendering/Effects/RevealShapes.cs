namespace Quorvel.Rendering;

/// <summary>The shapes that let a picture show in part, around the origin with y up. Each step of them is built once.</summary>
internal static class RevealShapes
{
    private const int WedgeSteps = 360;
    private const int PatchSteps = 32;
    private const int PatchesAcross = 9;

    private static readonly SKPath?[] Wedges = new SKPath?[WedgeSteps];
    private static readonly SKPath?[] Patches = new SKPath?[PatchSteps];

    /// <summary>That share of a disc of radius 1, clockwise from the top.</summary>
    public static SKPath Wedge(float share)
    {
        int step = Math.Min((int)(share * WedgeSteps), WedgeSteps - 1);
        return Wedges[step] ??= BuildWedge((float)step / WedgeSteps);
    }

    /// <summary>Holes that open one after another and, towards 1, cover the square from -1 to 1.</summary>
    public static SKPath Holes(float share)
    {
        int step = Math.Min((int)(share * PatchSteps), PatchSteps - 1);
        return Patches[step] ??= BuildHoles((float)step / PatchSteps);
    }

    private static SKPath BuildWedge(float share)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        path.ArcTo(new SKRect(-1, -1, 1, 1), 90, -360 * share, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }

    private static SKPath BuildHoles(float share)
    {
        const float Cell = 2f / PatchesAcross;
        const float LatestOpening = 0.5f;

        // The same seed for every step, so that each hole stays in its place as it grows.
        var random = new Random(1);
        using var path = new SKPathBuilder();
        for (int i = 0; i < PatchesAcross * PatchesAcross; i++)
        {
            float x = (i % PatchesAcross + random.NextSingle()) * Cell - 1;
            float y = (i / PatchesAcross + random.NextSingle()) * Cell - 1;
            float growth = share - random.NextSingle() * LatestOpening;
            if (growth > 0)
            {
                path.AddCircle(x, y, growth * Cell * 1.5f);
            }
        }

        return path.Detach();
    }
}
