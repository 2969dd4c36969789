namespace Quorvel.Mono;

/// <summary>Raises the battle camera while the rails carry the trains apart, so that both stay in view.</summary>
public sealed class CamTransition : Component, IPhysicsUpdate
{
    // The engine's local x in each lane.
    private const float SIDE_TRACK_POS = 3;
    private const float MID_TRACK_POS = 0;

    public required VirtualCamera m_Cam;
    public required PlayerRuntimeProfile m_P1;

    /// <summary>The camera's height with the train in the middle (x) and on a side track (y).</summary>
    public required Vector2 m_YRange;

    /// <summary>The share of the remaining way that the camera covers in a second.</summary>
    public float m_Speed = 1;

    private Transform _trainHead = null!;

    void IPhysicsUpdate.PhysicsUpdate()
    {
        if (!TrackRunner.Instance.IsRunning)
        {
            return;
        }

        float sideways = MathF.Min(MathF.Abs(_trainHead.LocalPosition.X - MID_TRACK_POS) / SIDE_TRACK_POS, 1);
        var position = m_Cam.Transform.Position;
        var goal = position.ChangeY(float.Lerp(m_YRange.X, m_YRange.Y, sideways));
        m_Cam.ForcePose(Vector3.Lerp(position, goal, Math.Clamp(m_Speed * Time.PhysicsStep, 0, 1)), m_Cam.Transform.Rotation);
    }

    protected override void OnStart() => _trainHead = m_P1.TrainHead;
}
