using ui;

namespace Quorvel.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void Swapping_a_unit_of_a_full_deck_and_levelling_another_survive_a_restart()
    {
        var menu = TestMenu.With(Saves.Veteran);
        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        Assert.False(menu.Unfold(menu.CardOf("Yeti")).m_EquipButton.IsAwake);

        menu.Tap(menu.Unfold(menu.Find<UnitManagementUi>().m_DeckCards[1]).m_DiscardButton);
        menu.Tap(menu.Unfold(menu.CardOf("Yeti")).m_EquipButton);
        menu.Click(menu.Unfold(menu.CardOf("Knight")).m_UpgradeButton, times: 2);

        using var later = menu.Restart();
        var deck = later.Find<UnitManagementUi>().m_DeckCards;
        Assert.Equal(["Knight", "Bomber", "Guardian", "Wizard", "Yeti", "Blacksmith"], deck.Select(card => card.m_UnitName.Text));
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
        menu.Tap(popup.m_BgButton);
        menu.Run(5.6);
        Assert.True(popup.IsShown());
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
        var shown = chest.m_ChestCards.Where(card => card.IsAwake).ToDictionary(card => card.Config!, card => card.Count);
        menu.Click(chest.m_CollectButton, times: 2);

        Assert.InRange(shown.Count, 2, 3);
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

        for (int i = 0; i < 1000; i++)
        {
            chest.SetupCards(isPremium);
            rolls.Add([.. chest.m_ChestCards.Where(card => card.Config is not null).Select(card => (card.Config!, card.Count))]);
        }

        var cards = rolls.SelectMany(roll => roll).ToList();
        Assert.Equal((fewest, most), (rolls.Min(roll => roll.Length), rolls.Max(roll => roll.Length)));
        Assert.Equal((2, 7), (cards.Min(card => card.Copies), cards.Max(card => card.Copies)));
        Assert.All(rolls, roll => Assert.Distinct(roll.Select(card => card.Unit)));
        Assert.InRange(cards.Average(card => card.Unit.IsCommonUnit ? 0.0 : 1.0), 0.16, 0.23);
    }
}
