namespace Quorvel.Mono;

/// <summary>An endless backdrop: batches of pooled segments drift down the screen, also at the station, and are refilled below it.</summary>
public sealed class MapBackgroundGenerator : Component, IUpdate
{
    private const float MaxStep = 1;

    /// <summary>The kinds of segment.</summary>
    public required Template<Transform>[] m_Segments;

    /// <summary>Copies of each kind: enough for all batches at once, or they take them from one another.</summary>
    public int m_PoolCount = 5;
    public float m_PerSegmentDistance = 10;
    public List<LazyPool<SceneObject>> m_SegmentPools = [];
    public int m_PerBatchLength = 10;
    public int m_BatchCount = 2;
    public List<SceneObject> m_Batches = [];

    /// <summary>A batch below this world z starts again at its opposite. Two batches join up when it is minus the length of one.</summary>
    public float m_BatchDeactivationDistance = -10;
    public float m_BatchSpeed = 2;

    /// <summary>For scene builders: replaces everything below this object with new pools and filled batches.</summary>
    public void CreatePool()
    {
        // The batches are children too.
        Transform.DestroyAllChildren();
        m_Batches.Clear();
        m_SegmentPools = [.. m_Segments.Select(CreateSegments)];
        for (int i = 0; i < m_BatchCount; i++)
        {
            var batch = Owner.Child($"batch_{i}");
            batch.Transform.Position = new Vector3(0, 0, Transform.Position.Z + m_PerSegmentDistance * m_PerBatchLength * i);
            m_Batches.Add(batch);
            PrepareBatch(batch.Transform);
        }
    }

    void IUpdate.Update()
    {
        if (!GameManager.IsPaused)
        {
            MoveBatches();
        }
    }

    private LazyPool<SceneObject> CreateSegments(Template<Transform> template)
    {
        var pool = new LazyPool<SceneObject>(m_PoolCount);
        for (int i = 0; i < m_PoolCount; i++)
        {
            var segment = Helper.Instantiate(template, Transform).Owner;
            segment.SetActive(false);
            pool.AddItem(i, segment);
        }

        return pool;
    }

    private void MoveBatches()
    {
        foreach (var batch in m_Batches)
        {
            if (batch.Transform.Position.Z < m_BatchDeactivationDistance)
            {
                batch.Transform.Position = new Vector3(0, 0, -m_BatchDeactivationDistance);
                PrepareBatch(batch.Transform);
            }
            else
            {
                batch.Transform.Position -= Vector3.UnitZ * Math.Clamp(m_BatchSpeed * Time.Delta, 0, MaxStep);
            }
        }
    }

    /// <summary>Refills a batch with the kinds in their order, from a random one on.</summary>
    private void PrepareBatch(Transform batch)
    {
        for (int i = batch.ChildCount - 1; i >= 0; i--)
        {
            var segment = batch.GetChild(i);
            segment.SetParent(Transform, keepWorldPose: true);
            segment.SetActive(false);
        }

        int firstKind = Dice.Range(0, m_SegmentPools.Count);
        for (int i = 0; i < m_PerBatchLength; i++)
        {
            var segment = m_SegmentPools[(firstKind + i) % m_SegmentPools.Count].GetItem();
            segment.Transform.Position = new Vector3(0, 0, batch.Position.Z + m_PerSegmentDistance * i);
            segment.SetActive(true);
            segment.Transform.SetParent(batch, keepWorldPose: true);
        }
    }
}
