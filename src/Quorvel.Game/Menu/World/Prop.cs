namespace ui;

/// <summary>A piece of scenery that passes the menu's train.</summary>
public sealed class Prop : Component
{
    private Transform _transform = null!;
    private float _percent;

    /// <summary>Whether it is on its way.</summary>
    public bool IsActive { get; private set; }

    public void Activate(Vector3 position)
    {
        _transform = Transform;
        IsActive = true;
        _percent = 0;
        _transform.Position = position;
        SetActive(true);
    }

    /// <summary>Goes on along the curve at a steady speed, and disappears with the move after the one that reaches the end.</summary>
    public void Move(float speed, float deltaTime, CurveMovement curve)
    {
        if (_percent >= 1)
        {
            IsActive = false;
            SetActive(false);
            return;
        }

        _percent = MathF.Min(1, _percent + speed * deltaTime * curve.SampleInvDsDt(_percent));
        _transform.Position = curve.GetPositionInBezierCurve(_percent);
        AdjustRotation(curve);
    }

    /// <summary>Leans with the curve; a prop that travels to the left stands upright.</summary>
    public void AdjustRotation(CurveMovement curve)
    {
        var tangent = curve.GetTangentInBezierCurve(_percent);
        Transform.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X)) + 180);
    }
}
