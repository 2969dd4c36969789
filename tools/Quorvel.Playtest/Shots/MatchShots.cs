/*
 * Plays three staged matches and photographs them on the way. The first goes from the station to a
 * loss, the second from the versus screen through a fight to a win, and the third through two
 * rounds into sudden death. Outcomes are forced by killing units, and waits are either fixed game
 * times or conditions on the game's state. Each method runs one game in sequence, so a wait that
 * is added or changed shifts the later pictures.
 */
namespace Quorvel.Playtest;

/// <summary>A match from the versus screen to its result.</summary>
internal sealed class MatchShots : IShotSet
{
    private const int FiveWagonLevel = 25;

    public string Name => "match";

    public void Take(Album album)
    {
        TakeFirstStation(album);
        TakeFight(album);
        TakeSuddenDeath(album);
    }

    private static void TakeFirstStation(Album album)
    {
        using var game = new MatchGame();
        game.GoTo(Constants.GAME_SCENE);
        game.WaitForStation();
        album.Add("station", game);

        game.PlaceCard(0, 0);
        var wagon = MatchGame.AimAt(game.Player.GetCargoByIndex(1)) + new Vector2(70, -30);
        // The drag is split into Hold and Drop so that a picture can be taken with the card still
        // in hand. Both use the same point.
        game.Hold(HeadlessGame.PointOf(game.Hand.m_InputCards[1]), wagon);
        album.Add("drag", game);
        game.Drop(wagon);
        game.Run(1);
        album.Add("ready", game);

        game.StartCombat();
        game.Run(2);
        game.Player.GetAllUnits().ForEach(MatchGame.Kill);
        game.Run(3.5);
        album.Add("loss", game);
    }

    private static void TakeFight(Album album)
    {
        using var game = new MatchGame(new GameSetup { Seed = 3, Saved = new(Saves.Veteran) { [SaveKeys.CurrentLevelNumber] = FiveWagonLevel } });
        game.GoTo(Constants.GAME_SCENE);
        game.Run(1.5);
        album.Add("versus-opening", game);
        game.RunUntil(() => game.Find<VersusUi>().m_VsRect.LocalScale.X >= 1);
        game.Run(0.2);
        album.Add("versus", game);

        game.WaitForStation();
        // First throws if the hand holds neither unit, so a change to the seed, the save or the
        // level can break this step.
        game.Tap(game.Hand.m_InputCards.First(card => card.m_NameText.Text is "Wizard" or "Guardian").m_InfoButton);
        album.Add("unit-info", game);
        game.Tap(UnitInfoUi.Instance.m_GoBackButton);

        (game.Round.BreakPath, game.Round.FightTime) = (true, 30);
        game.Depart();
        game.Run(1.9);
        album.Add("round-banner", game);
        game.RunUntil(() => CombatManager.Instance.IsCombatRunning);
        game.Run(5.1);
        album.Add("fight", game);

        game.Tap(game.Find<EmojiUi>().m_ToggleButton);
        game.Run(0.5);
        album.Add("emojis", game);
        game.Click(game.Find<EmojiUi>().m_EmojiButtons[2]);
        TakeBoost(album, game);

        // Waits for the train head's position, not for a set time, because the emoji and boost
        // steps before it also use up game time.
        game.RunUntil(() => game.Player.TrainHead.LocalPosition.X < -2.8f);
        game.Run(3.4);
        album.Add("parted-rails", game);

        game.Opponent.GetAllUnits().ForEach(MatchGame.Kill);
        game.Run(3.5);
        album.Add("win", game);
    }

    private static void TakeBoost(Album album, MatchGame game)
    {
        // Needs a card that is usable at this moment of the fight; First throws when there is
        // none.
        var card = game.Find<RoguelikeUpgradeUi>().m_Cards.First(card => card.IsUsable);
        var aim = MatchGame.AimAt(game.Player.GetCargoByIndex(2)) + new Vector2(-50, -20);
        game.Hold(HeadlessGame.PointOf(card), aim);
        game.Run(0.5);
        album.Add("boost", game);
        game.Drop(aim);
    }

    private static void TakeSuddenDeath(Album album)
    {
        // This initializer sets one entry in the dictionary that the setup already has, whereas
        // TakeFight replaces it with a copy of the veteran's save.
        using var game = new MatchGame(new GameSetup { Seed = 2, Saved = { [SaveKeys.CurrentLevelNumber] = 8 } });
        MatchGame.Truce(game.Data);
        game.GoTo(Constants.GAME_SCENE);
        game.WaitForStation();
        // Two whole rounds are played first, so the combat started next is the third round, whose
        // tie brings sudden death.
        game.PlayRound();
        game.PlayRound();
        game.StartCombat();
        // Each side loses one unit, from different places in the train.
        MatchGame.Kill(game.Player.GetAllUnits()[1]);
        MatchGame.Kill(game.Opponent.GetAllUnits()[2]);
        game.RunUntil(() => CombatManager.Instance.IsSuddenDeathRunning);
        game.Run(1);
        album.Add("sudden-death", game);

        // Both banners are called up directly, one after the other, so that a single picture holds
        // them together with the sudden death.
        ToasterUi.Show2xElixr();
        ToasterUi.ShowCountDown(3);
        game.Run(0.5);
        album.Add("all-banners", game);
    }
}
