/*
 * Each late update picks a winning view, moves the blend on and writes the resulting pose to the
 * camera. A change of winner restarts the blend from the pose last shown, so a switch made halfway
 * through another blend continues without a jump. The very first winner is taken at once, because
 * there is no earlier pose.
 */
namespace Quorvel.Engine;

/// <summary>Moves the real camera to the view with the highest priority, the first of equals, and blends when that changes.</summary>
public sealed class CameraRig : Component, ILateUpdate
{
    private VirtualCamera? _live;
    private View _shown;
    private View _blendStart;
    private float _blend = 1;

    public required Camera Camera { get; init; }

    public required VirtualCamera[] Views { get; init; }

    public float BlendSeconds { get; init; } = 1.5f;

    void ILateUpdate.LateUpdate()
    {
        // Needs at least one view: an empty array throws here.
        var best = Views[0];
        foreach (var view in Views)
        {
            best = view.Priority > best.Priority ? view : best;
        }

        if (best != _live)
        {
            (_blend, _blendStart, _live) = (_live is null ? 1 : 0, _shown, best);
        }

        _blend = MathF.Min(1, _blend + Time.Delta / BlendSeconds);
        var goal = new View(best.Transform.Position, best.Transform.Rotation, best.FieldOfView);
        _shown = _blend < 1 ? View.Between(_blendStart, goal, Ease.InOutSine.At(_blend)) : goal;
        // The noise is turned into the view's axes and kept out of _shown, so a later blend never
        // starts from a shaken position.
        Camera.Transform.Position = _shown.Position + Vector3.Transform(best.Noise.Offset, _shown.Rotation);
        Camera.Transform.Rotation = _shown.Rotation;
        Camera.FieldOfView = _shown.FieldOfView;
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public static View Between(View a, View b, float t) =>
            new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(a.Rotation, b.Rotation, t), float.Lerp(a.FieldOfView, b.FieldOfView, t));
    }
}
