using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>A set of root objects that are built together, run together and go together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(int buildIndex) => BuildIndex = buildIndex;

    /// <summary>The scene's number in the game's list; -1 for the scene of persistent objects.</summary>
    public int BuildIndex { get; }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Sprites that only come in while the scene runs, with their likely scale, so that they are prepared with the rest.</summary>
    public List<(Sprite Sprite, float Scale)> LaterArt { get; } = [];

    /// <summary>While set, even frames matter more than the last bit of sharpness: sprites are shown as they were prepared.</summary>
    public bool IsBusy { get; set; }

    public ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(_roots);

    internal bool IsRunning { get; private set; }

    internal Camera? Camera { get; private set; }

    /// <summary>Adds a world object at the top level. Objects are created in the order in which they were added.</summary>
    public SceneObject Root(string name, Vector3 position = default)
    {
        var root = SceneObject.Create(name);
        root.Transform.LocalPosition = position;
        Adopt(root);
        return root;
    }

    /// <summary>Adds a top-level UI object with a canvas that covers the screen. A higher order draws on top.</summary>
    public SceneObject ScreenRoot(string name, int sortingOrder)
    {
        var root = SceneObject.CreateUi(name);
        root.UiRect.SizeDelta = Screen.Size;
        root.UiRect.AnchoredPosition = Screen.Size / 2;
        root.Add(new Canvas { SortingOrder = sortingOrder });
        Adopt(root);
        return root;
    }

    /// <summary>All components of that type in the scene, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. _roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.FindAllBelow<T>(includeInactive))];

    internal void Adopt(SceneObject root)
    {
        root.RootOf?.Release(root);
        root.RootOf = this;
        _roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        _roots.Remove(root);
        root.RootOf = null;
    }

    /// <summary>Lays the scene out, then creates every component on an active object in hierarchy order.</summary>
    internal void Run()
    {
        // A copy, since roots that are kept across scenes leave the list while they are created.
        SceneObject[] roots = [.. _roots];
        Array.ForEach(roots, root => Layout.RebuildAllBelow(root.Transform));
        Camera = FindAll<Camera>().FirstOrDefault();
        IsRunning = true;
        Array.ForEach(roots, root => root.Wake());
        Array.ForEach(roots, root => root.HideWhatWasToBeHidden());
    }

    internal void Unload()
    {
        while (_roots.Count > 0)
        {
            _roots[0].DestroyNow();
        }

        IsRunning = false;
    }
}
