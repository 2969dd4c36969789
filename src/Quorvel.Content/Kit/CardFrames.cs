namespace Quorvel.Content;

/// <summary>The frames that a unit is shown in, of which its screen switches one on.</summary>
internal static class CardFrames
{
    /// <summary>The frames of a common and a rare unit, each over the whole parent.</summary>
    public static (SceneObject Common, SceneObject Rare) AddRarityFrames(this Component card) =>
        (card.AddImage(Art.Ui.CardCommon).Stretched().Owner, card.AddImage(Art.Ui.CardRare).Stretched().Owner);

    /// <summary>A text on the dark strip at the foot of a card.</summary>
    public static Label AddCardName(this Component card, string text = "", float size = 32) =>
        card.AddText(text, size, card.UiRect.Size.X - 22).At(Anchor.Bottom, 0, 36);
}
