namespace Quorvel.Playtest;

internal sealed class DefeatShowcase : IShowcase
{
    public string Name => "defeat";

    public string Summary => "The defeat screen with its plain claim, over the real level and on to the menu.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        LevelScene.Build(scene, data);
        return Script(DefeatScreenBuilder.Build(scene, data));
    }

    private static IEnumerable<Cue> Script(DefeatedUi screen)
    {
        yield return LevelCues.FirstPreparation();

        // No level is long enough to earn a chest, so the screen is told of a later round for as long as it looks.
        var plan = ProgressionManager.Instance.GetBattleInfo();
        plan.m_CurrentRoundIndex = 4;
        screen.Show(true);
        plan.m_CurrentRoundIndex = 0;

        yield return Cue.Wait(2);
        yield return Cue.Click(screen.m_ClaimButton);
        yield return Cue.Wait(0.4f);
        yield return Cue.Picture("claim");
        yield return LevelCues.BackInTheMenu();
    }
}
