namespace Quorvel.Content;

/// <summary>What the card hand and the elixir tray have in common.</summary>
internal static class Trays
{
    /// <summary>Any higher, and a tray would hide the fifth wagon.</summary>
    public const float Height = 400;

    /// <summary>The shelf along the bottom edge, which stops the pointer.</summary>
    public static Image AddTray(this Component parent) => parent.AddImage(Art.Ui.Tray).Sized(Screen.Width, Height).At(Anchor.Bottom, 0, Height / 2).Solid();

    /// <summary>A line on the tray's upper edge that says what to do.</summary>
    public static void AddTrayHint(this Component tray, string hint, float width)
    {
        var plate = tray.AddImage(Art.Ui.Pill).Sized(width, 72).At(Anchor.Top, 0, -34);
        plate.AddText(hint, 34, width - 130).At(26, 1).Tinted(Theme.Gold.Highlight);
        plate.AddImage(Art.Ui.Hand).Sized(72).At(Anchor.Left, 52, -6).Owner.Add(new HoverUI { m_Delta = 14, m_Duration = 0.6f, m_EaseSetting = Ease.InOutSine });
    }

    /// <summary>The picture that follows the pointer. It has a canvas of its own, to pass over the other cards and the HUD.</summary>
    public static Image AddGhost(this Component card, Sprite picture, float side)
    {
        var ghost = card.AddImage(picture).Sized(side).Tinted(Color.White with { A = 0 });
        ghost.Owner.Add(new Canvas { SortingOrder = ScreenOrder.Ghost });
        return ghost;
    }
}
