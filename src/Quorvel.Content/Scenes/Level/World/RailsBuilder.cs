namespace Quorvel.Content;

/// <summary>A train's rails: pooled pieces, each with its own stretch of countryside, that slide in and out with the train.</summary>
internal static class RailsBuilder
{
    private const float PieceSpacing = 20.75f;
    private const float CurveShift = 3;
    private const float CurveExponent = 2.1f;

    public static RailScroller Build(PlayerRuntimeProfile train, TrainSide side)
    {
        // The two sides start on different verges, so that the land is no mirror image.
        int nextVerge = side.Outward > 0 ? 2 : 0;
        var rails = train.Owner.Child("Rails").Add(new RailScroller
        {
            m_Train = train,
            m_StraightTemplate = PieceOf(Art.Track.Straight, bend: 0),
            m_LeftCurvedTemplate = PieceOf(Art.Track.CurveLeft, bend: -1),
            m_RightCurvedTemplate = PieceOf(Art.Track.CurveRight, bend: 1),
        });
        rails.CreatePools();
        return rails;

        Template<Transform> PieceOf(Sprite picture, int bend) => new(() => Piece(picture, bend, side, Verges.All[nextVerge++ % Verges.All.Count]));
    }

    /// <summary>How far a curve has led aside, that far along it. It turns hardest at its start, because the head leaves its lane early.</summary>
    public static float CurveOffset(float along) => CurveShift * (1 - MathF.Pow(1 - Math.Clamp(along / PieceSpacing, 0, 1), CurveExponent));

    private static Transform Piece(Sprite picture, int bend, TrainSide side, Placed[] verge)
    {
        var piece = SceneObject.Create(picture.Name);
        piece.Add(new SpriteRenderer { Sprite = picture, SortingOrder = WorldOrder.Rails });
        Placed.AddAll(piece, WorldOrder.Trackside, verge.Select(prop => prop with { X = side.Outward * prop.X + bend * CurveOffset(prop.Z + 1) }));
        return piece.Transform;
    }
}
