namespace Quorvel.Data;

/// <summary>How one type of projectile flies and hits. Distances are in world units, times in seconds.</summary>
public sealed class ProjectileData
{
    public FlightKind Flight;
    public float StartSpeed = 10;
    public float MaxSpeed = 30;
    public float Acceleration = 50;

    /// <summary>The speed that a boomerang loses each second while it turns back.</summary>
    public float Decceleration = 100;

    public bool LookAtDirection = true;
    public bool SpinWhileTravelling;
    public string LaunchSound = "";

    public bool AvoidDamage;
    public bool IsAoe;
    public int AoeDistance = 1;
    public Vector3 HitPositionOffset;
    public ExplosionType ExplosionType = ExplosionType.Hit;
    public AccentColor FriendlyHitColor = AccentColor.Red;
    public AccentColor OpponentHitColor = AccentColor.Red;
    public string HitSound = "";

    public AfterHitEffectType AfterHitEffectType = AfterHitEffectType.None;
    public float AfterHitBuff;
    public int AfterHitBuffCount;
    public float AfterHitDelay;

    /// <summary>How far a curved flight swings aside.</summary>
    public float CurveStrength = 5;

    /// <summary>The curve's first control point, as a share of the way.</summary>
    public float CurveMidPos1 = 0.4f;

    public float CurveMidPos2 = 0.6f;

    /// <summary>The share of the curve after which the shot leaves it and homes in on its target.</summary>
    public float CurveCutoff = 1;

    public float TravelDuration = 1;

    /// <summary>Where a melee weapon stands, from its target.</summary>
    public Vector3 TargetOffset;

    /// <summary>From the start of a melee swing to its damage.</summary>
    public float DamageDelay;

    /// <summary>From the start of a melee swing to its hit effect.</summary>
    public float ParticleDelay;

    public float AnimationDuration;
    public float BoomerangTravelDistance;
}
