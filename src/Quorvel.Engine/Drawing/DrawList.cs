/*
 * Collect rebuilds the list from scratch: it walks the active scene and then the persistent one,
 * and each awake drawable becomes an item with a sort key. On the way down, Visit hands alpha,
 * canvas, mask and fade group from parent to child, and Add turns them into a screen matrix and a
 * key. Sorting the keys then carries the items along, so both lists must grow in step.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// The scenes flattened into two dimensions and sorted back to front: the world by sorting order, then the screen canvases by theirs.
/// The renderer draws this list and the pointer searches it, so what is seen on top is what is hit.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];
    /// <summary>
    /// One key per item, at the same index. Screen items get bit 60, the order is shifted by 24
    /// bits and the index fills the rest: order 2 at index 5 gives 2 * 16777216 + 5 = 33554437.
    /// This holds for fewer than 16777216 items.
    /// </summary>
    private readonly List<long> _sortKeys = [];
    private readonly List<IOverlay> _overlays = [];
    private Camera? _camera;

    /// <summary>
    /// A view of the live list, valid only until the next Collect.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public ReadOnlySpan<IOverlay> Overlays => CollectionsMarshal.AsSpan(_overlays);

    /// <summary>Gathers what is awake now, also what is fully transparent.</summary>
    public void Collect()
    {
        _items.Clear();
        _sortKeys.Clear();
        _overlays.Clear();
        _camera = Camera.Main;
        Collect(SceneDirector.Current.Active);
        Collect(SceneDirector.Current.Persistent);
        CollectionsMarshal.AsSpan(_sortKeys).Sort(CollectionsMarshal.AsSpan(_items));
    }

    private void Collect(Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            Visit(root, new Inherited { Alpha = 1, FadeAlpha = 1 });
        }
    }

    /// <summary>
    /// The struct arrives by value, so changes made here reach the children but not the siblings.
    /// </summary>
    private void Visit(SceneObject sceneObject, Inherited inherited)
    {
        if (!sceneObject.IsActive)
        {
            return;
        }

        var components = sceneObject.Components;
        foreach (var component in components)
        {
            if (component is CanvasGroup { IsAwake: true } group)
            {
                // Multiplied before the fade is recorded, so FadeAlpha includes this group. With
                // 0.5 above 0.8, Alpha ends at 0.4 while FadeAlpha stays 0.5.
                inherited.Alpha *= group.Alpha;
                if (inherited.Fade is null && group.Alpha < 1)
                {
                    (inherited.Fade, inherited.FadeAlpha) = (group, inherited.Alpha);
                }
            }
            else if (component is Canvas canvas)
            {
                // Only the outermost canvas decides between screen and world; a nested one changes
                // just the sorting order.
                inherited.IsOnScreen = inherited.Canvas is null ? !canvas.IsInWorld : inherited.IsOnScreen;
                inherited.Canvas = canvas;
            }
        }

        Mask? ownMask = null;
        foreach (var component in components)
        {
            switch (component)
            {
                case { IsAwake: false }:
                    break;
                case Drawable drawable:
                    Add(drawable, inherited);
                    break;
                case Mask mask:
                    ownMask = mask;
                    break;
                case IOverlay overlay when component.IsStarted:
                    _overlays.Add(overlay);
                    break;
            }
        }

        // Set after the object's own drawables were added, so a mask applies to its descendants
        // only.
        inherited.Mask = ownMask ?? inherited.Mask;
        foreach (var child in sceneObject.Transform.Children)
        {
            Visit(child.Owner, inherited);
        }
    }

    private void Add(Drawable drawable, in Inherited inherited)
    {
        ref readonly var matrix = ref drawable.Transform.LocalToWorld;
        int order = inherited.Canvas?.SortingOrder ?? 0;
        Matrix3x2 toScreen;
        if (inherited.IsOnScreen)
        {
            toScreen = Screen.Flatten(matrix);
        }
        else if (_camera is null)
        {
            // Without a camera, world items are left out, key and item alike.
            return;
        }
        else if (inherited.Canvas is null && drawable is WorldDrawable flat)
        {
            order = flat.SortingOrder;
            var up = flat.Plane == PicturePlane.Ground ? matrix.Z : matrix.Y;
            toScreen = _camera.Project(matrix.Translation, matrix.X.AsVector3() / Sprite.PixelsPerUnit, up.AsVector3() / Sprite.PixelsPerUnit);
        }
        else
        {
            toScreen = _camera.Project(matrix.Translation, matrix.X.AsVector3(), matrix.Y.AsVector3());
        }

        // The place in the walk makes up the low bits, which keeps equal orders in hierarchy order.
        _sortKeys.Add((inherited.IsOnScreen ? 1L << 60 : 0) + ((long)order << 24) + _items.Count);
        _items.Add(new DrawItem(drawable, toScreen, inherited.Alpha, inherited.Mask, !inherited.IsOnScreen, inherited.Fade, inherited.FadeAlpha));
    }

    private struct Inherited
    {
        public float Alpha;
        public Canvas? Canvas;
        public bool IsOnScreen;
        public Mask? Mask;
        public CanvasGroup? Fade;
        public float FadeAlpha;
    }
}
