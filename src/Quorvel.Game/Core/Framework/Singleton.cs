namespace Util;

/// <summary>A component of which a scene has one, and which others reach without a reference.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Never cleared: where the scene may have none, ask <c>Instance.Exists()</c> first.</summary>
    public static T Instance { get; private set; } = null!;

    /// <summary>Overrides run this first.</summary>
    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
        }
        else
        {
            Instance = (T)this;
        }
    }
}
