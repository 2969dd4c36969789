namespace Quorvel.Content;

/// <summary>A piece of scenery and where its foot stands, in world units from whatever carries it.</summary>
internal readonly record struct Placed(Sprite Sprite, float X, float Z, float Scale = 1)
{
    /// <summary>Adds the pieces from the far end to the near one, so that each hides what stands behind it.</summary>
    public static void AddAll(SceneObject parent, int order, IEnumerable<Placed> pieces)
    {
        foreach (var piece in pieces.OrderByDescending(piece => piece.Z))
        {
            parent.AddSprite(piece.Sprite, order, piece.X, piece.Z).Transform.SetScale(piece.Scale);
        }
    }
}
