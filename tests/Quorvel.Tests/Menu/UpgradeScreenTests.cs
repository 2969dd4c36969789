/*
 * Exercises the ways to buy permanent upgrades: the gold track with its badge, the gem workshop
 * with its stars and badge, and the tutorial that leads through the track to a match. Most tests
 * start from a chosen balance, so that what is left over shows which purchases went through. The
 * next card on the track unlocks about a second after a purchase, which is why Run stands between
 * buying one card and judging the next.
 */
using ui;

namespace Quorvel.Tests;

public sealed class UpgradeScreenTests
{
    [Fact]
    public void The_track_is_bought_in_order_for_as_long_as_the_gold_lasts_and_stays_bought()
    {
        var menu = TestMenu.With(("gold_save_data", 120));
        var (track, badge) = (menu.Find<PermaUpgradeUi>(), menu.Find<PowerupUiNotif>());
        var (health, damage) = (menu.Data.Stats.MaxHealth.BaseValue, menu.Data.Stats.Damage.BaseValue);
        // The first three cards cost 50, 50 and 100, so 120 gold covers two of them but not the
        // 200 for all three.
        Assert.Equal("2", badge.m_NotifText.Text);
        menu.Tap("Upgrades");

        // Card 1 is refused while card 0 is unbought. Then 0 and 1 take 50 each, and card 2 at 100
        // is too dear for the 20 left. Each Run outlasts the second that the next card needs to
        // unlock.
        foreach (int index in (int[])[1, 0, 1, 2])
        {
            menu.Click(track.m_Cards[index]);
            menu.Run(1.1);
        }

        menu.Tap(track.m_BackButton);
        Assert.Equal((false, 0f), (track.IsShown(), badge.m_Visibility.Alpha));

        using var later = menu.Restart();
        Assert.Equal((20, health + 5, damage + 10), (later.Gold, later.Data.Stats.MaxHealth.BaseValue, later.Data.Stats.Damage.BaseValue));
        Assert.Equal(2, later.Find<PermaUpgradeUi>().m_Cards.Count(card => card.m_Bought.Owner.IsActive));
    }

    [Fact]
    public void Health_and_damage_take_turns_along_the_track_every_pair_costs_fifty_more_and_the_badge_reads_the_same_prices()
    {
        using var menu = TestMenu.With();
        var cards = menu.Find<PermaUpgradeUi>().m_Cards;
        // The badge holds a list of steps apart from the cards, so the two have to be compared
        // entry by entry.
        var steps = menu.Find<PowerupUiNotif>().m_Upgrades;
        Assert.Equal(cards.Length, steps.Count);

        foreach (var (i, card) in cards.Index())
        {
            var (type, name, buff) = i % 2 == 0 ? (PermaUpgradeType.Health, "HEALTH", 5) : (PermaUpgradeType.Damage, "DAMAGE", 10);
            // Integer division makes the pairs: indexes 0 and 1 cost 50, 2 and 3 cost 100, and 4
            // gives 4 / 2 * 50 + 50 = 150.
            Assert.Equal((type, buff, (i / 2 * 50) + 50), (card.UpgradeType, card.BuffAmount, card.Cost));
            Assert.Equal(card.Cost, steps[i].Cost);
            Assert.Same(type == PermaUpgradeType.Health ? menu.Data.Stats.MaxHealth : menu.Data.Stats.Damage, steps[i].StatToUpgrade.Stat);
            Assert.All(card.m_ValueTexts, text => Assert.Equal($"+{buff}", text.Text));
            Assert.All(card.m_NameTexts, text => Assert.Equal(name, text.Text));
            Assert.All(card.m_CostTexts, text => Assert.Equal($"{card.Cost}", text.Text));
        }
    }

    [Fact]
    public void The_next_card_lights_up_a_second_after_a_purchase_when_the_rest_of_the_gold_just_covers_it()
    {
        using var menu = TestMenu.With(("gold_save_data", 100));
        var cards = menu.Find<PermaUpgradeUi>().m_Cards;
        menu.Tap("Upgrades");

        menu.Click(cards[0]);
        menu.Run(0.9);
        Assert.Equal((50, true), (menu.Gold, cards[1].m_Locked.Owner.IsActive));
        float swing = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            menu.Step();
            // This is the card's X axis in the world, brought to length 1 so that scaling has no
            // effect. Its Y part is the sine of the tilt, and 0.03 is a little under two degrees.
            var across = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, cards[1].m_CanBeBought.LocalToWorld));
            swing = MathF.Max(swing, MathF.Abs(across.Y));
        }

        Assert.Equal((true, true), (cards[1].m_CanBeBought.Owner.IsActive, cards[1].m_Button.Interactable));
        Assert.True(swing > 0.03f, "The card that lights up rocks.");

        menu.Click(cards[1]);
        menu.Run(1.1);
        // Card 2 is next in line but costs 100, so without gold it looks unlocked and cannot be
        // pressed.
        Assert.Equal((0, true, false), (menu.Gold, cards[2].m_Unlocked.Owner.IsActive, cards[2].m_Button.Interactable));
    }

    [Fact]
    public void A_card_bought_before_its_delayed_refresh_stays_bought()
    {
        using var menu = TestMenu.With(("gold_save_data", 500));
        var card = menu.Find<PermaUpgradeUi>().m_Cards[0];
        menu.Tap("Upgrades");

        // The new gold starts a delayed refresh while the card is still unbought. The click comes
        // first, so the refresh has to go by the state at the time it runs.
        menu.Data.Gold.AddToAccount(1);
        menu.Click(card);
        menu.Run(2);

        Assert.Equal((true, false), (card.m_Bought.Owner.IsActive, card.m_Button.Interactable));
    }

    [Fact]
    public void A_workshop_card_buys_a_star_and_leads_to_the_shop_when_the_gems_are_short()
    {
        using var menu = TestMenu.With(("gems_save_data", 0));
        var card = menu.Find<UpgradeStatUi>().m_UpgradeCards[0];
        // Exactly the price of one star, so that the second tap finds no gems.
        menu.Data.Gems.AddToAccount(card.m_PermaUpgrade.GetCurrentCost());
        menu.Tap("Workshop");

        menu.Tap(card.m_BuyButton);
        Assert.Equal((0, 1), (menu.Gems, card.m_StarImages.Count(star => star.Sprite == card.m_ActiveStarSprite)));
        Assert.False(menu.Find<ShopUi>().IsShown());

        menu.Tap(card.m_BuyButton);
        Assert.Equal((1, true), (card.m_PermaUpgrade.CurrentLevel, menu.Find<ShopUi>().IsShown()));
    }

    [Fact]
    public void The_workshop_badge_counts_what_the_gems_buy_and_comes_back_with_the_next_change_after_a_visit()
    {
        using var menu = TestMenu.With(Saves.Veteran);
        var screen = menu.Find<UpgradeStatUi>();
        var badge = screen.m_Notification;
        Assert.Equal((true, "2"), (badge.IsActive, screen.m_NotificationText.Text));

        menu.Tap("Workshop");
        // Gems that arrive during the visit do not bring the badge back, and neither does leaving.
        // Only the next change of the balance does, and spending everything hides it again.
        menu.Data.Gems.AddToAccount(1000);
        Assert.False(badge.IsActive);
        menu.Tap(menu.WorkshopBackButton());
        Assert.False(badge.IsActive);

        menu.Data.Gems.AddToAccount(1);
        Assert.Equal((true, "3"), (badge.IsActive, screen.m_NotificationText.Text));
        menu.Data.Gems.DeductFromAccount(menu.Gems);
        Assert.False(badge.IsActive);
    }

    [Fact]
    public void No_workshop_badge_shows_while_the_shop_is_locked()
    {
        // The save sets gems but no level, so the shop is locked and the badge stays off even when
        // the balance changes.
        using var menu = TestMenu.With(("gems_save_data", 5000));
        var badge = menu.Find<UpgradeStatUi>().m_Notification;
        Assert.False(badge.IsActive);

        menu.Data.Gems.AddToAccount(1);
        Assert.False(badge.IsActive);
    }

    [Fact]
    public void A_workshop_track_of_three_levels_shows_three_stars()
    {
        using var menu = TestMenu.With(Saves.Veteran);
        var card = menu.Find<UpgradeStatUi>().m_UpgradeCards.Single(card => card.m_PermaUpgrade.CurrentLevel == 2);
        // Cuts the track to three levels. At least three must be there, as RemoveRange throws on a
        // negative count. Two of the five star images are then spare and have to be hidden.
        card.m_PermaUpgrade.Upgrades.RemoveRange(3, card.m_PermaUpgrade.Upgrades.Count - 3);

        card.Setup();

        Assert.Equal([true, true, true, false, false], card.m_StarImages.Select(star => star.Owner.IsActive));
        Assert.Equal([true, true, false], card.m_StarImages.Take(3).Select(star => star.Sprite == card.m_ActiveStarSprite));
    }

    /// <summary>
    /// The tap on the card buys only in the first row. With no gold, or with 20 already bought, the
    /// index stays the same and the tutorial still goes on.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1)]
    [InlineData(9, 0, 9)]
    [InlineData(20, 5000, 20)]
    public void The_tutorial_leads_through_the_track_to_a_match_whatever_the_player_can_buy(int bought, int gold, int boughtAfter)
    {
        using var menu = TestMenu.With(("last_perma_up_index", bought), ("gold_save_data", gold));
        var tutorial = menu.Find<UpgradeTutorialUI>();
        menu.Tap(Art.Icons.Help.Name);
        // Play must not react while the tutorial is at its first step.
        menu.Tap(menu.Battle.m_PlayButton);
        Assert.False(menu.Find<SearchOpponentUi>().IsShown());

        menu.Tap(tutorial.m_PowerupClickButton);
        menu.Tap(tutorial.m_UpgradeCardButton);
        menu.Tap(tutorial.m_BattleClickButton);
        menu.Tap(tutorial.m_StartGameButton);

        Assert.Equal((boughtAfter, 1), (menu.Save.GetInt("last_perma_up_index"), menu.Save.GetInt("perma_upgrade_tutorial_shown")));
        menu.RunUntil(() => menu.IsLoading, limitSeconds: 4);
    }

    [Fact]
    public void The_tutorial_ends_by_itself_three_seconds_after_the_way_back_and_its_button_is_gone_for_the_visit()
    {
        using var menu = TestMenu.With(("gold_save_data", 100));
        var tutorial = menu.Find<UpgradeTutorialUI>();
        var help = menu.Runtime.Scenes.FindAll<Button>().Single(button => button.Owner.Name == Art.Icons.Help.Name);
        menu.Tap(help);
        Assert.False(help.IsAwake);

        menu.Tap(tutorial.m_PowerupClickButton);
        Assert.Equal((false, true), (tutorial.m_MsgBox1.Owner.IsActive, tutorial.m_MsgBox2.Owner.IsActive));
        menu.Tap(tutorial.m_UpgradeCardButton);
        // The three seconds run from this click: after 2.9 the tutorial is still there, after 3.1
        // it has closed without a search. Its shown flag is saved before that.
        menu.Click(tutorial.m_BattleClickButton);
        Assert.Equal((1, true), (menu.Save.GetInt("perma_upgrade_tutorial_shown"), tutorial.m_StartGameButton.IsAwake));

        menu.Run(2.9);
        Assert.True(tutorial.Owner.IsActive);
        menu.Run(0.2);
        Assert.Equal((false, BottomBarUI.BATTLE_ID, false), (tutorial.Owner.IsActive, menu.Bar.SelectedId, menu.Find<SearchOpponentUi>().IsShown()));
    }
}
