namespace Quorvel.Engine;

/// <summary>One run of the app: all of the engine's state, and the order of a frame. There is one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private float _physicsDebt;

    public Runtime(Platform platform)
    {
        // Ending the last run destroys its objects, so that whatever still points at them counts as absent.
        _current?.Dispose();
        _current = this;
        Time.Reset();
        Platform = platform;
        GameRandom = new Random(platform.Seed);
        CosmeticRandom = new Random(~platform.Seed);
        Settings = new SettingsStore(platform.Storage);
        Sounds = new SoundPlayer(platform.SoundOutput, CosmeticRandom);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("The engine is not running.");

    public Platform Platform { get; }

    public SceneDirector Scenes { get; } = new();

    public SettingsStore Settings { get; }

    public SoundPlayer Sounds { get; }

    public Pointer Pointer { get; } = new();

    public DebugConsole DebugConsole { get; } = new();

    public Vibration Vibration { get; } = new();

    public AnalyticsKit AnalyticsKit { get; } = new();

    /// <summary>The frames a second that the game asks of its host.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the game asks its host to keep the screen from sleeping.</summary>
    public bool KeepScreenAwake { get; set; }

    internal ComponentScheduler Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal CollisionWorld Collisions { get; } = new();

    internal Queue<Layout> StaleLayouts { get; } = new();

    internal List<DataAsset> Assets { get; } = [];

    internal Random GameRandom { get; }

    /// <summary>For particles and sound variations, which must never change a match.</summary>
    internal Random CosmeticRandom { get; }

    /// <summary>Runs one frame, up to but without its drawing.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        Scenes.AdvanceLoads();
        Components.RunPendingStarts();
        Pointer.Dispatch();
        RunPhysicsSteps();
        Components.RunPendingStarts();
        Components.Updates.Run();
        Routines.Run();
        Tweens.Advance(Time.Delta);
        Components.RunPendingStarts();
        Components.LateUpdates.Run();
        Layout.RebuildStale(StaleLayouts);
        Scenes.DestroyDoomed();
        Sounds.Advance(Time.Delta);
        Settings.Commit();
    }

    /// <summary>Ends the run: destroys every object, silences the sounds and hands the last changes to the storage.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        try
        {
            Scenes.UnloadAll();
            Tweens.StopAll();
            Sounds.Shut();
        }
        finally
        {
            Settings.Commit();
            _current = null;
        }
    }

    private void RunPhysicsSteps()
    {
        for (_physicsDebt += Time.Delta; _physicsDebt >= Time.PhysicsStep; _physicsDebt -= Time.PhysicsStep)
        {
            Components.PhysicsUpdates.Run();
            Collisions.ReportContacts();
        }
    }
}
