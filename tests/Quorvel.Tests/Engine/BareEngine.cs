namespace Quorvel.Tests;

/// <summary>The engine with nothing of the game in it.</summary>
internal sealed class BareEngine : IDisposable
{
    private readonly float _frameSeconds;

    public BareEngine(int framesPerSecond = 60, ISoundOutput? output = null, ISettingsStorage? storage = null)
    {
        _frameSeconds = 1f / framesPerSecond;
        Runtime = new Runtime(new Platform
        {
            TextMeasurer = new SquareLetters(),
            SoundOutput = output ?? new SilentOutput(),
            Storage = storage ?? new MemoryStorage(),
            Log = (_, line) => Logged.Add(line),
        });
    }

    public Runtime Runtime { get; }

    public List<string> Logged { get; } = [];

    /// <summary>Swaps in a new scene and runs its first frame.</summary>
    /// <returns>What the builder returned.</returns>
    public T Load<T>(Func<Scene, T> build)
    {
        T built = default!;
        Runtime.Scenes.Register(0, scene => built = build(scene));
        Runtime.Scenes.Load(0);
        Step();
        return built;
    }

    /// <summary>Swaps in a scene of one empty object.</summary>
    public SceneObject LoadRoot() => Load(scene => scene.Root("Root"));

    public void Step() => Runtime.Step(_frameSeconds);

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / _frameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    public void Dispose() => Runtime.Dispose();

    private sealed class SquareLetters : ITextMeasurer
    {
        public float MeasureWidth(IText text) => text.Text.Length * text.FontSize;
    }
}
