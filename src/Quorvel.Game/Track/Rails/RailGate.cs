namespace Quorvel.Mono;

/// <summary>The station's barrier. It swings open and falls behind as the train leaves, and comes to meet it, closed, after each combat.</summary>
public sealed class RailGate : Component
{
    private const float SwingDuration = 1;

    /// <summary>The arm, which is closed when it is not turned in the world.</summary>
    public required Transform m_GatePivot;

    /// <summary>The local z, above the screen, from which the gate arrives.</summary>
    public required float m_TopZ;

    /// <summary>The local z, below the screen, at which it leaves.</summary>
    public required float m_BottomZ;

    /// <summary>Units a second, on average.</summary>
    public required float m_Speed;

    private readonly Vector3 _openRotation = new(0, -90, 0);
    private Transform _transform = null!;
    private Vector3 _startPos;
    private Vector3 _topPosition;
    private Vector3 _bottomPosition;

    protected override void OnCreate()
    {
        _transform = Transform;
        _startPos = _transform.LocalPosition;
        _topPosition = _startPos.ChangeZ(m_TopZ);
        _bottomPosition = _startPos.ChangeZ(m_BottomZ);
    }

    protected override void OnStart()
    {
        GameManager.Instance.OnPreparationEnd += OnTrainStartRunning;
        CombatManager.Instance.OnCombatEnd += OnCombatEnd;
    }

    protected override void OnDestroy()
    {
        GameManager.Instance?.OnPreparationEnd -= OnTrainStartRunning;
        CombatManager.Instance?.OnCombatEnd -= OnCombatEnd;
    }

    private void OnTrainStartRunning()
    {
        m_GatePivot.TweenLocalEuler(_openRotation, SwingDuration, Ease.OutBack);
        SlideTo(_bottomPosition);
    }

    private void OnCombatEnd()
    {
        _transform.LocalPosition = _topPosition;
        m_GatePivot.Rotation = Quaternion.Identity;
        SlideTo(_startPos);
    }

    private void SlideTo(Vector3 localPosition)
    {
        // A slide that is still under way could outlast this one and drag the gate back.
        _transform.StopTweens();
        _transform.TweenLocalPosition(localPosition, Vector3.Distance(_transform.LocalPosition, localPosition) / m_Speed);
    }
}
