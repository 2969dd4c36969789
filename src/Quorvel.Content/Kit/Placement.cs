namespace Quorvel.Content;

/// <summary>The points of a parent's rectangle that a child can be pinned to.</summary>
internal static class Anchor
{
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Places the UI object of any component, and hands the component back. Lengths are screen pixels; y is up.</summary>
internal static class Placement
{
    /// <summary>Puts the middle that far from the middle of the parent.</summary>
    public static T At<T>(this T part, float x, float y)
        where T : Component =>
        part.At(new Vector2(0.5f), x, y);

    /// <summary>Puts the middle that far from an <see cref="Anchor"/> of the parent.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x, float y)
        where T : Component
    {
        part.UiRect.AnchorMin = part.UiRect.AnchorMax = anchor;
        part.UiRect.AnchoredPosition = new Vector2(x, y);
        return part;
    }

    public static T Sized<T>(this T part, float width, float height)
        where T : Component
    {
        part.UiRect.SizeDelta = new Vector2(width, height);
        return part;
    }

    public static T Sized<T>(this T part, float side)
        where T : Component =>
        part.Sized(side, side);

    /// <summary>Covers the parent, less the same margin on every side.</summary>
    public static T Stretched<T>(this T part, float margin = 0)
        where T : Component =>
        part.Stretched(margin, margin, margin, margin);

    /// <summary>Covers the parent, less these margins.</summary>
    public static T Stretched<T>(this T part, float left, float top, float right, float bottom)
        where T : Component
    {
        (part.UiRect.AnchorMin, part.UiRect.AnchorMax) = (Vector2.Zero, Vector2.One);
        part.UiRect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return part.Sized(-left - right, -top - bottom);
    }

    /// <summary>Builds the object switched off: nothing on it is created before it is first shown.</summary>
    public static T Inactive<T>(this T part)
        where T : Component
    {
        part.SetActive(false);
        return part;
    }

    /// <summary>Builds the component switched off, on an object that stays on.</summary>
    public static T Disabled<T>(this T part)
        where T : Component
    {
        part.Enabled = false;
        return part;
    }

    /// <summary>Shows the picture without its colours.</summary>
    public static Image Greyed(this Image image)
    {
        image.IsGrey = true;
        return image;
    }

    public static T Tinted<T>(this T part, Color color)
        where T : Drawable
    {
        part.Color = color;
        return part;
    }

    /// <summary>Makes the graphic stop the pointer.</summary>
    public static T Solid<T>(this T part)
        where T : Graphic
    {
        part.TakesPointer = true;
        return part;
    }
}
