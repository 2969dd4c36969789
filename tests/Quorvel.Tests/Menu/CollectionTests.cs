/*
 * Plays the unit collection and the chests of the menu as a user would, by taps, clicks and drags
 * on a TestMenu, then reads the widgets and the saved values. A test starts from the values passed
 * to With, on top of a veteran's save or of none, and opens the units tab before it uses a card.
 * Some tests restart the menu to see what was really saved, and then dispose only the later one.
 * Chest contents are random, so those tests either compare what is shown with what is saved or
 * roll often enough to check bounds and shares.
 */
using ui;

namespace Quorvel.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void Swapping_a_unit_of_a_full_deck_and_levelling_another_survive_a_restart()
    {
        var menu = TestMenu.With(Saves.Veteran);
        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        // With no free slot a unit outside the deck cannot be equipped, so a unit has to be
        // removed before the Yeti can enter.
        Assert.False(menu.Unfold(menu.CardOf("Yeti")).m_EquipButton.IsAwake);

        menu.Tap(menu.Unfold(menu.Find<UnitManagementUi>().m_DeckCards[1]).m_DiscardButton);
        menu.Tap(menu.Unfold(menu.CardOf("Yeti")).m_EquipButton);
        menu.Click(menu.Unfold(menu.CardOf("Knight")).m_UpgradeButton, times: 2);

        using var later = menu.Restart();
        var deck = later.Find<UnitManagementUi>().m_DeckCards;
        // The Yeti was equipped last and still comes before the Blacksmith: after a restart the
        // deck is filled in a fixed order of units, not in the order of equipping.
        Assert.Equal(["Knight", "Bomber", "Guardian", "Wizard", "Yeti", "Blacksmith"], deck.Select(card => card.m_UnitName.Text));
        // Both the level and the card left over after paying for it must come back.
        Assert.Equal(("4", "1/20"), (deck[0].m_LevelText.Text, deck[0].m_CardsCountText.Text));
    }

    [Fact]
    public void The_starting_deck_is_dealt_once_so_a_removed_unit_stays_out()
    {
        var menu = TestMenu.With();
        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        menu.Tap(menu.Unfold(menu.CardOf("Knight")).m_DiscardButton);

        using var later = menu.Restart();

        var deck = later.Find<UnitManagementUi>().m_DeckCards.Select(card => card.m_CharacterConfig?.AssetName);
        // Five units are dealt into six slots. Without the Knight the others close up and two
        // slots stay empty at the end; dealing again at the restart would bring the Knight back.
        Assert.Equal(["Archer", "Medic", "Bomber", "Viking", null, null], deck);
    }

    [Theory]
    [InlineData("Miner", 0)]
    [InlineData("Archer", 700)]
    [InlineData("Blacksmith", 5000)]
    public void A_card_at_an_edge_of_the_list_unfolds_its_buttons_in_full_view(string unit, float scrolled)
    {
        using var menu = TestMenu.With(Saves.Veteran);
        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        var card = menu.CardOf(unit);
        var view = card.Owner.GetAbove<ScrollView>();
        view.ScrollBy(scrolled);

        menu.Tap(scrolled == 0 ? card.m_MainImage : card.m_UnitName);

        Assert.True(card.m_ButtonsPanel.IsActive);
        Assert.All([card.UiRect, card.m_ButtonsPanelRect], part =>
        {
            // Half the height above and below the centre gives the top and bottom edges. The card
            // and its unfolded buttons must both lie inside the view, so unfolding has to scroll
            // the list where there is too little room.
            var half = new Vector2(0, part.Size.Y / 2);
            Assert.True(view.UiRect.Covers(part.ScreenCenter + half) && view.UiRect.Covers(part.ScreenCenter - half));
        });
    }

    [Fact]
    public void A_drag_that_starts_on_a_card_scrolls_the_list_and_opens_nothing()
    {
        using var menu = TestMenu.With();
        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        var card = menu.CardOf("Viking");
        var start = HeadlessGame.PointOf(card);

        menu.Drag(start, start + new Vector2(0, 400));

        // The card has to follow the finger for more than 300 of the 400, so a small part of the
        // drag may be lost before scrolling starts.
        Assert.True(HeadlessGame.PointOf(card).Y > start.Y + 300);
        Assert.False(card.m_ButtonsPanel.IsActive);
    }

    [Fact]
    public void The_level_up_cannot_be_closed_before_it_has_shown_the_new_values()
    {
        using var menu = TestMenu.With(Saves.Veteran);
        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        var (popup, knight) = (UnitLevelUpUi.Instance, menu.CardOf("Knight"));

        menu.Tap(menu.Unfold(knight).m_UpgradeButton);
        // This tap comes too early and must have no effect, neither now nor once the values are
        // in; only the tap after 5.6 seconds closes the popup.
        menu.Tap(popup.m_BgButton);
        menu.Run(5.6);
        Assert.True(popup.IsShown());
        // The upgrade data is read after the upgrade, so the total expected here includes the
        // health gained with the new level.
        Assert.Equal($"{knight.m_CharacterConfig!.MaxHealth + knight.GetUpgradeData().GetHealthBuff()}", popup.m_HpTotal.Text);

        menu.Tap(popup.m_BgButton);
        Assert.False(popup.IsShown());
    }

    [Fact]
    public void A_chest_gives_the_cards_it_shows_and_new_units_appear_in_the_collection()
    {
        using var menu = TestMenu.With(("premium_chest_count", 9));
        var chest = menu.Find<ChestUi>();

        menu.Click(menu.Battle.m_PremiumChestButtons[1], times: 2);
        // Read before Collect is clicked, while the cards are still on show.
        var shown = chest.m_ChestCards.Where(card => card.IsAwake).ToDictionary(card => card.Config!, card => card.Count);
        menu.Click(chest.m_CollectButton, times: 2);

        Assert.InRange(shown.Count, 2, 3);
        // The save started without any cards, so the saved count equals the gift exactly. Giving
        // the cards once per click would double it.
        Assert.All(shown, gift => Assert.Equal(gift.Value, menu.Save.GetInt($"{gift.Key.AssetName}_CardCount")));
        Assert.All(shown.Keys, unit => Assert.True(menu.CardOf(unit.AssetName).m_MainImage.Owner.IsActive));
        Assert.Equal(2, menu.Save.GetInt("premium_chest_count"));
        Assert.True(menu.Tab(BottomBarUI.UNIT_MANAGEMENT_ID).m_NotificationDot.IsAwake);
    }

    [Fact]
    public void Quitting_before_Collect_keeps_the_cards_of_the_spent_chest()
    {
        var menu = TestMenu.With();
        menu.Tap(menu.Battle.m_PremiumChestButtons[0]);
        // Collect is never tapped here: the cards must already be saved when the chest opens,
        // since the chest itself is spent by then.
        var shown = menu.Find<ChestUi>().m_ChestCards.Where(card => card.IsAwake).ToDictionary(card => card.Config!.AssetName, card => card.Count);

        using var later = menu.Restart();

        Assert.NotEmpty(shown);
        Assert.All(shown, gift => Assert.Equal(gift.Value, later.CardOf(gift.Key).GetUpgradeData().CardCount));
    }

    [Fact]
    public void A_second_Collect_does_not_close_the_next_chest()
    {
        using var menu = TestMenu.With(("premium_chest_count", 2));
        var chest = menu.Find<ChestUi>();
        menu.Tap(menu.Battle.m_PremiumChestButtons[0]);

        menu.Click(chest.m_CollectButton);
        menu.Run(0.9);
        // This click falls while the chest is already closing. If it started a second closing,
        // that one would run on and hit the chest opened next, which is why the test waits 3 more
        // seconds before it looks.
        menu.Click(chest.m_CollectButton);
        menu.RunUntil(() => !chest.IsShown());
        menu.Click(menu.Battle.m_PremiumChestButtons[1]);
        menu.Run(3);

        Assert.True(chest.IsShown() && chest.HasUncollectedCards);
    }

    [Theory]
    [InlineData(true, 2, 3)]
    [InlineData(false, 1, 2)]
    public void Rolls_keep_their_bounds_never_repeat_a_unit_and_are_rare_about_one_time_in_five(bool isPremium, int fewest, int most)
    {
        using var menu = TestMenu.With();
        var chest = menu.Find<ChestUi>();
        var rolls = new List<(CharacterConfigData Unit, int Copies)[]>();

        // A thousand rolls make it practically certain that the smallest and largest numbers of
        // units and copies turn up, so the bounds can be compared exactly.
        for (int i = 0; i < 1000; i++)
        {
            chest.SetupCards(isPremium);
            // Units and copies are copied out after each roll, because the next SetupCards fills
            // the same cards again. A card without a Config was not used in this roll.
            rolls.Add([.. chest.m_ChestCards.Where(card => card.Config is not null).Select(card => (card.Config!, card.Count))]);
        }

        var cards = rolls.SelectMany(roll => roll).ToList();
        Assert.Equal((fewest, most), (rolls.Min(roll => roll.Length), rolls.Max(roll => roll.Length)));
        Assert.Equal((2, 7), (cards.Min(card => card.Copies), cards.Max(card => card.Copies)));
        Assert.All(rolls, roll => Assert.Distinct(roll.Select(card => card.Unit)));
        // Counting a rare unit as 1 and a common one as 0 makes the average the share of rare
        // cards. The range leaves room for chance.
        Assert.InRange(cards.Average(card => card.Unit.IsCommonUnit ? 0.0 : 1.0), 0.16, 0.23);
    }

    /// <summary>
    /// Knight and Guardian are in the deck and can be removed, while Medic and Lancer stand outside
    /// a full one and can only be looked at. UPGRADE takes the place of INFO.
    /// </summary>
    [Theory]
    [InlineData("Knight", "UPGRADE REMOVE")]
    [InlineData("Guardian", "INFO REMOVE")]
    [InlineData("Medic", "INFO")]
    [InlineData("Lancer", "INFO")]
    [InlineData("Rogue", "INFO EQUIP")]
    public void A_card_offers_upgrade_or_info_and_equip_only_while_a_slot_is_free(string unit, string offered)
    {
        // The veteran's deck is full, unless the Guardian leaves it.
        using var menu = unit == "Rogue"
            ? TestMenu.With(Saves.Veteran, ("Guardian_IsEquipped", 0))
            : TestMenu.With(Saves.Veteran);
        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);

        var card = menu.Unfold(menu.CardOf(unit));

        (Button Button, string Name)[] choices =
            [(card.m_UpgradeButton, "UPGRADE"), (card.m_InfoButton, "INFO"), (card.m_EquipButton, "EQUIP"), (card.m_DiscardButton, "REMOVE")];
        // The names are joined in the order of the choices above, so the text compares which
        // buttons are awake, not where they stand on the card.
        Assert.Equal(offered, string.Join(" ", choices.Where(choice => choice.Button.IsAwake).Select(choice => choice.Name)));
        Assert.Equal(offered.StartsWith("UPGRADE"), card.m_HoverArrowImage.Enabled);
    }

    [Fact]
    public void A_second_tap_closes_a_card_s_buttons_and_a_tap_on_another_moves_them()
    {
        using var menu = TestMenu.With(Saves.Veteran);
        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        var (knight, archer) = (menu.CardOf("Knight"), menu.CardOf("Archer"));

        menu.Unfold(knight);
        // The same tap that opens a folded card closes an unfolded one, so the Knight is unfolded
        // again before the Archer is tapped.
        menu.Tap(knight.m_MainImage);
        Assert.False(knight.m_ButtonsPanel.IsActive);

        menu.Unfold(knight);
        menu.Tap(archer.m_MainImage);
        Assert.Equal((false, true), (knight.m_ButtonsPanel.IsActive, archer.m_ButtonsPanel.IsActive));
    }

    [Fact]
    public void Units_equipped_beyond_the_slots_keep_their_mark_and_their_removal_frees_no_slot()
    {
        // Eight units are now marked as equipped for six slots. The slots are filled in the fixed
        // order of units, so Medic and Viking push out Wizard and Blacksmith, which keep only
        // their mark.
        var menu = TestMenu.With(Saves.Veteran, ("Medic_IsEquipped", 1), ("Viking_IsEquipped", 1));
        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        string[] deck = ["Knight", "Archer", "Medic", "Bomber", "Viking", "Guardian"];
        var page = menu.Find<UnitManagementUi>();
        Assert.Equal(deck, page.m_DeckCards.Select(slot => slot.m_CharacterConfig?.AssetName));
        Assert.True(menu.CardOf("Wizard").m_EquippedBorder.Enabled && menu.CardOf("Blacksmith").m_EquippedBorder.Enabled);

        menu.Tap(menu.Unfold(menu.CardOf("Wizard")).m_DiscardButton);

        // The Wizard held no slot, so clearing its mark must neither empty one nor let the
        // Blacksmith move up, and the restart must give the same deck.
        Assert.Equal(deck, page.m_DeckCards.Select(slot => slot.m_CharacterConfig?.AssetName));
        Assert.Equal((false, 0), (menu.CardOf("Wizard").m_EquippedBorder.Enabled, menu.Save.GetInt("Wizard_IsEquipped")));
        using var later = menu.Restart();
        Assert.Equal(deck, later.Find<UnitManagementUi>().m_DeckCards.Select(slot => slot.m_CharacterConfig?.AssetName));
    }

    [Fact]
    public void The_counters_follow_the_cards_that_arrive_while_the_page_is_open()
    {
        using var menu = TestMenu.With();
        var page = menu.Find<UnitManagementUi>();
        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        Assert.Equal(("Discovered: 5/12", "Discovered: 0/6"), (page.m_CommonText.Text, page.m_RareText.Text));

        // The cards are added to the data directly and the page is not opened again, so counters
        // and card can change only by following the data.
        menu.CardOf("Yeti").GetUpgradeData().AddCards(2);

        Assert.Equal(("Discovered: 5/12", "Discovered: 1/6"), (page.m_CommonText.Text, page.m_RareText.Text));
        var yeti = menu.CardOf("Yeti");
        Assert.Equal((true, false, "2/5"), (yeti.m_MainImage.Owner.IsActive, yeti.m_LockImage.Owner.IsActive, yeti.m_CardsCountText.Text));
    }

    [Theory]
    [InlineData("Knight", 3, "1.6k", "66", "1.8s", "5/15")]
    [InlineData("Miner", 1, "480", "78", "2.4s", "2/5")]
    public void The_info_shows_the_level_s_gain_in_green_beside_the_unit_s_own_values(string unit, int level, string health, string damage, string speed, string cards)
    {
        // Five cards of the 15 needed keep the Knight from an upgrade. With enough cards its
        // button would be UPGRADE and the info could not be opened.
        using var menu = TestMenu.With(Saves.Veteran, ($"{unit}_Level", level), ("Knight_CardCount", 5));
        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        var card = menu.CardOf(unit);
        var progress = card.GetUpgradeData();

        menu.Tap(menu.Unfold(card).m_InfoButton);

        var info = UnitInfoUi.Instance;
        // Level 1 has no gain and shows no green part. At level 3 the gain is twice the amount per
        // level.
        string Gain(int perLevel) => level > 1 ? $" <color=green>+{perLevel * (level - 1)}</color>" : "";
        Assert.True(info.IsShown());
        Assert.Equal(
            (health + Gain(progress.HealthBuffPerLevel), damage + Gain(progress.DamageBuffPerLevel), speed, $"{level}", cards),
            (info.m_HealthText.Text, info.m_DamageText.Text, info.m_SpeedText.Text, info.m_LevelText.Text, info.m_CardsText.Text));
    }

    [Fact]
    public void Collected_cards_leave_one_after_another_land_on_the_units_tab_and_the_chest_then_fades()
    {
        using var menu = TestMenu.With();
        var chest = menu.Find<ChestUi>();
        var tab = menu.Tab(BottomBarUI.UNIT_MANAGEMENT_ID);
        menu.Tap(menu.Battle.m_PremiumChestButtons[0]);
        // A premium chest holds two or three cards, and the timings below need three, so it is
        // rolled again until it does.
        while (chest.m_ChestCards.Count(card => card.Config is not null) < 3)
        {
            chest.SetupCards(true);
        }

        var cards = chest.m_ChestCards.Select(card => card.RectTransform).ToArray();
        // The resting places and the icon's size are taken before Collect, as the measure for
        // everything that moves afterwards.
        var rests = cards.Select(card => card.Position).ToArray();
        bool HasLeft(int card) => Vector3.Distance(cards[card].Position, rests[card]) > 1;
        bool HasLanded(int card) => Vector3.Distance(cards[card].Position, tab.Transform.Position) < 1;

        float iconScale = tab.m_MainIconRect.ToScreen.M11;
        menu.Click(chest.m_CollectButton);
        menu.Run(0.05);
        // The runs add up. At 0.05 seconds only the first card has left, at 0.15 the second too;
        // at 0.55 the first has landed, and at 0.75 all three.
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(HasLeft));
        menu.Run(0.1);
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(HasLeft));
        menu.Run(0.4);
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(HasLanded));
        // The tab's icon swells by more than a fifth as a card lands on it.
        Assert.True(tab.m_MainIconRect.ToScreen.M11 > iconScale * 1.2f);
        menu.Run(0.2);
        Assert.Equal([true, true, true], Enumerable.Range(0, 3).Select(HasLanded));
        // The chest must stay fully visible until the last card has landed; at 1.05 seconds it is
        // part of the way through its fade.
        Assert.Equal(1, chest.m_CanvasGroup.Alpha);

        menu.Run(0.3);
        Assert.InRange(chest.m_CanvasGroup.Alpha, 0.1f, 0.99f);
    }

    [Fact]
    public void Each_rare_card_makes_the_next_of_the_same_chest_rarer()
    {
        using var menu = TestMenu.With();
        var chest = menu.Find<ChestUi>();
        var afterRare = new List<bool>();
        var afterCommon = new List<bool>();
        var afterTwoRares = new List<bool>();

        for (int i = 0; i < 10_000; i++)
        {
            chest.SetupCards(true);
            // The flags stand in the order of the cards, which matters here because each draw
            // depends on the ones before it. A premium chest has at least two cards, so index 1
            // exists.
            bool[] rare = [.. chest.m_ChestCards.Where(card => card.Config is not null).Select(card => !card.Config!.IsCommonUnit)];
            (rare[0] ? afterRare : afterCommon).Add(rare[1]);
            if (rare is [true, true, var third])
            {
                afterTwoRares.Add(third);
            }
        }

        Assert.InRange(afterCommon.Average(Share), 0.18, 0.22);
        Assert.InRange(afterRare.Average(Share), 0.12, 0.18);
        // This range is wider because the sample is small: at shares of 0.2 and 0.15 about 300 of
        // 10,000 chests begin with two rare cards, and only those with a third card count.
        Assert.InRange(afterTwoRares.Average(Share), 0.04, 0.16);

        static double Share(bool isRare) => isRare ? 1 : 0;
    }

    [Fact]
    public void Only_a_unit_never_had_and_not_given_at_the_start_is_new()
    {
        using var menu = TestMenu.With(("Rogue_CardCount", 1), ("Yeti_Level", 2));
        var chest = menu.Find<ChestUi>();
        var seen = new Dictionary<string, bool>();

        for (int i = 0; i < 300; i++)
        {
            chest.SetupCards(true);
            foreach (var card in chest.m_ChestCards.Where(card => card.Config is not null))
            {
                // A later roll overwrites an earlier one, so the last showing counts. Units stay
                // new through 300 rolls only because SetupCards shows cards without giving them to
                // the player.
                seen[card.Config!.AssetName] = card.m_NewText.IsActive;
            }
        }

        // Makes sure that each unit has been rolled at least once, or the check below would pass
        // over the missing ones.
        Assert.Equal(menu.Data.Units.AllConfigs.Count, seen.Count);
        // One saved card or a saved level above the first is enough to make a unit known, as is
        // belonging to the starting deck.
        Assert.All(seen, unit => Assert.Equal(
            !menu.Data.Unit(unit.Key).IsDefaultUnit && unit.Key is not ("Rogue" or "Yeti"), unit.Value));
        Assert.Contains(seen, unit => unit.Value);
    }
}
