namespace Quorvel.Content;

/// <summary>The texts of the top bar that the battle page fills in.</summary>
internal sealed record ProfileTexts(Label Name, Label Cups, Label RankPoints);

/// <summary>The top of every page: who the player is, and what they own.</summary>
internal static class TopBarBuilder
{
    private const float Y = -MenuScene.TopBarHeight / 2;

    public static ProfileTexts Build(Scene scene, GameData data)
    {
        var (_, body) = scene.OpenScreen("Top bar", ScreenOrder.Hud);

        var plate = body.AddImage(Art.Ui.SlabNavy).Sized(410, 136).At(Anchor.TopLeft, 265, Y);
        plate.AddImage(data.Avatars.PlayerAvatar).Sized(140).At(Anchor.Left, 22, 0);
        var name = plate.AddText("", 34, 290, TextAlign.Left).At(42, 32);
        plate.AddImage(data.RankPoints.Icon).Sized(54).At(-78, -16);
        var rankPoints = plate.AddText("", 46, 122, TextAlign.Left).At(16, -14).Tinted(Theme.Gold.Base);
        plate.AddImage(Art.Icons.Medal).Sized(42).At(100, -18);
        var cups = plate.AddText("", Theme.Small, 68, TextAlign.Left).At(156, -16);

        body.AddBalance(data.Gems, 200).At(Anchor.TopLeft, 618, Y);
        body.AddBalance(data.Gold, 280, leadsToShop: true).At(Anchor.TopLeft, 910, Y);
        return new ProfileTexts(name, cups, rankPoints);
    }
}
