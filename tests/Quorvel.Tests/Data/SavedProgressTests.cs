/*
 * Checks how saved progress is written, read back and repaired. One test plays two sessions on the
 * same save folder, two days apart and under a culture with decimal commas. The others start a
 * headless game from hand-written save values and compare what the currencies, stats, unit
 * upgrades and SavedProgress make of them. SavedProgress is called statically, so its calls only
 * make sense while the game under test is alive.
 */
using System.Globalization;

namespace Quorvel.Tests;

public sealed class SavedProgressTests
{
    [Fact]
    public void Progress_survives_a_restart_through_the_save_file_with_decimal_commas_and_day_first_dates()
    {
        var folder = Directory.CreateTempSubdirectory();
        // InvariantCulture is read-only, so a clone is needed before its separators and date
        // pattern can be changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        (CultureInfo.CurrentCulture, culture) = (culture, CultureInfo.CurrentCulture);
        // The swap has left the previous culture in the variable, and the finally block puts it
        // back so that decimal commas do not leak into other tests.
        try
        {
            Play(new DateTime(2030, 3, 4, 12, 0, 0), game =>
            {
                game.Data.Gold.SetCurrencyAmount(1234);
                // The upgrade on the next line pays the current cost, so exactly 7 gems must be
                // left in the second session.
                game.Data.Gems.SetCurrencyAmount(game.Data.StatTracks[0].GetCurrentCost() + 7);
                game.Data.StatTracks[0].Upgrade();
                game.Data.Stats.Range.UpgradeStatPermanently(1.35f);
                Yeti(game).IsEquipped = true;
                // The upgrade to level 2 uses five of these eight cards, which is why the second
                // session expects three.
                Yeti(game).AddCards(8);
                Yeti(game).Upgrade();
                SavedProgress.AdvanceLevel();
                SavedProgress.StampDate("claimed");
            });

            Play(new DateTime(2030, 3, 6, 12, 0, 0), game =>
            {
                Assert.Equal((1234, 7), (game.Data.Gold.CurrencyInAccount, game.Data.Gems.CurrencyInAccount));
                Assert.Equal((1, 1.35f), (game.Data.StatTracks[0].CurrentLevel, game.Data.Stats.Range.Value()));
                Assert.Equal((2, 3, true), (Yeti(game).Level, Yeti(game).CardCount, Yeti(game).IsEquipped));
                Assert.Equal(2, SavedProgress.LevelNumber);
                Assert.Equal("04.03.2030 12:00:00", game.Save.GetString("claimed"));
                // Read month first, the stamp would mean 3 April and not a date two days back.
                Assert.Equal(TimeSpan.FromDays(2), SavedProgress.TimeSince("claimed"));
            });
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            folder.Delete(recursive: true);
        }

        void Play(DateTime date, Action<HeadlessGame> play)
        {
            // Assert.Fail receives whatever the save file reports, so any complaint fails the
            // test. Both objects are disposed of at the end of Play, the game before the file,
            // which frees the folder for the next session.
            using var file = new SaveFile(folder.FullName, Assert.Fail);
            using var game = new HeadlessGame(new GameSetup { Storage = file, Date = date });
            play(game);
        }
    }

    [Fact]
    public void Edited_numbers_read_as_the_nearest_valid_ones()
    {
        using var game = new HeadlessGame(new GameSetup
        {
            Saved =
            {
                ["curr_lvl_num"] = -3, ["match_count"] = -1, ["premium_chest_count"] = "many", ["last_perma_up_index"] = 99, ["claimed"] = "soon",
                ["Yeti_Level"] = 0, ["Yeti_CardCount"] = -4, ["Yeti_IsEquipped"] = 2, ["armor_track_level"] = 99, ["range_track_level"] = -1,
                ["gold_save_data"] = -5, ["damage_save_data"] = "high",
            },
        });
        var data = game.Data;

        // The level number starts at 1 and the two counts at 0, so -3 becomes 1, -1 becomes 0 and
        // the text "many" also reads as 0.
        Assert.Equal((1, 0, 0), (SavedProgress.LevelNumber, SavedProgress.MatchCount, SavedProgress.PremiumChestCount));
        // The saved index of 99 is held to the card count passed in.
        Assert.Equal(20, SavedProgress.GetTrackIndex(cardCount: 20));
        Assert.Null(SavedProgress.FindDate("claimed"));
        Assert.Equal((1, 0, false), (Yeti(game).Level, Yeti(game).CardCount, Yeti(game).IsEquipped));
        // Armor comes first and stops at its top level, 5, while the -1 of the range track rises
        // to 0.
        Assert.Equal([5, 0, 0, 0], data.StatTracks.Select(track => track.CurrentLevel));
        // Reads the save and not the currency, so the repaired amount must have been stored as
        // well.
        Assert.Equal(data.Gold.StartingAmount, game.Save.FindInt("gold_save_data"));
        Assert.Equal(data.Stats.Damage.DefaultValue, data.Stats.Damage.Value());
    }

    [Fact]
    public void The_largest_numbers_do_not_wrap_round()
    {
        const int Most = int.MaxValue;
        using var game = new HeadlessGame(new GameSetup
        {
            Saved =
            {
                ["curr_lvl_num"] = Most, ["match_count"] = Most, ["gold_save_data"] = Most - 1,
                ["Yeti_Level"] = Most, ["Yeti_CardCount"] = Most,
            },
        });

        SavedProgress.AdvanceLevel();
        SavedProgress.CountMatch();
        // Gold starts one below the limit, so ending on it shows that the call changed the balance
        // and stopped there. The lowest int has no positive counterpart, which makes it the
        // hardest amount to handle.
        game.Data.Gold.AddToAccount(int.MinValue);
        Yeti(game).AddCards(5);

        Assert.All(["curr_lvl_num", "match_count", "gold_save_data", "Yeti_CardCount"], key => Assert.Equal(Most, game.Save.FindInt(key)));
        // A sum that wrapped round at the highest level would come out negative, here and in the
        // health below.
        Assert.True(Yeti(game).GetCardRequiredForUpgrade() > 0);
        Assert.True(game.Data.Unit("Yeti").MaxHealth + Yeti(game).GetHealthBuff() > 0);
    }

    [Fact]
    public void A_wiped_save_brings_every_asset_back_to_the_first_run()
    {
        using var game = new HeadlessGame(new GameSetup
        {
            Saved = { ["gold_save_data"] = 9999, ["armor_save_data"] = 0.5, ["armor_track_level"] = 3, ["Yeti_Level"] = 4 },
        });

        game.Save.DeleteAll();
        // The assets hold loaded values, so they have to be reloaded after the save is emptied.
        // The other way round they would read the old numbers again.
        DataAsset.ReloadAll();

        Assert.Equal(game.Data.Gold.StartingAmount, game.Data.Gold.CurrencyInAccount);
        Assert.Equal(game.Data.Stats.Armor.DefaultValue, game.Data.Stats.Armor.Value());
        Assert.Equal((0, 1), (game.Data.StatTracks[0].CurrentLevel, Yeti(game).Level));
    }

    [Fact]
    public void An_opponent_does_not_take_over_the_players_unit_levels()
    {
        using var game = new HeadlessGame(new GameSetup { Saved = { ["Knight_Level"] = 9 } });
        var knight = game.Data.Unit("Knight");

        Assert.Equal(9, game.Data.Player.GetUpgradeData(knight).Level);
        // The saved level belongs to the player's profile alone; the opponent's profile has its
        // own upgrade data for the same unit.
        Assert.Equal(1, game.Data.Levels[0].GetRandomPlayerProfile().GetUpgradeData(knight).Level);
    }

    private static UnitUpgradeData Yeti(HeadlessGame game) => game.Data.Player.GetUpgradeData(game.Data.Unit("Yeti"));
}
