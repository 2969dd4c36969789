/*
 * Starts and stops the illusion of travel for the whole level. The end of preparation leads to
 * StartRunning and the end of a round to StopToStation, with IsRunning holding the state between
 * them. Both rail scrollers read that state through GetTrackSpeed when they update, while Update
 * here moves only the ground. Instance is set in OnCreate because the scrollers fetch it in their
 * OnStart. In rounds that break the path, delayed calls lay curves that part the two trains and
 * later bring them back.
 */
namespace Quorvel.Mono;

/// <summary>Switches the level between the station and the open track. The trains never move forward: the world runs under them.</summary>
public sealed class TrackRunner : Component, IUpdate
{
    // World x of whatever waits off screen, and of the opponent's train while it runs alongside.
    private const float OFFSET_X = 30;
    private const float NEAR_DISTANCE = 3;

    private const float OpponentArriveDuration = 2;
    private const float OpponentLeaveDuration = 1.5f;
    private const float TreeSlideDuration = 3;

    // Shares of the fight time at which the curves are laid, far ahead of the trains.
    private const float PartAt = 0.2f;
    private const float RejoinAt = 0.6f;

    private static readonly int SpeedY = MaterialProperty.Id("_SpeedY");

    public required SurfaceRenderer m_Ground;
    public required ParticleEmitter m_LeavesParticle;
    public required ParticleEmitter m_WindParticleLeft;
    public required ParticleEmitter m_WindParticleRight;
    public required Transform m_LeftTrees;
    public required Transform m_RightTrees;
    public required RailScroller m_P1Scroller;
    public required RailScroller m_P2Scroller;

    /// <summary>Material units a second.</summary>
    public float m_BgScrollSpeed = 0.5f;

    /// <summary>World units a second.</summary>
    public float m_TrackSpeed = 8;

    private readonly MaterialBlock _block = new();
    /// <summary>
    /// Grows only while running and is not reset at the station, so the ground goes on from where
    /// it stopped.
    /// </summary>
    private float _scrollValue;
    private float _leftTreeStartPos;
    private float _rightTreeStartPos;

    public static TrackRunner Instance { get; private set; } = null!;

    /// <summary>False at the station.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Zero holds the rail pieces in place, but the scrollers still steer their engines.
    /// </summary>
    public float GetTrackSpeed() => IsRunning ? m_TrackSpeed : 0;

    public void StartRunning()
    {
        IsRunning = true;
        ProgressionManager.GetP2Player().Transform.TweenX(NEAR_DISTANCE, OpponentArriveDuration, Ease.Linear);
        SlideTrees(-OFFSET_X, OFFSET_X);
        m_LeavesParticle.Stop();
        m_WindParticleLeft.Play();
        m_WindParticleRight.Play();
    }

    public void StopToStation()
    {
        IsRunning = false;
        SlideTrees(_leftTreeStartPos, _rightTreeStartPos);
        ProgressionManager.GetP2Player().Transform.TweenX(OFFSET_X, OpponentLeaveDuration, Ease.Linear);
        m_LeavesParticle.Play();
    }

    void IUpdate.Update()
    {
        if (IsRunning && !GameManager.IsPaused)
        {
            _scrollValue += Time.Delta * m_BgScrollSpeed;
            ScrollGround();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // The trees' places must be read before StopToStation below, which slides the trees back
        // to these values.
        _leftTreeStartPos = m_LeftTrees.Position.X;
        _rightTreeStartPos = m_RightTrees.Position.X;
        ScrollGround();
        m_P2Scroller.BuildTrack();
        m_P1Scroller.BuildTrack();
        StopToStation();
        GameManager.Instance.OnPreparationEnd += OnPrepDone;
        ProgressionManager.Instance.OnRoundEnd += OnRoundEnd;
    }

    protected override void OnDestroy()
    {
        // The managers may already be gone when the scene is torn down.
        GameManager.Instance?.OnPreparationEnd -= OnPrepDone;
        ProgressionManager.Instance?.OnRoundEnd -= OnRoundEnd;
    }

    public void OnPrepDone()
    {
        StartRunning();
        var round = ProgressionManager.Instance.GetBattleInfo().GetCurrentRound();
        if (round.BreakPath)
        {
            // A fight time of 30 puts the curves at 6 and 18 seconds. The second pair mirrors the
            // first: each scroller shifts its lane by 3 and then by 3 the other way, so both end
            // in the lane where they began.
            Tween.Delay(round.FightTime * PartAt, () => LayCurves(TrackType.LeftCurved, TrackType.RightCurved));
            Tween.Delay(round.FightTime * RejoinAt, () => LayCurves(TrackType.RightCurved, TrackType.LeftCurved));
        }
    }

    public void OnRoundEnd(int roundIndex)
    {
        // After the final round the world keeps running instead of returning to the station.
        if (roundIndex < ProgressionManager.FinalRoundIndex)
        {
            StopToStation();
        }
    }

    private void LayCurves(TrackType player, TrackType opponent)
    {
        m_P1Scroller.MoveTrack(player);
        m_P2Scroller.MoveTrack(opponent);
    }

    private void SlideTrees(float leftX, float rightX)
    {
        m_LeftTrees.TweenX(leftX, TreeSlideDuration, Ease.OutBack);
        m_RightTrees.TweenX(rightX, TreeSlideDuration, Ease.OutBack);
    }

    /// <summary>
    /// The property receives the running total, not a rate, so it has to be written again whenever
    /// the total changes.
    /// </summary>
    private void ScrollGround() => _block.Write(m_Ground, SpeedY, _scrollValue);
}
