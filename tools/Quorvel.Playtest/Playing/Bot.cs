using ui;

namespace Quorvel.Playtest;

public enum PlayStyle
{
    /// <summary>Plays as a sensible person would.</summary>
    Careful,

    /// <summary>Does the least that moves the game on.</summary>
    Idle,

    /// <summary>Also clicks, double-clicks and drags at random, and takes its time.</summary>
    Monkey,
}

/// <summary>A player who reads the game's state but acts only through the pointer. By itself it does the least that moves the game on.</summary>
internal class Bot(MatchGame game)
{
    private const double GlanceSeconds = 0.25;

    protected MatchGame Game { get; } = game;

    public static Bot For(PlayStyle style, MatchGame game) => style switch
    {
        PlayStyle.Careful => new CarefulBot(game),
        PlayStyle.Monkey => new MonkeyBot(game),
        _ => new Bot(game),
    };

    /// <summary>Looks at the screen, and does one thing or waits a moment.</summary>
    public virtual void Act()
    {
        int scene = Game.IsLoading ? -1 : Game.Runtime.Scenes.Active.BuildIndex;
        if (scene == Constants.MAIN_MENU_SCENE_INDEX)
        {
            ActInMenu();
        }
        else if (scene == Constants.GAME_SCENE)
        {
            ActInMatch();
        }

        Game.Run(GlanceSeconds);
    }

    protected virtual void ActAtStation()
    {
        // With a countdown running, the game fills the wagons and leaves by itself.
        if (!Game.Hud.m_PrepTimer.IsAwake)
        {
            PlaceOrDepart(cards => cards.First());
        }
    }

    protected virtual void ActInCombat()
    {
    }

    protected virtual void ActInMenu()
    {
        CloseDailyBonus();
        if (!ClickIfReachable(Game.Find<MainUi>().m_PlayButton))
        {
            ClickIfReachable(Game.Tab(BottomBarUI.BATTLE_ID).m_Button);
        }
    }

    /// <summary>It is the one popup that opens by itself.</summary>
    protected void CloseDailyBonus()
    {
        if (ClickIfReachable(Game.Find<DailyBonusPopup>().m_CloseButton))
        {
            Game.Run(MenuDriving.SettleSeconds);
        }
    }

    /// <summary>Drags the chosen one of the slots that still hold a card onto the next free wagon, or clicks Ready.</summary>
    protected void PlaceOrDepart(Func<IEnumerable<int>, int> choose)
    {
        if (Game.Player.GetFreeCargoIndex() is >= 0 and var wagon)
        {
            var cards = Game.Hand.m_InputCards;
            Game.PlaceCard(choose(Enumerable.Range(0, cards.Length).Where(slot => cards[slot].Owner.IsActive)), wagon);
        }
        else
        {
            ClickIfReachable(Game.Hand.m_ReadyButton);
        }
    }

    /// <summary>Whether a click on the button's middle would get to it and be answered.</summary>
    protected bool IsReachable(Button button) => button.IsUsable && Game.Runtime.Pointer.ReceiverAt(HeadlessGame.PointOf(button)) == button.Owner;

    protected bool ClickIfReachable(Button button)
    {
        bool isReachable = IsReachable(button);
        if (isReachable)
        {
            Game.Click(button);
        }

        return isReachable;
    }

    private void ActInMatch()
    {
        if (GameManager.HasBattleEnded)
        {
            ClickIfReachable(Game.Result.m_ClaimButton);
        }
        else if (GameManager.Instance.IsPreparing)
        {
            ActAtStation();
        }
        else if (CombatManager.Instance.IsCombatRunning)
        {
            ActInCombat();
        }
    }
}
