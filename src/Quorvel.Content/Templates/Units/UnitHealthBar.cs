namespace Quorvel.Content;

/// <summary>The bar on the rear of a unit's wagon, and the icons of its boosts up the wagon's outer side.</summary>
internal static class UnitHealthBar
{
    private const float Width = 140;
    private const float Height = 30;
    private const int MostChunks = 8;
    private const int BuffSlots = 4;
    private const float BuffSide = 46;

    /// <summary>What the slots may come to show, and at which scale.</summary>
    public static IEnumerable<(Sprite Sprite, float Scale)> Icons(RoguelikeUpgradeSo elixirCards) =>
        elixirCards.m_Data.Values.Select(card => card.Icon!).Append(Art.Icons.Shield).Select(icon => (icon, BuffSide / icon.Size.X));

    public static void Build(SceneObject unit, CharactersCommonData common, RoguelikeUpgradeSo elixirCards)
    {
        var canvas = unit.AddGroundCanvas("Canvas", WorldOrder.HealthBar, up: -60 / Sprite.PixelsPerUnit);
        canvas.Owner.Add(new CanvasGroup());

        // A pale rim, since the bar has the colour of the wagon under it.
        canvas.AddImage(Art.Ui.Plain).Sized(Width + 8, Height + 8);
        var bar = canvas.AddBar(Art.Ui.BarBlue, Width, Height);
        var chunks = bar.AddRow("Chunks", spacing: 0).Stretched(4);

        canvas.Owner.Add(new CharacterCanvas
        {
            m_CharactersCommonData = common,
            m_FillImage = bar.Fill.Owner.Get<Image>(),
            m_Bars = [.. Enumerable.Range(0, MostChunks).Select(_ => AddChunk(chunks))],
            m_RogueLikeUpgradeData = elixirCards,
            m_BuffUps = [.. Enumerable.Range(0, BuffSlots).Select(slot => canvas.AddImage(Art.Icons.Shield).Sized(BuffSide).At(-88, 4 + slot * 38))],
            m_ShieldSprite = Art.Icons.Shield,
        }).GetComps();
    }

    /// <summary>An equal share of the bar, with a separator at its end.</summary>
    private static SceneObject AddChunk(RowLayout chunks)
    {
        var chunk = chunks.AddBox("Chunk").Sized(0, Height - 8);
        chunk.Owner.Add(new LayoutElement { FlexibleWidth = 1 });
        chunk.AddFill(Theme.Ink with { A = 0.7f }).At(Anchor.Right, -1, 0).Sized(3, Height - 12);
        return chunk.Owner;
    }
}
