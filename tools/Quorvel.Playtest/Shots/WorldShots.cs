/*
 * Plays one round of a saved level in the real game scene and pictures the train along the way.
 * Some pictures are timed from a state of the game, others from the train's head crossing a mark
 * on its local X axis, so the names fit only while the steps keep this order. The local function
 * After runs the game for a while and then adds the picture.
 */
namespace Quorvel.Playtest;

/// <summary>The level's world through one round of a long train: the station, leaving it, both curves and coming back.</summary>
internal sealed class WorldShots : IShotSet
{
    private const int FiveWagonLevel = 25;

    public string Name => "world";

    public void Take(Album album)
    {
        using var game = new HeadlessGame(new GameSetup { Saved = { [SaveKeys.CurrentLevelNumber] = FiveWagonLevel } });
        MatchGame.Truce(game.Data);
        game.GoTo(Constants.GAME_SCENE);
        game.RunUntil(() => GameManager.Instance.IsPreparing);
        After(1.15, "station");

        var train = ProgressionManager.GetP1Player();
        train.FillUpEmptyCargosWithIfNeeded(GameManager.Instance.m_CardUi.GetCards());
        After(1.5, "full-train");

        var round = ProgressionManager.Instance.GetBattleInfo().GetCurrentRound();
        (round.BreakPath, round.FightTime) = (true, 30);
        GameManager.Instance.ForceEndPreparationPhase();
        After(0.4, "leaving");
        After(1.1, "alongside");
        After(4, "running");

        // The head has to pass -2.8 on the way out before the later wait for more than -0.2 can
        // mean the way back.
        game.RunUntil(() => train.TrainHead.LocalPosition.X < -2.8f);
        // Adds no time, since the crossing itself is the moment to picture.
        After(0, "parting");
        After(4, "apart");
        game.RunUntil(() => train.TrainHead.LocalPosition.X > -0.2f);
        After(0, "rejoining");

        game.RunUntil(() => !TrackRunner.Instance.IsRunning);
        After(0.55, "stopping");
        After(1.1, "arrived");

        void After(double seconds, string name)
        {
            game.Run(seconds);
            album.Add(name, game);
        }
    }
}
