namespace Common;

// Scene objects and assets.
public static partial class Helper
{
    /// <summary>Makes a copy below <paramref name="parent"/>, with the template's pose as its local one.</summary>
    public static T Instantiate<T>(Template<T> template, Transform parent)
        where T : Component =>
        template.Instantiate(parent);

    /// <summary>Destroys the children now, last first.</summary>
    public static void DestroyAllChildren(this Transform t)
    {
        for (int i = t.ChildCount - 1; i >= 0; i--)
        {
            t.GetChild(i).Owner.DestroyNow();
        }
    }

    /// <summary>Always empty: the running game has no asset folders to search. <see cref="DataAsset.All{T}"/> lists the loaded assets.</summary>
    public static List<T> GetAllData<T>(string path) => [];
}
