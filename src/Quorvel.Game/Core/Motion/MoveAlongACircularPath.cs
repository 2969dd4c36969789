namespace Util;

/// <summary>Swings its object along an arc around a centre.</summary>
public sealed class MoveAlongACircularPath : Component, IUpdate
{
    private const float ArrivalDistanceSquared = 0.05f;

    private Vector3 _startPos;
    private Vector3 _center;
    private Vector3 _angleAxis;
    private Vector3 _finalPos;
    private float _duration;
    private float _elapsed;

    public event Action? OnMoveComplete;

    /// <summary>Whether the object turns towards the end of the arc as it goes.</summary>
    public bool EnableRotation { get; set; }

    public bool IsMoving { get; private set; }

    /// <summary>Swings by the Euler angles <paramref name="angleAxis"/>, in degrees, unless a move is under way.</summary>
    public void Move(Vector3 startPos, Vector3 center, Vector3 angleAxis, float duration)
    {
        if (IsMoving)
        {
            return;
        }

        IsMoving = true;
        (_startPos, _center, _angleAxis, _duration) = (startPos, center, angleAxis, duration);
        _finalPos = ArcPoint(1);
        _elapsed = 0;
    }

    public void Update()
    {
        if (!IsMoving)
        {
            return;
        }

        _elapsed += Time.Delta;
        float share = _elapsed < _duration ? _elapsed / _duration : 1;
        var arcPoint = ArcPoint(share);
        Transform.Position = Vector3.Lerp(Transform.Position, arcPoint, share);
        if (EnableRotation)
        {
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.LookAlong(_finalPos - arcPoint), share);
        }

        if (Vector3.DistanceSquared(_finalPos, arcPoint) < ArrivalDistanceSquared)
        {
            IsMoving = false;
            OnMoveComplete?.Invoke();
        }
    }

    private Vector3 ArcPoint(float share) => _center + Vector3.Transform(_startPos - _center, Rotations.FromEuler(_angleAxis * share));
}
