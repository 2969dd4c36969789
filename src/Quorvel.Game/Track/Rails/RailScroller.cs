namespace Quorvel.Mono;

/// <summary>
/// One train's endless rails: a queue of pooled pieces that scroll down the screen, along which the engine is steered.
/// It stands unturned and unscaled at world z = 0, in the same frame as the engine's parent.
/// </summary>
public sealed class RailScroller : Component, IUpdate
{
    private const float PerTrackLength = 19.5f;
    private const float PerSegmentOffset = 1.25f;
    private const float OutsideScreenDistance = -50;
    private const float AlignmentMoveSpeed = 25;
    private const float AlignmentRotationSpeed = 5;

    private const float PieceSpacing = PerTrackLength + PerSegmentOffset;
    private const float LookAhead = PerSegmentOffset / 2;
    private const float CurveShift = 3;
    private const float MinTurningStep = 0.01f;
    private const int FirstPieceCount = 4;

    // Each curve lengthens the queue for good: the first pieces, and two more for each of three rounds.
    private const int StraightPoolSize = 10;
    private const int CurvePoolSize = 2;

    public required PlayerRuntimeProfile m_Train;
    public required Template<Transform> m_StraightTemplate;
    public required Template<Transform> m_LeftCurvedTemplate;
    public required Template<Transform> m_RightCurvedTemplate;
    public LazyPool<Transform> m_StraightPool = null!;
    public LazyPool<Transform> m_LeftCurvedPool = null!;
    public LazyPool<Transform> m_RightCurvedPool = null!;

    /// <summary>The pieces in use, from the bottom of the screen up.</summary>
    public readonly Queue<Transform> m_FullTrack = new();

    // Kept up with the scrolling pieces: steering for where they once lay would take the engine off the rails in a curve.
    private readonly List<Vector3> _path = [];
    private TrackRunner _trackRunner = null!;
    private float _xPivot;
    private Transform _topTrack = null!;

    public void BuildTrack()
    {
        _xPivot = 0;
        for (int i = 0; i < FirstPieceCount; i++)
        {
            Lay(m_StraightPool, new Vector3(0, 0, OutsideScreenDistance + PieceSpacing * i));
        }

        SyncPath();
        UpdateTrainTrack();
    }

    /// <summary>Adds a curve at the far end. All later pieces follow in the lane that it leads to.</summary>
    public void MoveTrack(TrackType track)
    {
        bool isLeft = track == TrackType.LeftCurved;
        Lay(isLeft ? m_LeftCurvedPool : m_RightCurvedPool, GetPeekPosition());
        _xPivot += isLeft ? -CurveShift : CurveShift;
        SyncPath();
    }

    /// <summary>Takes up the oldest piece and adds a straight one at the far end.</summary>
    public void ExtendPath()
    {
        m_FullTrack.Dequeue().SetActive(false);
        Lay(m_StraightPool, GetPeekPosition());
        SyncPath();
    }

    /// <summary>The local position of the next piece.</summary>
    public Vector3 GetPeekPosition() => new(_xPivot, 0, _topTrack.LocalPosition.Z + PieceSpacing);

    public void SyncPath()
    {
        _path.Clear();
        foreach (var piece in m_FullTrack)
        {
            _path.Add(piece.LocalPosition);
        }
    }

    /// <summary>Slides and turns the engine towards the next point of the path, by one frame.</summary>
    public void UpdateTrainTrack()
    {
        if (_path.Count == 0)
        {
            return;
        }

        var head = m_Train.TrainHead;
        var position = head.LocalPosition;
        var step = (FirstPointFrom(position.Z + LookAhead) - position).NormalizedOrZero() * (Time.Delta * AlignmentMoveSpeed);
        head.LocalPosition = position.AddToX(step.X);
        if (step.Length() >= MinTurningStep)
        {
            head.Rotation = Quaternion.Slerp(head.Rotation, Rotations.LookAlong(step), Time.Delta * AlignmentRotationSpeed);
        }
    }

    /// <summary>For scene builders: makes the pieces below this object, switched off.</summary>
    public void CreatePools()
    {
        m_StraightPool = CreatePool(m_StraightTemplate, StraightPoolSize);
        m_LeftCurvedPool = CreatePool(m_LeftCurvedTemplate, CurvePoolSize);
        m_RightCurvedPool = CreatePool(m_RightCurvedTemplate, CurvePoolSize);
    }

    void IUpdate.Update()
    {
        if (GameManager.IsPaused)
        {
            return;
        }

        if (Scroll(_trackRunner.GetTrackSpeed() * Time.Delta))
        {
            ExtendPath();
        }
        else
        {
            SyncPath();
        }

        UpdateTrainTrack();
    }

    protected override void OnStart() => _trackRunner = TrackRunner.Instance;

    /// <returns>Whether a piece has reached the end of the line.</returns>
    private bool Scroll(float distance)
    {
        bool hasReachedEnd = false;
        foreach (var piece in m_FullTrack)
        {
            var position = piece.LocalPosition;
            position.Z -= distance;
            if (position.Z < OutsideScreenDistance)
            {
                hasReachedEnd = true;
            }
            else
            {
                piece.LocalPosition = position;
            }
        }

        return hasReachedEnd;
    }

    private void Lay(LazyPool<Transform> pool, Vector3 localPosition)
    {
        _topTrack = pool.GetItem();
        _topTrack.LocalPosition = localPosition;
        _topTrack.SetActive(true);
        m_FullTrack.Enqueue(_topTrack);
    }

    private Vector3 FirstPointFrom(float z)
    {
        foreach (var point in _path)
        {
            if (point.Z >= z)
            {
                return point;
            }
        }

        return _path[0];
    }

    private LazyPool<Transform> CreatePool(Template<Transform> template, int size)
    {
        var pool = new LazyPool<Transform>(size);
        for (int i = 0; i < size; i++)
        {
            var piece = Helper.Instantiate(template, Transform);
            piece.SetActive(false);
            pool.AddItem(i, piece);
        }

        return pool;
    }
}
