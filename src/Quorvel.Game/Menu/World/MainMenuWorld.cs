namespace ui;

/// <summary>The journey behind the menu: props drift past along a curve, and a jolt runs down the train every few seconds.</summary>
public sealed class MainMenuWorld : Component, IUpdate
{
    private const float PunchStagger = 0.25f;
    private const float PunchSeconds = 0.5f;
    private const int SampleCount = 20;

    public required CurveMovement m_CurveMovement;
    public required Transform m_PathStart;
    public required Transform m_PathEnd;

    /// <summary>Where the curve's two control points lie between start and end, as fractions.</summary>
    public required float m_Mid1;
    public required float m_Mid2;
    public required float m_CurveStrength;

    public required Prop[] m_Props;

    /// <summary>In world units a second.</summary>
    public required float m_PropsSpeed;
    public float m_AppearDelay = 5;

    public required Transform[] m_Compartments;
    public float m_EachRoundDelay = 2;
    public required Vector3 m_PunchStrength;

    /// <summary>The marker of the path's preview, and the object that holds nothing but its copies.</summary>
    public Template<Transform>? m_SampleTemplate;
    public Transform? m_SampleParent;

    private int _currentPropIndex;

    public void CreatePath() =>
        m_CurveMovement.Init(m_PathStart.Position, m_PathEnd.Position, m_Mid1, m_Mid2, m_CurveStrength, curveTowardsRight: false, Vector3.UnitZ);

    /// <summary>Sends off the prop whose turn it is. One that is still on its way loses its turn.</summary>
    public void SpawnNewProp()
    {
        var prop = m_Props[_currentPropIndex];
        _currentPropIndex = (_currentPropIndex + 1) % m_Props.Length;
        if (!prop.IsActive)
        {
            prop.Activate(m_PathStart.Position);
        }
    }

    /// <summary>For scene builders: lays markers along the path, if the scene has given a marker.</summary>
    public void VisualizePath()
    {
        if (m_SampleTemplate is null || m_SampleParent is null)
        {
            return;
        }

        DeleteSamples();
        CreatePath();
        for (int i = 0; i <= SampleCount; i++)
        {
            m_SampleTemplate.Instantiate(m_SampleParent).Position = m_CurveMovement.GetPositionInBezierCurve((float)i / SampleCount);
        }
    }

    public void DeleteSamples() => m_SampleParent?.DestroyAllChildren();

    void IUpdate.Update()
    {
        foreach (var prop in m_Props)
        {
            if (prop.IsActive)
            {
                prop.Move(m_PropsSpeed, Time.Delta, m_CurveMovement);
            }
        }
    }

    protected override void OnCreate() => CreatePath();

    protected override void OnStart()
    {
        SpawnNewProp();
        Sequence.Begin(this).Wait(m_AppearDelay).Call(SpawnNewProp).Repeat();
        Sequence.Begin(this).Call(PunchCompartments).Wait(m_EachRoundDelay).Repeat();
    }

    private void PunchCompartments()
    {
        foreach (var (i, compartment) in m_Compartments.Index())
        {
            Tween.Delay(i * PunchStagger + 0.0001f, () => compartment.PunchPosition(m_PunchStrength, PunchSeconds));
        }
    }
}
