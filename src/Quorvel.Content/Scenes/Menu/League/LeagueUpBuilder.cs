namespace Quorvel.Content;

/// <summary>The promotion: a curtain rises with the league that was won, and the next one leaps in below it.</summary>
internal static class LeagueUpBuilder
{
    // The overlay moves the new league and its caption to fixed heights, which count from here.
    private const float StageY = 340;

    public static RankUpUi Build(Scene scene)
    {
        var (root, body) = scene.OpenScreen("League-up", ScreenOrder.FullScreen);
        var curtain = body.AddBox("Curtain").Sized(Screen.Width, Screen.Height);
        curtain.AddPageBackground();
        var headline = curtain.AddRibbon(Art.Ui.RibbonGold, 900).At(0, 740).AddRibbonTitle("TOP OF THE LEAGUE!");

        var old = curtain.AddBox("Old league").At(0, 440);
        var stage = curtain.AddBox("Stage").At(0, StageY);
        var next = stage.AddBox("New league");
        next.AddHalo(Theme.Gold.Base, 1200).At(0, -170);

        return root.Add(new RankUpUi
        {
            m_MainRect = curtain,
            m_RankUpText = headline,
            m_OldLeagueRect = old,
            m_OldLeagueImage = old.AddImage(Art.Leagues.Copper),
            m_OldLeagueText = old.AddText("", Theme.Large, 800).At(0, -200).Tinted(Theme.Player.Highlight),
            m_UnlockedTextRect = stage.AddText("UNLOCKED", Theme.Title, 800).Tinted(Theme.Heal.Base).UiRect,
            m_NewLeagueRect = next,
            m_NewLeagueImage = next.AddImage(Art.Leagues.Iron).Sized(560).At(0, -170),
            m_NewLeagueText = next.AddText("", Theme.Huge, 960).At(0, -530).Tinted(Theme.Gold.Base),
            m_Particle = curtain.AddParticles(UiEffects.ConfettiBurst),
        });
    }
}
