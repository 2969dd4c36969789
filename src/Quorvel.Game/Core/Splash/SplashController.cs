namespace _Project.Scripts.UI;

/// <summary>Lets the splash stand for a moment, then leads into the level.</summary>
public sealed class SplashController : Component
{
    public required float m_StartDelay;

    protected override void OnStart()
    {
        var loader = SceneLoader.Instance;
        loader.RegisterJobProcess();
        Sequence.Begin(this)
            .Wait(m_StartDelay)
            .Call(loader.LoadLevel)
            .Call(loader.UnregisterJobProcess);
    }
}
