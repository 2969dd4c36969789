namespace Quorvel.Content;

/// <summary>The plain pieces of a screen. Each is added as the last child of the given component's object, in its middle.</summary>
internal static class Pieces
{
    /// <summary>An empty rectangle that holds other pieces.</summary>
    public static UiRect AddBox(this Component parent, string name) => parent.Owner.UiChild(name).UiRect;

    /// <summary>A box over the whole parent whose contents fade together.</summary>
    public static CanvasGroup AddGroup(this Component parent, string name) => parent.AddBox(name).Stretched().Owner.Add(new CanvasGroup());

    /// <summary>A picture at its own size.</summary>
    public static Image AddImage(this Component parent, Sprite sprite) =>
        parent.AddBox(sprite.Name).Sized(sprite.Size.X, sprite.Size.Y).Owner.Add(new Image { Sprite = sprite });

    /// <summary>A plain colour over the whole parent.</summary>
    public static Image AddFill(this Component parent, Color color) => parent.AddBox("Fill").Stretched().Owner.Add(new Image { Color = color });

    /// <summary>Outlined text that shrinks to fit its width.</summary>
    public static Label AddText(this Component parent, string text, float size, float width, TextAlign align = TextAlign.Center) =>
        parent.AddBox("Text").Sized(width, size * 1.4f).Owner.Add(new Label { Text = text, FontSize = size, Align = align, Style = Theme.Outlined });

    /// <summary>Outlined text whose rectangle takes its width, for a row to arrange.</summary>
    public static Label AddFlowingText(this Component parent, string text, float size) =>
        parent.AddBox("Text").Sized(0, size * 1.4f).Owner
            .Add(new Label { Text = text, FontSize = size, Overflow = TextOverflow.Resize, Style = Theme.Outlined });

    /// <summary>Sentences that wrap within their rectangle.</summary>
    public static Label AddProse(this Component parent, string text, float width, float height, TextAlign align = TextAlign.Center) =>
        parent.AddBox("Prose").Sized(width, height).Owner
            .Add(new Label { Text = text, FontSize = Theme.Body, Align = align, Overflow = TextOverflow.Wrap, Style = Theme.Prose });

    /// <summary>A box that lines its children up around its middle.</summary>
    public static RowLayout AddRow(this Component parent, string name, float spacing) => parent.AddBox(name).Owner.Add(new RowLayout { Spacing = spacing });

    /// <summary>A glossy bar in a dark track.</summary>
    public static Slider AddBar(this Component parent, Sprite fill, float width, float height, float maxValue = 1)
    {
        var track = parent.AddImage(Art.Ui.BarTrack).Sized(width, height);
        var bar = track.AddBox("Fill area").Stretched(MathF.Min(6, height / 6)).AddImage(fill).Stretched();
        return track.Owner.Add(new Slider { Fill = bar.UiRect, MaxValue = maxValue });
    }

    /// <summary>A view over the whole parent. Its content is a column that grows with what is added to it.</summary>
    public static ScrollView AddScrollView(this Component parent, float spacing, float padding)
    {
        var view = parent.AddFill(Color.Clear).Solid();
        view.Owner.Add(new Mask());
        var content = view.AddBox("Content");
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        content.Owner.Add(new ColumnLayout { Spacing = spacing, Padding = new Edges(0, padding, 0, padding), FitsContent = true });
        return view.Owner.Add(new ScrollView { Content = content });
    }

    /// <summary>A particle effect among the pieces of a screen.</summary>
    public static ParticleEmitter AddParticles(this Component parent, ParticleLayer[] layers, bool playsOnEnable = false) =>
        parent.AddBox("Particles").Owner.Add(new ParticleEmitter { Layers = layers, PlaysOnEnable = playsOnEnable });
}
