/*
 * Plays one fight in a headless game, draws each of its frames into a memory surface, and prints
 * timings, allocations and load times. A handler on the game's Stepped event does the drawing and
 * notes how long it took, so the time of a whole step can be split into drawing and logic. The
 * level is loaded before the fight and the menu after it, and then BareLoop draws on the same
 * canvas to give the yardstick. The counters are read right around the fight loop, which keeps
 * both loads out of them.
 */
using System.CommandLine;
using System.Diagnostics;
using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>Measures the loading of both scenes and a five-against-five fight, drawn in software.</summary>
internal static class BenchCommand
{
    private const int FiveWagonLevel = 27;
    private const int BareFrames = 300;

    /// <summary>
    /// The surface, the renderer and the bare loop share this size, without which the ratio of
    /// their times would mean nothing.
    /// </summary>
    private static readonly SKRectI Viewport = SKRectI.Create(Screen.Width / 2, Screen.Height / 2);

    public static Command Create()
    {
        var command = new Command("bench", "Measures a fight of five against five, drawn in software at 540 x 960.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));
        using var renderer = new SceneRenderer();
        using var game = new MatchGame(new GameSetup { Saved = new(Saves.Veteran) { [SaveKeys.CurrentLevelNumber] = FiveWagonLevel } });
        // Subscribed before the game boots, so that the renderer hears of the scenes built from
        // then on.
        game.Runtime.Scenes.Built += renderer.Prepare;

        // Every frame is drawn from here on, as in the window. Nobody falls, so that all ten fight throughout.
        double lastDraw = 0;
        game.Stepped += () => lastDraw = Milliseconds(renderer, surface, static (renderer, surface) => renderer.Draw(surface.Canvas, Viewport));
        game.Data.Units.AllConfigs.ForEach(unit => unit.MaxHealth *= 3);
        game.Boot();
        double levelLoad = LoadMilliseconds(game, Constants.GAME_SCENE);
        game.WaitForStation();
        // Set before the combat starts, because the game reads the round's plan only at certain
        // moments.
        game.Round.FightTime = 30;
        game.StartCombat();

        // Room for 4000 samples is reserved up front, since a list that grew during the fight
        // would add to the bytes counted per frame.
        var (draws, logic) = (new List<double>(4000), new List<double>(4000));
        var (bytesBefore, fullBefore, rasterisedBefore) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2), renderer.RasterisedSprites);
        while (CombatManager.Instance.IsCombatRunning)
        {
            double frame = Milliseconds(game, 0, static (game, _) => game.Step());
            draws.Add(lastDraw);
            // The step's time includes the drawing done by the Stepped handler, so that part is
            // taken off.
            logic.Add(frame - lastDraw);
        }

        long bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        var (fullCollections, rasterised) = (GC.CollectionCount(2) - fullBefore, renderer.RasterisedSprites - rasterisedBefore);
        double menuLoad = LoadMilliseconds(game, Constants.MAIN_MENU_SCENE_INDEX);
        double bare = BareMilliseconds(surface.Canvas);

        Figure.Print("frames", draws.Count);
        Figure.Print("draw_ms_p50", Percentile(draws, 50), "0.00");
        Figure.Print("draw_ms_p99", Percentile(draws, 99), "0.00");
        Figure.Print("bare_ms_p50", bare, "0.00");
        Figure.Print("draw_vs_bare", Percentile(draws, 50) / bare, "0.00");
        Figure.Print("logic_ms_p99", Percentile(logic, 99), "0.000");
        Figure.Print("alloc_bytes_per_frame", (double)bytes / draws.Count);
        Figure.Print("full_collections", fullCollections);
        Figure.Print("sprites_rasterised_in_fight", rasterised);
        Figure.Print("level_load_ms", levelLoad);
        Figure.Print("menu_load_ms", menuLoad);
    }

    /// <summary>The frames from the request to the scene's first, on the scene's first visit.</summary>
    private static double LoadMilliseconds(MatchGame game, int buildIndex)
    {
        var watch = Stopwatch.StartNew();
        double loaded = 0;
        game.Stepped += Note;
        game.GoTo(buildIndex);
        game.Stepped -= Note;
        return loaded;

        // Keeps the time of the first step on which the wanted scene is active; zero means not
        // seen yet. The drawing handler was subscribed earlier and runs first, so the drawing of
        // that frame is included.
        void Note() => loaded = loaded == 0 && game.Runtime.Scenes.Active.BuildIndex == buildIndex ? watch.Elapsed.TotalMilliseconds : loaded;
    }

    private static double BareMilliseconds(SKCanvas canvas)
    {
        using var bare = new BareLoop();
        return Percentile([.. Enumerable.Range(0, BareFrames).Select(frame => Milliseconds(bare, frame, (bare, frame) => bare.Draw(canvas, Viewport.Size, frame)))], 50);
    }

    /// <summary>The work takes its arguments from here, so that measuring it allocates nothing.</summary>
    private static double Milliseconds<T1, T2>(T1 first, T2 second, Action<T1, T2> work)
    {
        long start = Stopwatch.GetTimestamp();
        work(first, second);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes a sample that was really measured, without interpolating: of 300 samples the 50th
    /// percentile is the one at sorted index 299 * 50 / 100 = 149. An empty list throws.
    /// </summary>
    private static double Percentile(List<double> samples, int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
