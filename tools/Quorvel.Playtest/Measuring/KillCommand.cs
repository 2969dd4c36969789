/*
 * Checks that a save survives the sudden death of the process writing it. Each round writes a rich
 * save to a scratch folder, starts this same program again with the hidden command, and waits for
 * its line of output. It then kills that process after a random delay and opens the save in a new
 * game. Audit works out from the levels reached what should have been paid, and throws if the
 * balances differ. The starting amounts are the same constant in the save and in the audit, so the
 * two must change together.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quorvel.Playtest;

/// <summary>Kills a game that is buying something in every frame, and checks that its save holds only whole purchases.</summary>
internal static class KillCommand
{
    private const string VictimName = "spend";
    private const string UnitName = "Knight";
    private const int Fortune = 100_000_000;
    private const int LongestLifeMilliseconds = 80;

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many times.", DefaultValueFactory = _ => 100 };
        var command = new Command("kill", "Kills a game while it saves, and checks what it left.") { count };
        command.SetAction(arguments =>
        {
            // The kills run one after another, and the first failed audit ends the command with
            // its exception. The count must be at least 1, because Min throws on an empty array.
            int[] purchases = [.. Enumerable.Range(0, arguments.GetValue(count)).Select(_ => KillOnce())];
            Figure.Print("kills", purchases.Length);
            Figure.Print("fewest_purchases", purchases.Min());
            Figure.Print("most_purchases", purchases.Max());
        });
        return command;
    }

    /// <summary>The process that is killed.</summary>
    public static Command CreateVictim()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(VictimName) { folder };
        command.Hidden = true;
        command.SetAction(arguments => Spend(arguments.GetRequiredValue(folder)));
        return command;
    }

    /// <returns>How many purchases the save held.</returns>
    private static int KillOnce()
    {
        using var folder = new ScratchFolder();
        // This block closes the save before the other process opens the same folder.
        using (var save = ScratchFolder.OpenSave(folder.Path))
        {
            var fortune = new Dictionary<string, object> { ["gold_save_data"] = Fortune, ["gems_save_data"] = Fortune, [$"{UnitName}_CardCount"] = Fortune };
            new HeadlessGame(new GameSetup { Storage = save, Saved = fortune }).Dispose();
        }

        string[] arguments = [typeof(KillCommand).Assembly.Location, VictimName, folder.Path];
        using (var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!)
        {
            // Blocks until the other process reports that it is spending; null means that its
            // output ended first.
            _ = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before it could be killed.");
            // Waits 0 to 79 milliseconds, so that kills land at different points of a frame and
            // its saving.
            Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
            victim.Kill();
            // Kill only requests the end, so the save is not opened again until the process is
            // really gone.
            victim.WaitForExit();
        }

        using var left = ScratchFolder.OpenSave(folder.Path);
        using var game = new HeadlessGame(new GameSetup { Storage = left });
        return Audit(game.Data);
    }

    private static void Spend(string folder)
    {
        using var save = ScratchFolder.OpenSave(folder);
        using var game = new HeadlessGame(new GameSetup { Storage = save });
        game.OpenMenu();
        Action[] purchases =
        [
            game.Find<PermaUpgradeUi>().TryToBuyNextUpgrade,
            game.Data.Player.GetUpgradeData(game.Data.Unit(UnitName)).Upgrade,
            .. game.Find<UpgradeStatUi>().m_UpgradeCards.Select(card => (Action)card.ClickCard),
        ];

        // The limit lets the process end by itself if nobody kills it.
        for (int frame = 0; frame < 10_000; frame++)
        {
            // The first purchase of each kind is slow, and a kill before it would test nothing.
            if (frame == purchases.Length)
            {
                Console.WriteLine("spending");
            }

            // One purchase a frame, taking the kinds in turn: with five kinds, frame 7 makes the
            // one at index 2.
            purchases[frame % purchases.Length]();
            game.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>What was paid must be the price of exactly what was got.</summary>
    private static int Audit(GameData data)
    {
        var cards = data.TrackCards.Take(SavedProgress.GetTrackIndex(data.TrackCards.Count)).ToList();
        Require(Fortune - data.Gold.CurrencyInAccount == cards.Sum(card => card.Cost), "gold");
        // Every second card, beginning with the first, accounts for 5 health: three cards give 4 /
        // 2 * 5 = 10, and four give 5 / 2 * 5 = 10 as well.
        Require(data.Stats.MaxHealth.BaseValue - data.Stats.MaxHealth.DefaultValue == (cards.Count + 1) / 2 * 5, "health");

        var stars = data.StatTracks.SelectMany(track => track.Upgrades.Take(track.CurrentLevel)).ToList();
        Require(Fortune - data.Gems.CurrencyInAccount == stars.Sum(star => star.Cost), "gems");
        foreach (var track in data.StatTracks)
        {
            float gained = track.StatToUpgrade.BaseValue - track.StatToUpgrade.DefaultValue;
            // The gain is a sum of floats, so it is compared with a small tolerance.
            Require(MathF.Abs(gained - track.Upgrades.Take(track.CurrentLevel).Sum(star => star.ValueToAdd)) < 0.001f, track.Name);
        }

        var unit = data.Player.GetUpgradeData(data.Unit(UnitName));
        // Leaving level n costs n times the base number of cards, so level 4 has cost 1 + 2 + 3 =
        // 6 times it, which is 4 * 3 / 2.
        Require(Fortune - unit.CardCount == unit.CardCountPerUpgrade * unit.Level * (unit.Level - 1) / 2, "cards");
        // A unit starts at level 1, so its level less one is the number of upgrades bought.
        return cards.Count + stars.Count + unit.Level - 1;
    }

    private static void Require(bool addsUp, string what)
    {
        if (!addsUp)
        {
            throw new InvalidDataException($"A kill left a purchase half done: {what}.");
        }
    }
}
