namespace Quorvel.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int buildIndex, bool allowActivation) => (BuildIndex, AllowActivation) = (buildIndex, allowActivation);

    /// <summary>0 until the scene is built, <see cref="ReadyProgress"/> while it waits, 1 once it runs.</summary>
    public float Progress => Scene is null ? 0 : IsActivated ? 1 : ReadyProgress;

    /// <summary>While false, the built scene is held back and the old one goes on.</summary>
    public bool AllowActivation { get; set; }

    internal int BuildIndex { get; }

    internal Scene? Scene { get; set; }

    internal bool IsActivated { get; set; }
}
