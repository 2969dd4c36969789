/*
 * Builds the result screen from back to front: backdrop, a glow for each side, the two headlines,
 * the plates with their crowns, the rewards and the claim button. BattleEndUi receives the parts
 * of both outcomes, since the winner is not known while the scene is built. ResultHeadline gets
 * that screen and the two headlines, which start inactive.
 */
namespace Quorvel.Content;

/// <summary>The end of a match: who won, with a crown for each survivor, and the rewards to claim.</summary>
internal static class ResultBuilder
{
    private const float CrownPitch = 104;

    public static BattleEndUi Build(Scene scene, GameData data)
    {
        var (root, body) = scene.ClosedScreen("Result", ScreenOrder.Result);
        // Solid, so that the pointer does not reach what lies behind the result.
        body.AddFill(Theme.Panel.Shade).Solid().AddDriftingPattern(new Vector2(-1, 0), tilesPerSecond: 0.1f);

        // The glows go in before the plates, to lie behind them. Their heights, 350 and 50, must
        // match those passed to AddSide below.
        var enemyGlow = body.AddGlow(Theme.Opponent.Base).At(0, 350);
        var playerGlow = body.AddGlow(Theme.Gold.Base).At(0, 50);
        var victory = body.AddHeadline("VICTORY!", Art.Ui.RibbonGold, Art.Icons.Crown, Theme.Gold.Base);
        var defeat = body.AddHeadline("DEFEAT", Art.Ui.RibbonRed, Art.Icons.Skull, Theme.Steel.Shade);

        var enemy = body.AddSide(Art.Ui.SlabRed, data.Avatars.PlayerAvatar, y: 350);
        // Sets the enemy's face on start, by the same rule as in the HUD.
        enemy.Face.Owner.Add(new OpponentAvatar { Avatars = data.Avatars });
        var player = body.AddSide(Art.Ui.SlabBlue, data.Avatars.PlayerAvatar, y: 50);
        body.AddText("VS", Theme.Large, 140).At(0, 202).Tinted(Theme.Gold.Base);

        var rewards = body.AddImage(Art.Ui.Panel).Sized(900, 420).At(0, -380);
        rewards.AddRibbon(Art.Ui.RibbonBlue, 520).At(Anchor.Top, 0, -6).AddRibbonTitle("REWARDS");
        // The row spaces its tiles by itself, so a reward can be added without working out
        // positions.
        var row = rewards.AddRow("Rewards", spacing: 22).At(0, -14);
        var gold = row.AddReward(Art.Rewards.GoldPile, 190, "0");
        var rank = row.AddReward(Art.Icons.Trophy, 150, "0");
        var chest = row.AddReward(Art.Rewards.ChestPremium, 200, "Chest");

        var claim = body.AddTextButton(Art.Ui.SlabGreen, "CLAIM", 500, 160).At(0, -730);
        claim.AddShine();

        // The confetti and coins are created within this initializer, after the panel and the
        // button, and are therefore drawn over them.
        var screen = root.Add(new BattleEndUi
        {
            m_CanvasGroup = body,
            m_GoldCurrency = data.Gold,
            m_RankCurrency = data.RankPoints,
            m_PlayerDetailsRect = player.Plate,
            m_PlayerName = player.Name,
            m_PlayerCrowns = player.Crowns,
            m_PlayerGlow = playerGlow,
            m_EnemyDetailsRect = enemy.Plate,
            m_EnemyName = enemy.Name,
            m_EnemyCrowns = enemy.Crowns,
            m_EnemyGlow = enemyGlow,
            m_RewardsRect = rewards.UiRect,
            m_GoldText = gold.Amount.Tinted(Theme.Gold.Base),
            m_RankText = rank.Amount,
            m_ChestRect = chest.Tile,
            m_ClaimButton = claim,
            m_ConfettiParticle = body.AddParticles(UiEffects.ConfettiRain).At(Anchor.Top, 0, 30),
            m_GoldParticle = body.AddParticles(UiEffects.CoinFountain).At(-200, -360),
        });
        body.Owner.Add(new ResultHeadline { Screen = screen, Victory = victory, Defeat = defeat });
        // Switches the button off with the first click, so that further taps do nothing.
        claim.OnClick.Bind(() =>
        {
            AudioManager.Play(Sfx.Coins);
            claim.Interactable = false;
        });
        return screen;
    }

    /// <summary>
    /// Both headlines share the same place at the top, so only one of them should be active at a
    /// time.
    /// </summary>
    private static UiRect AddHeadline(this Component body, string title, Sprite ribbon, Sprite emblem, Color light)
    {
        var headline = body.AddBox(title).At(0, 630).Inactive();
        headline.AddHalo(light, 760).At(0, 90);
        // Added before the ribbon, which is drawn over the emblem's lower part.
        headline.AddImage(emblem).Sized(210).At(0, 176).Owner.Add(new BreathingObject { m_ScaleFactor = 1.06f, m_Duration = 0.9f });
        // The scale brings the ribbon to 620 * 1.5 = 930 wide. The title is its sibling, not its
        // child, and so keeps its own size.
        headline.AddRibbon(ribbon, 620).Transform.SetScale(1.5f);
        headline.AddText(title, Theme.Huge, 700).At(0, 26);
        return headline;
    }

    /// <summary>A wide light that shows round the winner's plate.</summary>
    private static Image AddGlow(this Component body, Color color)
    {
        var glow = body.AddImage(Art.Fx.Glow).Sized(1500, 620).Tinted(color);
        glow.Mode = ImageMode.Stretched;
        // A plate measures 840 by 220, so this one shows as a rim of 12 on each side of it.
        glow.AddImage(Art.Ui.Plain).Sized(864, 244).Tinted(Theme.Gold.Highlight);
        return glow;
    }

    /// <summary>
    /// Builds one player's plate and returns the parts that the caller fills or animates. One crown
    /// is made for each card of a hand.
    /// </summary>
    private static (UiRect Plate, Image Face, Label Name, Image[] Crowns) AddSide(this Component body, Sprite slab, Sprite face, float y)
    {
        var plate = body.AddImage(slab).Sized(840, 220).At(0, y);
        // Grows with the hand: five crowns would need 5 * 104 + 40 = 560.
        var shelf = plate.AddImage(Art.Ui.Well).Sized(UnitRules.HandSize * CrownPitch + 40, 104).At(108, -26);
        Image[] crowns = [.. Enumerable.Range(0, UnitRules.HandSize).Select(index => shelf.AddCrown(index))];
        return (plate.UiRect, plate.AddImage(face).Sized(180).At(-300, 6), plate.AddText("", Theme.Large, 540).At(108, 62), crowns);
    }

    /// <summary>A crown over its own shadow, which stays when the crown is not earned.</summary>
    private static Image AddCrown(this Component shelf, int index)
    {
        // Centres the crowns on the shelf: five would stand from -208 to 208.
        var shadow = shelf.AddImage(Art.Icons.Crown).Sized(76).At((index - (UnitRules.HandSize - 1) / 2f) * CrownPitch, 0);
        // The tint goes to the shadow before the crown is added. The returned crown is the
        // shadow's child, so hiding the crown leaves the shadow, but hiding the shadow would take
        // both.
        return shadow.Tinted(Color.Black with { A = 0.3f }).AddImage(Art.Icons.Crown).Sized(96);
    }

    /// <summary>
    /// Returns the tile for moving it and the label for changing its text. The chest's text is
    /// fixed, so the caller uses just its tile.
    /// </summary>
    private static (UiRect Tile, Label Amount) AddReward(this Component row, Sprite picture, float side, string amount)
    {
        var tile = row.AddImage(Art.Ui.Well).Sized(250, 270);
        tile.AddImage(picture).Sized(side).At(0, 36);
        return (tile.UiRect, tile.AddText(amount, Theme.Large, 220).At(Anchor.Bottom, 0, 46));
    }
}
