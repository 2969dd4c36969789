/*
 * Builds a closed popup with a title, three cards and a priced button for all of them, and gives
 * these to a LevelUpUi on the root. Card is called with columns -1, 0 and 1, which decide both its
 * place and the pace of its hover. Star makes one socket at a time, so a card's list of stars
 * follows the order in its row. Titles and details start empty.
 */
namespace Quorvel.Content;

/// <summary>The level-up panel with its three cards. Its scene needs a <see cref="PlayerMono"/>, and deals the offers.</summary>
internal static class LevelUpPanelBuilder
{
    private const float CardWidth = 328;
    /// <summary>
    /// The pitch is 16 more than the width, which is the gap between cards. Three of them span 3 *
    /// 328 + 2 * 16 = 1016.
    /// </summary>
    private const float CardPitch = 344;

    public static LevelUpUi Build(Scene scene, GameData data)
    {
        var (root, body) = scene.ClosedScreen("Level up", ScreenOrder.Popup);
        body.AddFill(Theme.Dim).Solid();
        body.AddHalo(Theme.Gold.Base, 1100).At(0, 520);
        var twinkles = body.AddParticles(UiEffects.Twinkles(1000, 1500, perSecond: 18));

        body.AddImage(Art.Icons.Upgrade).Sized(220).At(0, 600);
        var title = body.AddRibbon(Art.Ui.RibbonGold, 760).At(0, 440).AddRibbonTitle("LEVEL UP!");
        body.AddText("Choose a power-up", Theme.Large, 900).At(0, 310);

        return root.Add(new LevelUpUi
        {
            m_CanvasGroup = body,
            m_BackgroundParticle = twinkles,
            m_LevelUpUiSound = Sfx.LevelUp,
            m_TitleText = title,
            m_LevelUpCards = [Card(body, Art.Ui.CardCommon, -1), Card(body, Art.Ui.CardRare, 0), Card(body, Art.Ui.CardGreen, 1)],
            m_GetAllButton = body.AddPricedButton(data, "ALL", 520, 140).At(0, -690),
        });
    }

    private static LevelUpCardUi Card(Component parent, Sprite frame, int column)
    {
        var card = parent.AddBox("Card").Sized(CardWidth, 760).At(column * CardPitch, -170);
        // All the content hangs on this group, so the hover moves the face while the card keeps
        // its column. The hover lasts 1.05, 1.2 or 1.35 s from left to right, so the cards drift
        // out of step.
        var face = card.AddGroup("Face");
        face.AddImage(Art.Ui.SlabNavy).Stretched();

        var picture = face.AddImage(frame).Sized(CardWidth - 28, 350).At(Anchor.Top, 0, -189);
        var icon = picture.AddImage(Art.Icons.Star).Sized(200).At(0, 30);
        // The first socket is at x = -70, one star of 64 and a gap of 6 left of the middle. The
        // offset of the earned star below depends on this: the tick is at 96 - 380 = -284 from the
        // card's middle, and 256 above that is -28, this row's height. Changing the card's height,
        // the row, the star size or the tick's place means changing that offset too.
        var stars = face.AddRow("Stars", spacing: 6).At(0, -28);
        var taken = face.AddTakenMark().At(Anchor.Bottom, 0, 96);

        return card.Owner.Add(new LevelUpCardUi
        {
            m_CardVisibility = face,
            m_CardHover = face.Owner.Add(new HoverUI { m_Delta = 14, m_Duration = 1.2f + 0.15f * column, m_EaseSetting = Ease.InOutSine }),
            m_MainIcon = icon,
            m_Title = picture.AddText("", Theme.Body, CardWidth - 80).At(Anchor.Bottom, 0, 38),
            m_Stars = [Star(stars), Star(stars), Star(stars)],
            m_DetailsText = face.AddProse("", CardWidth - 48, 130).At(0, -138),
            m_FreeButton = face.AddTextButton(Art.Ui.SlabGreen, "FREE", CardWidth - 48, 116).At(Anchor.Bottom, 0, 96),
            m_AdButton = face.AddAdButton(Art.Ui.SlabGold, "GET", CardWidth - 48, 116).At(Anchor.Bottom, 0, 96).Inactive(),
            m_DonePanel = taken.Owner,

            // The earned star belongs to the tick, and jumps into the first socket when the card is chosen.
            m_StarImage = taken.AddBox("First socket").At(-70, 256).AddImage(Art.Icons.Star).Sized(64).At(70, -256),
            m_BoostConfirmSound = Sfx.BoostConfirm,
        });
    }

    private static BlinkUI Star(RowLayout row)
    {
        // The full star is a child stretched over the empty one, so the empty socket shows through
        // as the blink lowers the alpha.
        var star = row.AddImage(Art.Icons.StarEmpty).Sized(64).AddImage(Art.Icons.Star).Stretched();
        return star.Owner.Add(new BlinkUI { m_Image = star, m_AlphaClip = new Vector2(0.3f, 1) });
    }
}
