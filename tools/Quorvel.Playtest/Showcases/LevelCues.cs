namespace Quorvel.Playtest;

/// <summary>Cues for showcases that are built on top of the real level.</summary>
internal static class LevelCues
{
    /// <summary>Waits for the versus intro to give way to the station.</summary>
    public static Cue FirstPreparation()
    {
        bool hasBegun = false;
        ProgressionManager.Instance.OnRoundStart += _ => hasBegun = true;
        return Cue.Until(() => hasBegun, limitSeconds: 20, "the first preparation");
    }

    /// <summary>Fills the player's wagons and leaves the station for a long fight, in which no unit attacks.</summary>
    public static IEnumerable<Cue> PeacefulCombat(GameData data)
    {
        MatchGame.Truce(data);
        yield return FirstPreparation();
        ProgressionManager.Instance.GetBattleInfo().GetCurrentRound().FightTime = 60;
        GameManager.Instance.ForceEndPreparationPhase();
        yield return Cue.Until(() => CombatManager.Instance.IsCombatRunning);
    }

    public static Cue BackInTheMenu() => Cue.Until(() => SceneDirector.Current.Active.BuildIndex == Constants.MAIN_MENU_SCENE_INDEX);
}
