namespace Quorvel.Playtest;

/// <summary>The real game with the moves of a match.</summary>
public class MatchGame(GameSetup? setup = null) : HeadlessGame(setup)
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
            Expect(Player.GetFreeCargoIndex() != wagon, "the card to land on its wagon");
        }
    }

    /// <summary>Fills the wagons and clicks Ready as soon as it works.</summary>
    public void Depart()
    {
        FillWagons();
        RunUntil(() => Hand.m_ReadyButton.Interactable);
        Click(Hand.m_ReadyButton);
        Expect(!GameManager.Instance.IsPreparing, "Ready to end the preparation");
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

    private static void Expect(bool hasHappened, string what)
    {
        if (!hasHappened)
        {
            throw new InvalidOperationException($"Expected {what}.");
        }
    }
}
