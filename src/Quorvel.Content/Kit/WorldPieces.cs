namespace Quorvel.Content;

/// <summary>The plain pieces of a world. Positions are world units in the picture plane: across the screen, and up it.</summary>
internal static class WorldPieces
{
    /// <summary>The local position of a point of that plane.</summary>
    public static Vector3 Point(this PicturePlane plane, float across, float up) =>
        plane == PicturePlane.Ground ? new Vector3(across, 0, up) : new Vector3(across, up, 0);

    /// <summary>A sprite on a child object of its own.</summary>
    public static SpriteRenderer AddSprite(
        this SceneObject parent, Sprite sprite, int order, float across = 0, float up = 0, PicturePlane plane = PicturePlane.Ground) =>
        parent.Child(sprite.Name, plane.Point(across, up)).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order, Plane = plane });

    /// <summary>One group of a picture, where it belongs when the picture's own pivot lies on the parent. It turns about its own pivot.</summary>
    public static SpriteRenderer AddSpriteGroup(this SceneObject parent, Sprite picture, string id, int order, PicturePlane plane = PicturePlane.Ground)
    {
        var group = picture.Group(id);
        var offset = (group.Pivot - picture.Pivot) / Sprite.PixelsPerUnit;
        return parent.AddSprite(group, order, offset.X, offset.Y, plane);
    }

    /// <summary>A particle effect on a child object of its own.</summary>
    public static ParticleEmitter AddEmitter(
        this SceneObject parent, string name, ParticleLayer[] layers, int order, float across = 0, float up = 0, PicturePlane plane = PicturePlane.Ground) =>
        parent.Child(name, plane.Point(across, up)).Add(new ParticleEmitter { Layers = layers, SortingOrder = order, Plane = plane });

    /// <summary>A canvas lying flat on the ground, whose pixels are those of the sprites around it.</summary>
    public static Canvas AddGroundCanvas(this SceneObject parent, string name, int order, float across = 0, float up = 0)
    {
        var root = parent.UiChild(name);
        root.Transform.LocalPosition = PicturePlane.Ground.Point(across, up);
        root.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        root.Transform.SetScale(1 / Sprite.PixelsPerUnit);
        return root.Add(new Canvas { SortingOrder = order, IsInWorld = true });
    }
}
