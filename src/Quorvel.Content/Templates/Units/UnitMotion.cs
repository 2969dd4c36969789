/*
 * Equips a unit with its movements in one of two ways, chosen by projectile type. A few types get
 * a hover and a tweened headbutt; the others get an Animator with idle, attack and death clips,
 * the attack being shaped by a Strike. Both ways use the unit's attack delay as the moment of
 * impact and share the recovery and fall times. Add returns the matching CharacterAnimation, and
 * UnitTemplate calls its GetComps after the other components are in place.
 */
namespace Quorvel.Content;

/// <summary>How a unit idles, strikes and falls. Angles are degrees towards the opponent; every strike lands as its shot leaves.</summary>
internal static class UnitMotion
{
    private const float RecoverSeconds = 0.35f;
    private const float FallSeconds = 0.45f;
    private const float FallenAngle = -82;

    private static readonly Strike Swing = new(WindUp: -55, Blow: 75, Lean: 13, Lunge: 0.45f);
    private static readonly Strike Thrust = new(WindUp: 40, Blow: 80, Lean: 9, Lunge: 0.7f);
    private static readonly Strike Throw = new(WindUp: -75, Blow: 45, Lean: 15, Lunge: 0.25f);
    /// <summary>
    /// The negative lean and lunge make a recoil: the body first tips forward by 6.3 degrees (-0.7
    /// times -9), then is thrown back by 9 as the shot leaves.
    /// </summary>
    private static readonly Strike Shoot = new(WindUp: 6, Blow: -14, Lean: -9, Lunge: -0.3f);
    private static readonly Strike Cast = new(WindUp: -22, Blow: 38, Lean: 7, Lunge: 0.15f);

    /// <summary>Creatures that float or lumber bob and butt; everyone else handles a weapon.</summary>
    public static CharacterAnimation Add(SceneObject root, UnitFigure figure, CharacterConfigData unit) =>
        unit.ProjectileType is ProjectileType.Ice or ProjectileType.MagicOrb or ProjectileType.AlienSpider
            ? AddHeadbutt(root, figure, unit.AttackAnimDelay)
            : AddClips(root, figure, unit);

    /// <summary>
    /// Hover and headbutt sit on different transforms, Stand and Pose, so the bobbing and the
    /// tilting don't overwrite each other.
    /// </summary>
    private static TweenAnimation AddHeadbutt(SceneObject root, UnitFigure figure, float delay)
    {
        figure.Stand.Owner.Add(new HoverTransform
        {
            m_AutoStart = false,
            m_MovementDelta = new Vector3(0, 0, 0.16f),
            m_Duration = 0.7f,
            m_RandomizeDuration = true,
            m_EaseSetting = Ease.InOutSine,
        });
        // The two tilts share the delay 70 to 30, so the butt lands just as it ends: a delay of
        // 0.5 seconds gives 0.35 back and 0.15 forward.
        figure.Pose.Owner.Add(new HeadbuttAnimation
        {
            m_TiltBackAngle = new Vector3(0, -16, 0),
            m_TiltBackDuration = delay * 0.7f,
            m_TiltForwardAngle = new Vector3(0, 20, 0),
            m_TiltForwardDuration = delay * 0.3f,
            m_TiltForwardEase = Ease.InQuad,
            m_ReturnDuration = RecoverSeconds,
            m_ReturnEase = Ease.OutBack,
            m_DeathRotation = new Vector3(0, FallenAngle, 0),
            m_DeathDuration = FallSeconds,
        }).GetComps();
        return root.Add(new TweenAnimation());
    }

    private static AnimatorAnimation AddClips(SceneObject root, UnitFigure figure, CharacterConfigData unit)
    {
        // One clip serves as the default, as "Idle" and as what follows an attack, so the pace
        // drawn at random in IdleClip stays the same for this unit.
        var idle = IdleClip(figure);
        figure.Stand.Owner.Add(new Animator { DefaultClip = idle })
            .On("Idle", idle)
            .On("Attack", AttackClip(figure, StrikeOf(unit.ProjectileType), unit.AttackAnimDelay, idle))
            .On("Death", DeathClip(figure));
        return root.Add(new AnimatorAnimation());
    }

    /// <summary>
    /// Types that Add sends to the headbutt don't get here. A new type swings unless it is listed.
    /// </summary>
    private static Strike StrikeOf(ProjectileType weapon) => weapon switch
    {
        ProjectileType.Spear or ProjectileType.Dagger => Thrust,
        ProjectileType.Bomb or ProjectileType.Boomerang or ProjectileType.BanditDagger or ProjectileType.Shield => Throw,
        ProjectileType.Arrow or ProjectileType.CannonBall => Shoot,
        ProjectileType.Fireball or ProjectileType.Energy => Cast,
        _ => Swing,
    };

    /// <summary>Each unit breathes at a pace of its own.</summary>
    private static AnimationClip IdleClip(UnitFigure figure) =>
        new AnimationClip("Idle", Dice.Range(0.9f, 1.3f)) { Loops = true }
            .Track(Stretch(figure.Stand), (0, 1), (0.5f, 1.045f), (1, 1))
            .Track(Turn(figure.Weapons[0].Transform), (0, 0), (0.6f, 5), (1, 0));

    /// <summary>
    /// Clip keys are shares of the duration, so the delay in seconds is converted first. With a
    /// delay of 0.4 the clip lasts 0.75 seconds, the blow falls at 0.53 of it, and the weapon is
    /// fully drawn at 0.37, which is 0.28 seconds in. The tracks start and end at the rest values,
    /// 0 for angles and shifts and 1 for height, so idle can take over without a jump.
    /// </summary>
    private static AnimationClip AttackClip(UnitFigure figure, Strike strike, float delay, AnimationClip idle)
    {
        float duration = delay + RecoverSeconds;
        float blow = delay / duration;
        float drawn = blow * 0.7f;
        var clip = new AnimationClip("Attack", duration) { Next = idle }
            .Track(Turn(figure.Pose), (0, 0), (drawn, -0.7f * strike.Lean), (blow, strike.Lean), (1, 0))
            .Track(Shift(figure.Stand), (0, 0), (drawn, -0.3f * strike.Lunge), (blow, strike.Lunge), (1, 0))
            .Track(Stretch(figure.Stand), (0, 1), (drawn, 0.93f), (blow, 1.06f), (1, 1));
        // Two daggers strike together at the same angles, though the idle and death clips turn
        // only the first weapon.
        foreach (var weapon in figure.Weapons)
        {
            clip.Track(Turn(weapon.Transform), (0, 0), (drawn, strike.WindUp), (blow, strike.Blow), (1, 0));
        }

        return clip;
    }

    /// <summary>
    /// The body overshoots to -94 degrees at 0.65 of the fall, then settles back at -82. No clip is
    /// set to follow, unlike after an attack.
    /// </summary>
    private static AnimationClip DeathClip(UnitFigure figure) =>
        new AnimationClip("Death", FallSeconds)
            .Track(Turn(figure.Pose), (0, 0), (0.65f, FallenAngle - 12), (1, FallenAngle))
            .Track(Shift(figure.Stand), (0, 0), (1, 0.5f))
            .Track(Turn(figure.Weapons[0].Transform), (0, 0), (1, 100));

    /// <summary>
    /// Sets the whole rotation, so a turn about another axis would be lost.
    /// </summary>
    private static Action<float> Turn(Transform part) => degrees => part.LocalRotation = Rotations.FromEuler(0, degrees, 0);

    /// <summary>
    /// Changes X alone, because the stand's Z holds the height of the feet.
    /// </summary>
    private static Action<float> Shift(Transform part) => x => part.LocalPosition = part.LocalPosition with { X = x };

    /// <summary>Taller is thinner.</summary>
    private static Action<float> Stretch(Transform part) => height => part.LocalScale = new Vector3(1 + (1 - height) / 2, 1, height);

    /// <param name="WindUp">The weapon's angle when it is drawn back.</param>
    /// <param name="Blow">Its angle as the shot leaves.</param>
    /// <param name="Lean">The body's angle then.</param>
    /// <param name="Lunge">How many units the body has stepped forward by then.</param>
    private sealed record Strike(float WindUp, float Blow, float Lean, float Lunge);
}
