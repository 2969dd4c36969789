using System.Globalization;
using System.Runtime.CompilerServices;
using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>
/// The real game without a window: only its clock, pointer, loudspeaker and save are swapped. Frames pass when it is told to run.
/// A logged error ends the frame with an exception.
/// </summary>
public class HeadlessGame : IDisposable
{
    private const int StageIndex = 100;

    private readonly float _frameSeconds;
    private string? _loggedError;
    private SceneLoader? _loader;

    public HeadlessGame(GameSetup? setup = null)
    {
        Setup = setup ??= new GameSetup();
        _frameSeconds = 1f / setup.FramesPerSecond;
        Clock = new GameClock(setup.Date);
        Preload(setup.Storage, setup.Saved);
        Runtime = new Runtime(new Platform
        {
            TextMeasurer = new TextMeasurer(),
            Device = setup.Device,
            Storage = setup.Storage,
            SoundOutput = Speaker,
            Clock = Clock,
            Seed = setup.Seed,
            Log = OnLog,
        });
        Data = QuorvelGame.Launch(Runtime);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public GameSetup Setup { get; }

    public Runtime Runtime { get; }

    public GameData Data { get; }

    public GameClock Clock { get; }

    public RecordingOutput Speaker { get; } = new();

    public SettingsStore Save => Runtime.Settings;

    /// <summary>What has been logged, errors included.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Set by a test that provokes an error on purpose.</summary>
    public bool ToleratesLoggedErrors { get; set; }

    /// <summary>Whether the loading screen is up and holds the pointer.</summary>
    public bool IsLoading => Loader is { m_CanvasGroup.BlocksPointer: true };

    private SceneLoader? Loader => _loader ??= Runtime.Scenes.Persistent.FindAll<SceneLoader>().FirstOrDefault();

    /// <summary>Where a component is seen, in screen pixels.</summary>
    public static Vector2 PointOf(Component target) =>
        target.Transform is UiRect rect ? rect.ScreenCenter : Camera.Main!.WorldToScreen(target.Transform.Position);

    /// <summary>The first component of that type in the running scenes, shown or not.</summary>
    public T Find<T>()
        where T : class =>
        Runtime.Scenes.FindAll<T>(includeInactive: true).FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is in the scene.");

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Runtime.Step(_frameSeconds);
        if (_loggedError is { } error && !ToleratesLoggedErrors)
        {
            _loggedError = null;
            throw new InvalidOperationException($"The game logged an error: {error}");
        }

        Stepped?.Invoke();
    }

    public void Run(double seconds)
    {
        for (double end = Time.Now + seconds - _frameSeconds / 2; Time.Now < end;)
        {
            Step();
        }
    }

    /// <returns>The game seconds that it took.</returns>
    public double RunUntil(Func<bool> condition, double limitSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double start = Time.Now;
        while (!condition())
        {
            if (Time.Now - start > limitSeconds)
            {
                throw new TimeoutException($"Still waiting after {limitSeconds} s of game time for {what}");
            }

            Step();
        }

        return Time.Now - start;
    }

    /// <summary>Runs to the splash's first frame, from which on the persistent objects exist. Does nothing once they do.</summary>
    public void Boot()
    {
        if (Loader is null && Runtime.Scenes.Active.BuildIndex == StageIndex)
        {
            Runtime.Scenes.Load(Constants.SPLASH_SCENE_INDEX);
        }

        RunUntil(() => Loader is not null);
    }

    /// <summary>Loads the splash, the menu or the level as the game does, and returns when the loading screen has let go.</summary>
    public void GoTo(int buildIndex)
    {
        Boot();
        FinishLoading();
        Action load = buildIndex switch
        {
            Constants.SPLASH_SCENE_INDEX => SceneLoader.Instance.LoadSplash,
            Constants.MAIN_MENU_SCENE_INDEX => SceneLoader.Instance.LoadMainMenu,
            Constants.GAME_SCENE => SceneLoader.Instance.LoadLevel,
            _ => throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "The loading screen does not lead there."),
        };
        load();
        FinishLoading();
    }

    /// <summary>Waits out a load that is under way, if any, and cuts the loading screen's last fade short.</summary>
    public void FinishLoading()
    {
        RunUntil(() => !IsLoading);
        Loader?.m_CanvasGroup.CompleteTweens();
    }

    /// <summary>
    /// Replaces the running scene with one built on the spot, and runs its first frame. The persistent objects are there
    /// only after <see cref="Boot"/> or <see cref="GoTo"/>.
    /// </summary>
    public void Stage(Action<Scene> build)
    {
        // A change of scene that has been set off would replace the stage.
        if (Runtime.Scenes.Active.BuildIndex == Constants.ANALYTICS_SCENE_INDEX)
        {
            Boot();
        }

        FinishLoading();
        Runtime.Scenes.Register(StageIndex, build);
        var load = Runtime.Scenes.LoadAsync(StageIndex);
        load.AllowActivation = true;
        RunUntil(() => load.Progress == 1);
    }

    /// <summary>Like the other <c>Stage</c>, and hands back what the builder returns.</summary>
    public T Stage<T>(Func<Scene, T> build)
    {
        T built = default!;
        Stage(scene => { built = build(scene); });
        return built;
    }

    /// <summary>Clicks where the component is seen, on whatever lies on top there. Each click takes a frame.</summary>
    public void Click(Component target, int times = 1) => Click(PointOf(target), times);

    public void Click(Vector2 point, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Runtime.Pointer.Press(point);
            Runtime.Pointer.Release(point);
            Step();
        }
    }

    /// <summary>Presses, and moves over a few frames; <see cref="Drop"/> lets go.</summary>
    public void Hold(Vector2 from, Vector2 to)
    {
        const int Moves = 6;
        Runtime.Pointer.Press(from);
        for (int i = 1; i <= Moves; i++)
        {
            Step();
            Runtime.Pointer.Move(Vector2.Lerp(from, to, (float)i / Moves));
        }

        Step();
    }

    public void Drop(Vector2 point)
    {
        Runtime.Pointer.Release(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Hold(from, to);
        Drop(to);
    }

    /// <summary>Draws the present frame through the game's own renderer.</summary>
    public SKBitmap Render(int width = Screen.Width / 2)
    {
        var bitmap = new SKBitmap(width, width * Screen.Height / Screen.Width);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new SceneRenderer();
        renderer.Draw(canvas, SKRectI.Create(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    private static void Preload(ISettingsStorage storage, Dictionary<string, object> saved)
    {
        if (saved.Count == 0)
        {
            return;
        }

        var values = new Dictionary<string, object>(storage.Load());
        foreach (var (key, value) in saved)
        {
            values[key] = value is string ? value : Convert.ToDouble(value, CultureInfo.InvariantCulture);
        }

        storage.Save(values);
    }

    private void OnLog(LogLevel level, string line)
    {
        LogLines.Add(line);
        _loggedError ??= level == LogLevel.Error ? line : null;
    }
}
