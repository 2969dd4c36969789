/*
 * Builds the play command, which runs a bot through whole matches and prints figures about them.
 * The action opens a scratch save, makes a game on it and hands both to Play, where the bot acts
 * again and again while a Scorekeeper, hooked to the game's Stepped event, records each match that
 * ends. Report and ReportDetails then read that scorekeeper. An exception during play or
 * reporting, the scorekeeper's own checks included, ends in exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quorvel.Playtest;

/// <summary>Has a bot play the real game from a fresh save, as fast as it can.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches") { Description = "How many to play.", DefaultValueFactory = _ => 5 };
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same matches.", DefaultValueFactory = _ => 1 };
        var style = new Option<PlayStyle>("--style") { Description = "Who plays.", DefaultValueFactory = _ => PlayStyle.Careful };
        var fps = new Option<int>("--fps") { Description = "Frames to a second of game time.", DefaultValueFactory = _ => 60 };
        var details = new Option<bool>("--details") { Description = "Also prints how each match went, and the memory in use at the end." };
        // Both counts share one rule. With zero matches Play would return at once, and Max in
        // Report would throw on the empty list.
        foreach (var count in (Option<int>[])[matches, fps])
        {
            count.Validators.Add(result =>
            {
                if (result.GetValueOrDefault<int>() < 1)
                {
                    result.AddError($"{count.Name} must be at least 1.");
                }
            });
        }

        var command = new Command("play", "Plays matches and the menu between them, and prints how it went.") { matches, seed, style, fps, details };
        command.SetAction(arguments =>
        {
            // These are disposed in reverse order: the game first, then the save it writes to,
            // then the folder around that save.
            using var folder = new ScratchFolder();
            using var save = ScratchFolder.OpenSave(folder.Path);
            var setup = new GameSetup { Seed = arguments.GetValue(seed), FramesPerSecond = arguments.GetValue(fps), Storage = save };
            using var game = new MatchGame(setup);
            try
            {
                var watch = Stopwatch.StartNew();
                var score = Play(game, arguments.GetValue(style), arguments.GetValue(matches));
                Report(score, watch.Elapsed);
                if (arguments.GetValue(details))
                {
                    ReportDetails(score);
                }

                return 0;
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"Seed {setup.Seed} failed in frame {Time.Frame}: {failure}");
                return 1;
            }
        });
        return command;
    }

    /// <summary>Plays from wherever the game is until that many matches have ended.</summary>
    public static Scorekeeper Play(MatchGame game, PlayStyle style, int matches)
    {
        // The scorekeeper subscribes before the bot first acts, so no frame of play goes
        // unwatched.
        var score = new Scorekeeper(game);
        var bot = Bot.For(style, game);
        // The loop has no limit of its own. When play stalls, the scorekeeper throws once more
        // than 1200 s of game time have passed since the last match began.
        while (score.Matches.Count < matches)
        {
            bot.Act();
        }

        return score;
    }

    private static void Report(Scorekeeper score, TimeSpan realTime)
    {
        var matches = score.Matches;
        Figure.Print("matches", matches.Count);
        Figure.Print("wins", matches.Count(match => match.IsWon));
        Figure.Print("reached_final_round", matches.Count(match => match.ReachedFinalRound));
        Figure.Print("sudden_deaths", matches.Count(match => match.HadSuddenDeath));
        Figure.Print("longest_match_s", matches.Max(match => match.Seconds));
        // Game seconds for each real second: 600 s of play done in 5 s gives 120.
        Figure.Print("speed_x", Time.Now / realTime.TotalSeconds);
        Figure.Print("digest", $"{score.Digest:x16}");
    }

    private static void ReportDetails(Scorekeeper score)
    {
        foreach (var match in score.Matches)
        {
            // Sudden death is tested first, because it follows the final round and would otherwise
            // be reported as just that.
            string ending = match.HadSuddenDeath ? "in sudden death" : match.ReachedFinalRound ? "in the final round" : "early";
            Figure.Print($"level_{match.Level}", $"{(match.IsWon ? "won" : "lost")} {ending}");
        }

        // The forced collection leaves out garbage that is merely waiting, so the figure is closer
        // to what is still held.
        Figure.Print("heap_mb", GC.GetTotalMemory(forceFullCollection: true) / 1e6, "0.00");
        Figure.Print("working_set_mb", Environment.WorkingSet / 1e6);
    }
}
