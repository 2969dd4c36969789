/*
 * Covers the rewards of the menu: the daily calendar, the shop's packs with their ads and
 * cooldowns, and the spin wheel. Each test starts a TestMenu from chosen save values, clicks
 * through the menu, and compares balances, markers, timers or save keys. Time is the main input:
 * Run and RunUntil let ads and cooldowns pass, Restart reopens the game later, and saved dates
 * place earlier claims in the past or the future.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Tests;

public sealed class RewardTests
{
    [Fact]
    public void A_day_s_gift_is_paid_once_keeps_its_mark_and_the_next_opens_a_day_later()
    {
        var menu = TestMenu.With(("gold_save_data", 0), ("gems_save_data", 0));
        var cards = menu.Find<DailyBonusPopup>().m_DailyBonusCards;
        menu.Tap("Daily");

        // Neither the second click on today's card nor the click on tomorrow's may pay, which
        // leaves 100 gold and no gems.
        menu.Click(cards[0], times: 2);
        menu.Click(cards[1]);

        Assert.Equal((100, 0), (menu.Gold, menu.Gems));
        // The tail of the key is what ToString gives for an int array. With another key, claims in
        // existing saves would no longer be found.
        Assert.True(menu.Save.HasKey("daily_bonus_1_System.Int32[]"));
        Assert.Equal([cards[0]], cards.Where(IsTicked));

        // 25 hours open the second card and no further one, so clicking them all adds just its 15
        // gems.
        using var later = menu.Restart(TimeSpan.FromHours(25));
        cards = later.Find<DailyBonusPopup>().m_DailyBonusCards;
        later.Tap("Daily");
        Array.ForEach(cards, card => later.Click(card));

        Assert.Equal((100, 15), (later.Gold, later.Gems));
        Assert.Equal(cards[..2], cards.Where(IsTicked));

        static bool IsTicked(DailyBonusCard card) => card.Owner.FindAllBelow<Image>().Exists(image => image.Sprite == Art.Icons.Check);
    }

    /// <summary>
    /// Day 5 has no mark for tomorrow because the next card, index 6, is the last. From day 6 on
    /// nothing is marked, and day 40 opens no more than day 6. For day -1 the gap is -25 hours,
    /// which still holds -1 whole day, while -23 hours would be cut to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(5, 5, 5, -1)]
    [InlineData(6, 6, -1, -1)]
    [InlineData(40, 6, -1, -1)]
    [InlineData(-1, -1, -1, -1)]
    public void The_calendar_opens_each_day_up_to_today_and_marks_today_and_tomorrow_but_never_the_last_day(
        int day, int lastOpen, int focused, int tomorrow)
    {
        // An hour into that day, or an hour past the whole day before the first start.
        string firstStart = new GameSetup().Date.AddDays(-day).AddHours(day < 0 ? 1 : -1).ToString();
        using var menu = TestMenu.With((SystemRoot.FirstLoginKey, firstStart));
        var popup = menu.Find<DailyBonusPopup>();
        var cards = popup.m_DailyBonusCards;
        menu.Tap("Daily");

        Assert.Equal(Enumerable.Range(0, cards.Length).Select(k => k <= lastOpen), cards.Select(card => card.Owner.Get<Button>().Interactable));
        Assert.Equal(focused, MarkedCard(popup.m_FocusImage));
        Assert.Equal(tomorrow, MarkedCard(popup.m_TomorrowItemImage));
        Assert.Equal(focused >= 0, Blinks(menu, popup.m_FocusImage.Owner.Get<BlinkUI>().m_Image));

        // Gives -1 for a hidden marker and also for one that hangs under no card, since FindIndex
        // returns -1 when nothing matches.
        int MarkedCard(UiRect marker) => marker.Owner.IsActive ? Array.FindIndex(cards, card => card.Transform == marker.Transform.Parent) : -1;
    }

    [Fact]
    public void A_card_claimed_after_the_calendar_was_laid_out_twice_shows_its_own_tick_and_today_stops_blinking()
    {
        using var menu = TestMenu.With();
        var popup = menu.Find<DailyBonusPopup>();
        var today = popup.m_DailyBonusCards[0];
        // Taken before the calendar opens, because the layout hangs the focus marker under this
        // card and the last child may then be another.
        var tick = today.Transform.Children[^1].Owner;
        menu.Tap("Daily");
        menu.Tap(popup.m_CloseButton);
        menu.Tap("Daily");

        menu.Click(today);
        menu.Tap(popup.m_CloseButton);
        menu.Tap("Daily");

        Assert.True(tick.IsActive);
        Assert.Same(today.Transform, popup.m_FocusImage.Transform.Parent);
        Assert.True(popup.m_FocusImage.Owner.IsActive);
        Assert.False(Blinks(menu, popup.m_FocusImage.Owner.Get<BlinkUI>().m_Image));
    }

    /// <summary>
    /// 25 and 23 hours lie on either side of one day. A saved level of 9 still gets the offer, 10
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(9, 25, true)]
    [InlineData(9, 23, false)]
    [InlineData(10, 25, false)]
    public void The_daily_bonus_offers_itself_only_before_level_nine_and_at_most_once_a_day(int level, int hoursSinceShown, bool isOffered)
    {
        string shownAt = new GameSetup().Date.AddHours(-hoursSinceShown).ToString();
        using var menu = TestMenu.With(("curr_lvl_num", level), ("daily_bonus_popup_showtime", shownAt));

        Assert.Equal(isOffered, menu.Find<DailyBonusPopup>().IsShown());
    }

    [Fact]
    public void A_pack_pays_after_its_ad_cools_down_without_the_loading_look_and_can_be_had_again()
    {
        using var menu = TestMenu.With(("gems_save_data", 0));
        var pack = menu.Find<ShopUi>().m_GemCards[0];
        var loading = pack.m_CardButton.m_LoadingVisual[0];
        menu.Tap(Art.Icons.Plus.Name);

        for (int claims = 1; claims <= 2; claims++)
        {
            // The second click falls into the running ad and must not earn a second reward. Until
            // the ad ends, the gems stand at the sum of the earlier rounds: 0 at first, then one
            // reward.
            menu.Click(pack.m_CardButton, times: 2);
            Assert.Equal((true, (claims - 1) * pack.m_RewardAmount), (loading.IsActive, menu.Gems));

            menu.Run(2.5);
            // The range cuts off the last digit, so a timer from 1:50 to 1:59 passes.
            Assert.Equal((false, claims * pack.m_RewardAmount, "00:01:5"), (loading.IsActive, menu.Gems, pack.m_Timer.countdownText.Text[..^1]));

            Assert.Equal(120, menu.RunUntil(() => pack.m_CardButton.m_LocalButton!.Interactable, limitSeconds: 200), tolerance: 3);
            Assert.False(menu.Save.HasKey("shop_item_rv_free_gem_pack_1"));
        }
    }

    [Fact]
    public void A_pack_without_an_ad_pays_at_once_and_one_whose_ad_fails_can_be_tried_again()
    {
        using var menu = TestMenu.With(("gems_save_data", 0));
        var shop = menu.Find<ShopUi>();
        var (free, gated) = (shop.m_GemCards[0], shop.m_GemCards[1]);
        free.m_CardButton.ChangeCategory(AdCategory.None);
        menu.Tap(Art.Icons.Plus.Name);

        menu.Click(free.m_CardButton);
        Assert.Equal((10, true), (menu.Gems, free.m_Timer.Owner.IsActive));

        // Another ad is playing, so the pack's own fails at once.
        AdManager.Instance.ShowRewardAd(AdIds.rv_spin_popup, null, null);
        menu.Click(gated.m_CardButton);
        // 3.5 seconds let the other ad finish, so that the retry below can play its own.
        menu.Run(3.5);
        Assert.Equal((10, false, true), (menu.Gems, gated.m_Timer.Owner.IsActive, gated.m_CardButton.m_LocalButton!.Interactable));

        menu.Click(gated.m_CardButton);
        menu.Run(2.5);
        Assert.Equal((50, true), (menu.Gems, gated.m_Timer.Owner.IsActive));
    }

    /// <summary>
    /// The cooldown lasts 120 seconds, so a claim half a minute old leaves 90. A claim 90 minutes
    /// in the future is capped at 120. A claim 3 minutes old and an unreadable date both leave the
    /// pack free and its key deleted.
    /// </summary>
    [Theory]
    [InlineData(0.5, 90)]
    [InlineData(-90, 120)]
    [InlineData(3, 0)]
    [InlineData(double.NaN, 0)]
    public void A_pack_claimed_earlier_counts_down_the_rest_of_its_cooldown_at_most_one_whole(double minutesAgo, int secondsLeft)
    {
        using var menu = TestMenu.With();
        var shop = menu.Find<ShopUi>();
        var pack = shop.m_GemCards[0];
        var claim = double.IsNaN(minutesAgo) ? "last Tuesday" : Time.LocalDate.AddMinutes(-minutesAgo).ToString();
        menu.Save.SetString(pack.GetKey(), claim);
        // Marks where the log stands, so that lines from before Show stay out of the counts below.
        int logged = menu.LogLines.Count;

        shop.Show(false);

        bool isCooling = secondsLeft > 0;
        Assert.Equal((isCooling, isCooling), (pack.m_Timer.Owner.IsActive, menu.Save.HasKey(pack.GetKey())));
        Assert.Equal("+10", pack.m_RewardText.Text);
        if (isCooling)
        {
            Assert.Equal(secondsLeft, TimeSpan.Parse(pack.m_Timer.countdownText.Text, CultureInfo.InvariantCulture).TotalSeconds, tolerance: 1.5);
            Assert.False(pack.m_CardButton.m_LocalButton!.Interactable, "A cooling pack cannot be claimed.");
        }

        string[] lines = [.. menu.LogLines.Skip(logged).Where(line => !line.StartsWith('['))];

        // The shop's other three packs were never claimed.
        Assert.Equal((double.IsNaN(minutesAgo) ? 0 : 1, isCooling ? 3 : 4), (lines.Count(line => line == "got timestamp, need to check"), lines.Count(line => line == "showing item...")));
        if (!double.IsNaN(minutesAgo))
        {
            // The group reference demands the same number again after "compare", and that number
            // is then checked against minutes.
            var report = Regex.Match(lines.Single(line => line.StartsWith("total hours: ", StringComparison.Ordinal)), @"^total hours: (?<m>[^,]+), cd: 2, compare : \k<m>$");
            Assert.Equal(minutesAgo, double.Parse(report.Groups["m"].Value, CultureInfo.CurrentCulture), tolerance: 0.1);
        }
    }

    [Fact]
    public void A_cooldown_goes_on_while_the_game_is_closed()
    {
        var menu = TestMenu.With();
        menu.Tap(Art.Icons.Plus.Name);
        menu.Click(menu.Find<ShopUi>().m_CoinCards[0].m_CardButton);
        menu.Run(2.1);

        // About 120 - 62 = 58 seconds remain, hence a text that starts with 00:00:5.
        using var later = menu.Restart(TimeSpan.FromSeconds(62));
        later.Tap(Art.Icons.Plus.Name);

        Assert.StartsWith("00:00:5", later.Find<ShopUi>().m_CoinCards[0].m_Timer.countdownText.Text);
    }

    [Fact]
    public void Every_spin_waits_for_its_ad_turns_three_times_ends_on_a_slot_and_grants_nothing()
    {
        using var menu = TestMenu.With();
        var wheel = menu.Find<SpinPopup>();
        var balances = (menu.Gold, menu.Gems);

        for (int spin = 0; spin < 2; spin++)
        {
            menu.Tap("Wheel");
            menu.RunUntil(() => wheel.m_SpinButton.m_LocalButton!.Interactable);
            float resting = wheel.m_SpinWheel.LocalEulerAngles.Z;
            menu.Click(wheel.m_SpinButton);
            menu.Run(1);
            Assert.Equal((true, resting), (wheel.m_SpinButton.m_LoadingVisual[0].IsActive, wheel.m_SpinWheel.LocalEulerAngles.Z));

            float turned = 0;
            while (!wheel.m_GetButton.IsAwake && turned < 2000)
            {
                float before = wheel.m_SpinWheel.LocalEulerAngles.Z;
                menu.Step();
                // IEEERemainder brings the difference into -180 to 180, so a step from 358 to 4
                // degrees counts as 6 and not as -354.
                turned += MathF.IEEERemainder(wheel.m_SpinWheel.LocalEulerAngles.Z - before, 360);
            }

            // The bounds are 20 and 35 steps of 45 degrees, 900 and 1575, with one degree to
            // spare.
            Assert.InRange(turned, 899, 1576);
            // The remainder is taken from the nearest multiple, so 44.95 gives -0.05 and passes.
            Assert.Equal(0, MathF.IEEERemainder(wheel.m_SpinWheel.LocalEulerAngles.Z, 45), tolerance: 0.1);
            menu.Run(0.5);
            menu.Tap(wheel.m_GetButton);
        }

        Assert.Equal((balances, false), ((menu.Gold, menu.Gems), wheel.IsShown()));
    }

    /// <summary>
    /// Steps the game 40 frames and collects the alpha values seen, rounded to hundredths. More
    /// than two are needed, so a single jump from one alpha to another is not taken for blinking.
    /// The game has moved on by those frames when this returns.
    /// </summary>
    private static bool Blinks(HeadlessGame game, Image image)
    {
        var alphas = new HashSet<float>();
        for (int frame = 0; frame < 40; frame++)
        {
            alphas.Add(MathF.Round(image.Color.A, 2));
            game.Step();
        }

        return alphas.Count > 2;
    }
}
