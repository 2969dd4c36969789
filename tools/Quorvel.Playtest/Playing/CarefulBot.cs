using ui;

namespace Quorvel.Playtest;

/// <summary>Plays its strongest cards, spends its elixir where it helps, and looks after its collection between matches.</summary>
internal sealed class CarefulBot(MatchGame game) : Bot(game)
{
    /// <summary>What a person needs to take in a hand or a fight before each move.</summary>
    private const double ThinkSeconds = 1;

    protected override void ActAtStation()
    {
        Game.Run(ThinkSeconds);
        if (GameManager.Instance.IsPreparing)
        {
            PlaceOrDepart(slots => slots.MaxBy(slot => Worth(Game.Hand.GetCards()[slot]!)));
        }
    }

    protected override void ActInCombat()
    {
        Game.Run(ThinkSeconds);
        var tray = Game.Find<RoguelikeUpgradeUi>();
        var units = CombatManager.Instance.GetAllAliveTargetsByType(targetsAreFriendly: true);
        if (!CombatManager.Instance.IsCombatRunning)
        {
            return;
        }

        // A full bar earns nothing, so then even a heal that is partly wasted is played.
        var weakest = units.MinBy(unit => unit.CharacterHealth.Ratio)!;
        var card = tray.m_Cards
            .Where(card => card.Cost <= tray.m_ElixirCount)
            .Where(card => !Heals(card) || 1 - weakest.CharacterHealth.Ratio >= Strength(card) || tray.m_ElixirCount == RoguelikeUpgradeUi.MaxElixir)
            .MaxBy(card => Strength(card) / card.Cost);
        if (card is not null)
        {
            var target = Heals(card) ? weakest : units.MaxBy(unit => unit.CharacterHealth.CurrentHealth)!;
            Game.Drag(HeadlessGame.PointOf(card), MatchGame.AimAt(target.Transform));
        }
    }

    protected override void ActInMenu()
    {
        CloseDailyBonus();

        // A climb in the league is watched to its end.
        var battle = Game.Find<MainUi>();
        if (!IsReachable(battle.m_PlayButton))
        {
            return;
        }

        Game.Run(ThinkSeconds);
        OpenChests(battle);
        BuyUpgrades();
        Game.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        var page = Game.Find<UnitManagementUi>();
        LevelUp(page);
        PickDeck(page);
        Game.OpenTab(BottomBarUI.BATTLE_ID);
        Game.Tap(battle.m_PlayButton);
    }

    private static bool Heals(RoguelikeUpgradeCard card) => card.RoguelikeType <= RoguelikeType.Heal3;

    private float Strength(RoguelikeUpgradeCard card) => Game.Data.ElixirCards.GetData(card.RoguelikeType)!.GetActualBuffAmount();

    /// <summary>What its card tells of a unit: health times damage a second, and something for an ability or a second hit.</summary>
    private float Worth(CharacterConfigData unit)
    {
        var progress = Game.Data.Player.GetUpgradeData(unit);

        // A boomerang's second hit only makes up for the throws that find the wagon opposite empty.
        float pace = unit.ProjectileCount * (unit.ProjectileType == ProjectileType.Dagger ? 2 : 1) / unit.AttackCooldown;
        float gift = unit.SpecialAbility is SpecialAbilityType.None or SpecialAbilityType.Medic ? 1 : 1.5f;
        return (unit.MaxHealth + progress.GetHealthBuff()) * (unit.BaseDamage + progress.GetDamageBuff()) * pace * gift;
    }

    private void OpenChests(MainUi battle)
    {
        foreach (var chest in battle.m_PremiumChestButtons.Where(button => button.IsAwake))
        {
            Game.Tap(chest);
            Game.Click(battle.m_ChestUi.m_CollectButton);
            Game.RunUntil(() => !battle.m_ChestUi.IsShown());
        }
    }

    private void BuyUpgrades()
    {
        var track = Game.Find<PermaUpgradeUi>();
        if (track.CanBuyNextUpgrade())
        {
            Game.Tap("Upgrades");
            Game.Run(ThinkSeconds);
            Game.Tap(track.m_Cards.Single(card => card.m_Button.Interactable));
            Game.Tap(track.m_BackButton);
        }
    }

    private void LevelUp(UnitManagementUi page)
    {
        while (page.Collection().FirstOrDefault(card => card.GetUpgradeData().IsUpgradePossible()) is { } card)
        {
            Game.Tap(Game.Unfold(card).m_UpgradeButton);
            Game.RunUntil(() => UnitLevelUpUi.Instance.m_BgButton.Interactable);
            Game.Tap(UnitLevelUpUi.Instance.m_BgButton);
        }
    }

    private void PickDeck(UnitManagementUi page)
    {
        var best = page.Collection().Where(card => card.IsDiscovered())
            .OrderByDescending(card => Worth(card.m_CharacterConfig!)).Take(page.m_DeckCards.Length).ToList();
        foreach (var card in page.Collection().Except(best).Where(card => card.GetUpgradeData().IsEquipped))
        {
            Game.Tap(Game.Unfold(card).m_DiscardButton);
        }

        foreach (var card in best.Where(card => !card.GetUpgradeData().IsEquipped))
        {
            Game.Tap(Game.Unfold(card).m_EquipButton);
        }
    }
}
