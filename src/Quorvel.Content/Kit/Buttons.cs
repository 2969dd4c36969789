namespace Quorvel.Content;

/// <summary>Buttons: slabs with a dark lip, which lose their colour while they cannot be used.</summary>
internal static class Buttons
{
    /// <summary>How far above a slab's middle the middle of its face lies.</summary>
    public const float FaceLift = 7;

    /// <summary>A bare slab; give it a caption or an icon.</summary>
    public static Button AddSlabButton(this Component parent, Sprite slab, float width, float height)
    {
        var face = parent.AddImage(slab).Sized(width, height).Solid();
        return face.Owner.Add(new Button { Face = face, GreysWhenDisabled = true });
    }

    public static Button AddTextButton(this Component parent, Sprite slab, string caption, float width, float height)
    {
        var button = parent.AddSlabButton(slab, width, height);
        button.Owner.Name = caption;
        button.AddCaption(caption);
        return button;
    }

    public static Button AddIconButton(this Component parent, Sprite slab, Sprite icon, float side = 104)
    {
        var button = parent.AddSlabButton(slab, side, side);
        button.Owner.Name = icon.Name;
        button.AddImage(icon).Sized(side * 0.62f).At(0, FaceLift);
        return button;
    }

    /// <summary>A slab that may cost an ad. On its top left corner it wears the ad badge, or a spinner while it waits.</summary>
    public static ButtonPlus AddAdButton(
        this Component parent, Sprite slab, string caption, float width, float height, AdCategory category = AdCategory.RewardAd)
    {
        const float BadgeSide = 80;
        const float BadgeInset = 14;
        const float SpinDegreesPerSecond = -360;
        var button = parent.AddTextButton(slab, caption, width, height);

        var badge = button.AddImage(Art.Icons.Ad).Sized(BadgeSide).At(Anchor.TopLeft, BadgeInset, -BadgeInset);
        badge.SetActive(category != AdCategory.None);

        var loading = button.AddImage(Art.Ui.DiscOutlined).Sized(BadgeSide).At(Anchor.TopLeft, BadgeInset, -BadgeInset).Tinted(Theme.Elixir.Shade);
        loading.AddImage(Art.Ui.Spinner).Sized(BadgeSide * 0.8f).Owner.Add(new AutoRotator { m_Rotation = new Vector3(0, 0, SpinDegreesPerSecond) });

        return button.Owner.Add(new ButtonPlus
        {
            m_AdCategory = category,
            m_LocalButton = button,
            m_AdVisuals = [badge.Owner],
            m_LoadingVisual = [loading.Inactive().Owner],
        });
    }

    /// <summary>Gives the standard click to a button whose handler makes no sound.</summary>
    public static Button Clicking(this Button button)
    {
        button.OnClick.Bind(AudioManager.DefaultClick);
        return button;
    }

    /// <summary>A text on a slab's face, sized to the slab.</summary>
    public static Label AddCaption(this Component slab, string caption)
    {
        var size = slab.UiRect.Size;
        return slab.AddText(caption, MathF.Max(Theme.Small, MathF.Round(size.Y * 0.44f)), size.X - 48).At(0, FaceLift);
    }

    /// <summary>Makes any graphic a button that keeps its look.</summary>
    /// <param name="graphic">The area that answers.</param>
    /// <param name="givesWay">False for dimmers and backgrounds, which do not move under the pointer.</param>
    public static Button AsButton(this Graphic graphic, bool givesWay = true) =>
        graphic.Solid().Owner.Add(givesWay ? new Button() : new Button { PressDepth = 0 });
}
