namespace Util;

/// <summary>A component that lives for the whole run. The first of its type stays; a later one removes itself with its object.</summary>
public abstract class SingletonPersistent<T> : Component
    where T : SingletonPersistent<T>
{
    private static T? instance;

    /// <summary>Found or made on first use. One that is made here has no scene settings, so those that need some sit in the splash.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.Exists())
            {
                instance = SceneDirector.Current.FindAll<T>().FirstOrDefault() ?? CreateBare();
            }

            return instance;
        }
    }

    /// <summary>Overrides run this first; their own work then runs on a duplicate too.</summary>
    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        instance = (T)this;
        Owner.KeepAcrossScenes();
    }

    // A new() constraint would bar every type with required members.
    private static T CreateBare() => SceneDirector.Current.Persistent.Root(typeof(T).Name).Add(Activator.CreateInstance<T>());
}
