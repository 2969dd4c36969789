/*
 * Copies the target's position plus a fixed offset on each update, with Enabled as the switch:
 * StartFollowing turns it on, and StopFollowing or the loss of the target turns it off.
 */
namespace Quorvel.Mono;

/// <summary>Pins an object to a moving one, like an arrow that sticks in its victim.</summary>
public sealed class FollowTarget : Component, IUpdate
{
    private Transform _transform = null!;
    private Transform? _target;
    private Vector3 _offset;

    public void StartFollowing(Transform target, Vector3 offset)
    {
        _target = target;
        _offset = offset;
        Enabled = true;
    }

    public void StopFollowing()
    {
        _target = null;
        Enabled = false;
    }

    void IUpdate.Update()
    {
        if (_target.Exists())
        {
            // The offset is in world axes and doesn't turn with the target.
            _transform.Position = _target.Position + _offset;
        }
        else
        {
            Enabled = false;
        }
    }

    protected override void OnCreate()
    {
        _transform = Transform;
        Enabled = false;
    }
}
