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

    public static Cue BackInTheMenu() => Cue.Until(() => SceneDirector.Current.Active.BuildIndex == Constants.MAIN_MENU_SCENE_INDEX);
}
