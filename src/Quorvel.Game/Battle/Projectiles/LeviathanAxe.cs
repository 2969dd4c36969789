namespace Quorvel.Mono;

/// <summary>A thrown axe that sweeps along a curve twice and cuts every living unit that its flat trigger touches.</summary>
public sealed class LeviathanAxe : Component, IUpdate, IContactHandler
{
    private const int PassCount = 2;
    private const float PassEnd = 0.99f;

    /// <summary>Shares of the curve a second.</summary>
    public required float m_Speed;
    public required AutoRotator m_AutoRotator;

    /// <summary>The thrower shapes it before a throw; the axe flies it as it finds it.</summary>
    public required CurveMovement m_CurveMovement;

    /// <summary>The least (x) and greatest (y) bend that suits this axe.</summary>
    public Vector2 m_CurveStrengthRange;

    internal Vector3 _starPos;
    internal Vector3 _targetPos;
    internal CharacterAttack? _attack;

    private Transform _transform = null!;
    private int _damage;
    private float _percent;
    private int _traverseCount;

    public void Activate(Vector3 position, Vector3 targetPosition, int damage, CharacterAttack? attack)
    {
        _percent = 0;
        _traverseCount = 0;
        _damage = damage;
        _starPos = position;
        _targetPos = targetPosition;
        _attack = attack;
        m_AutoRotator.ResetRotation();
        SetActive(true);
        JumpTo(position);
    }

    public void OnContact(Collider other)
    {
        if (CharacterSpawner.GetCharacterById(other.Owner.Id) is { } unit && unit.CanBeTargeted())
        {
            unit.CharacterHealth.TakeDamage(_damage);
        }
    }

    void IUpdate.Update()
    {
        if (_percent > PassEnd)
        {
            if (++_traverseCount >= PassCount)
            {
                SetActive(false);
                return;
            }

            _percent = 0;
            JumpTo(m_CurveMovement.GetPositionInBezierCurve(0));
        }

        _percent += m_Speed * Time.Delta;
        _transform.Position = m_CurveMovement.GetPositionInBezierCurve(_percent);
    }

    protected override void OnCreate()
    {
        _transform = Transform;
        SetActive(false);
    }

    /// <summary>Moves the axe without cutting what lies between.</summary>
    private void JumpTo(Vector3 position)
    {
        _transform.Position = position;
        Owner.Find<Collider>()?.RestartPath();
    }
}
