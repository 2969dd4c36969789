namespace Quorvel.Tests;

/// <summary>The real game in a match, with the moves that most tests of a match begin with.</summary>
public sealed class TestGame(GameSetup? setup = null) : HeadlessGame(setup)
{
    /// <summary>The station camera's blend and its move to the free wagon are over by then.</summary>
    private const double SettleSeconds = 1.6;

    public InputCardManagementUi Hand => GameManager.Instance.m_CardUi;

    public HudUi Hud => GameManager.Instance.m_HudUi;

    public BattleEndUi Result => GameManager.Instance.m_BattleEndUi;

    public PlayerRuntimeProfile Player => ProgressionManager.GetP1Player();

    public PlayerRuntimeProfile Opponent => ProgressionManager.GetP2Player();

    /// <summary>The plan of the running round. A change to it counts from the next time that the game reads it.</summary>
    public RoundData Round => ProgressionManager.Instance.GetBattleInfo().GetCurrentRound();

    /// <summary>At the first preparation, with the hand dealt.</summary>
    /// <param name="seed">Decides the opponent, the cards and the fight.</param>
    /// <param name="level">1 has two wagons and no countdown; 25 has five wagons, and its rails part in the second and third round.</param>
    /// <param name="fps">Frames a second.</param>
    /// <param name="arrange">Changes the data before the level is built.</param>
    public static TestGame AtStation(int seed = 1, int level = 1, int fps = 60, Action<GameData>? arrange = null) =>
        AtStation(new GameSetup { Seed = seed, FramesPerSecond = fps, Saved = { [SaveKeys.CurrentLevelNumber] = level } }, arrange);

    public static TestGame AtStation(GameSetup setup, Action<GameData>? arrange = null)
    {
        var game = new TestGame(setup);
        arrange?.Invoke(game.Data);
        game.GoTo(Constants.GAME_SCENE);
        game.WaitForStation();
        return game;
    }

    /// <summary>At the first frame of the first combat, with both trains full.</summary>
    public static TestGame InCombat(int seed = 1, int level = 1, int fps = 60, Action<GameData>? arrange = null)
    {
        var game = AtStation(seed, level, fps, arrange);
        game.StartCombat();
        return game;
    }

    /// <summary>Where the pointer must be for what it drags to float over that wagon.</summary>
    public static Vector2 AimAt(Transform wagon) => PointOf(wagon) - new Vector2(0, Constants.CHARACTER_OFFSET_FROM_TOUCH);

    public static void Kill(Character unit) => unit.CharacterHealth.TakeDamage(int.MaxValue / 2);

    /// <summary>Runs until a preparation is open and its view has come to rest.</summary>
    public void WaitForStation()
    {
        RunUntil(() => GameManager.Instance.IsPreparing);
        Run(SettleSeconds);
    }

    /// <summary>Drags the card of that slot onto one of the player's wagons, and waits for the view to move on.</summary>
    public void PlaceCard(int slot, int wagon)
    {
        Drag(PointOf(Hand.m_InputCards[slot]), AimAt(Player.GetCargoByIndex(wagon)));
        Run(0.6);
    }

    /// <summary>Drags the leftmost cards onto the free wagons.</summary>
    public void FillWagons()
    {
        while (Player.GetFreeCargoIndex() is >= 0 and var wagon)
        {
            PlaceCard(Array.FindIndex(Hand.m_InputCards, card => card.Owner.IsActive), wagon);
            Assert.NotEqual(wagon, Player.GetFreeCargoIndex());
        }
    }

    /// <summary>Fills the wagons and clicks Ready as soon as it works.</summary>
    public void Depart()
    {
        FillWagons();
        RunUntil(() => Hand.m_ReadyButton.Interactable);
        Click(Hand.m_ReadyButton);
        Assert.False(GameManager.Instance.IsPreparing);
    }

    /// <summary>Departs, and runs to the first frame of the combat.</summary>
    public void StartCombat()
    {
        Depart();
        RunUntil(() => CombatManager.Instance.IsCombatRunning);
    }

    /// <summary>Plays the open preparation and its round, up to the next preparation.</summary>
    public void PlayRound()
    {
        Depart();
        WaitForStation();
    }

    /// <summary>For <c>arrange</c>: no unit attacks, so only the test decides who dies.</summary>
    public static void Truce(GameData data)
    {
        foreach (var unit in data.Units.AllConfigs)
        {
            unit.DoesNotAttack = true;
        }
    }
}
