namespace Quorvel.Mono;

/// <summary>
/// A cubic Bézier curve between two points, bent to one side. It moves nothing itself: a mover keeps an even speed on it by
/// advancing its parameter by distance times <see cref="SampleInvDsDt"/>.
/// </summary>
public sealed class CurveMovement : Component
{
    private const int _lutSamples = 32;

    // Where the curve is slower than this, the table holds 0 in place of a huge step.
    private const float StandstillSpeed = 0.000001f;

    private Vector3 _start;
    private Vector3 _mid1;
    private Vector3 _mid2;
    private Vector3 _dest;
    private float _curveStrength;
    private bool _curveTowardsRight;
    private Vector3 _planeNormal;
    private float[]? _invDsdtLut;

    /// <summary>Shapes the curve anew. The two middle points lie at those shares of the line, pushed aside by the strength in world units.</summary>
    public void Init(
        Vector3 startPos, Vector3 endPos, float midPercent1, float midPercent2, float curveStrength, bool curveTowardsRight, Vector3 planeNormal)
    {
        (_start, _dest) = (startPos, endPos);
        (_curveStrength, _curveTowardsRight, _planeNormal) = (curveStrength, curveTowardsRight, planeNormal);
        _mid1 = CalculateMidpoint(midPercent1);
        _mid2 = CalculateMidpoint(midPercent2);
        BuildInvSpeedLut();
    }

    public Vector3 CalculateMidpoint(float curvePoint)
    {
        // The cross product ignores the part of the line that runs along the normal, so the line need not be projected first.
        var line = _dest - _start;
        var right = Vector3.Cross(_planeNormal, line).NormalizedOrZero();
        return _start + line * curvePoint + right * (_curveTowardsRight ? _curveStrength : -_curveStrength);
    }

    /// <summary>Outside 0 to 1 the curve runs on beyond its ends.</summary>
    public Vector3 GetPositionInBezierCurve(float percent)
    {
        var (t, u) = (percent, 1 - percent);
        return u * u * u * _start + 3 * u * u * t * _mid1 + 3 * u * t * t * _mid2 + t * t * t * _dest;
    }

    /// <summary>Outside 0 to 1 it is that of the nearer end.</summary>
    public Vector3 GetTangentInBezierCurve(float percent)
    {
        float t = Math.Clamp(percent, 0, 1);
        float u = 1 - t;
        return 3 * u * u * (_mid1 - _start) + 6 * u * t * (_mid2 - _mid1) + 3 * t * t * (_dest - _mid2);
    }

    public void BuildInvSpeedLut()
    {
        // Refilled in place: every curved shot comes through here.
        _invDsdtLut ??= new float[_lutSamples + 1];
        for (int i = 0; i <= _lutSamples; i++)
        {
            float speed = GetTangentInBezierCurve((float)i / _lutSamples).Length();
            _invDsdtLut[i] = speed > StandstillSpeed ? 1 / speed : 0;
        }
    }

    /// <summary>The step of the parameter that covers one world unit at <paramref name="t"/>; 1 before the curve has a shape.</summary>
    public float SampleInvDsDt(float t)
    {
        if (_invDsdtLut is null)
        {
            return 1;
        }

        float x = Math.Clamp(t, 0, 1) * _lutSamples;
        int i = Math.Min((int)x, _lutSamples - 1);
        return float.Lerp(_invDsdtLut[i], _invDsdtLut[i + 1], x - i);
    }
}
