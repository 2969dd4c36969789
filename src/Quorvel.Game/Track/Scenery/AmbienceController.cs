/*
 * Runs the sky and the tint of the scene. TurnDay and TurnNight take the same path: they toggle
 * clouds and stars, stop the other time's sound loop, then either jump to the new state or start a
 * tweened switch. What differs between the two times is gathered in a TimeOfDay, which JumpTo and
 * SwitchTo apply without knowing which one it is. Breathing sun, glowing moon and twinkling stars
 * are repeating sequences kept in fields so that the opposite switch can end them. OnCreate must
 * have run first, as it records the resting values and sizes the star array.
 */
namespace Quorvel.Mono;

/// <summary>A living sky: the sun breathes, clouds drift, and the whole scene can turn to night and back.</summary>
/// <remarks>Every range holds its lower bound in x and its upper one in y.</remarks>
public sealed class AmbienceController : Component
{
    private const float SwitchSoundDelay = 1.5f;
    private const float NightShadowShare = 0.75f;
    private const float CloudFadeInSeconds = 3;
    private const float CloudFadeOutSeconds = 0.5f;

    public required string m_TurnDaySound;
    public required string m_TurnNightSound;
    public required string m_DayAmbience;
    public required string m_NightAmbience;

    public required Transform m_EnvTransform;
    public SpriteRenderer[] m_TintSprites = [];
    public required SpriteRenderer[] m_ShadowSprites;
    public required Color DayTint;
    public required Color NightTint;
    public required SpriteRenderer m_Sky;
    public required Color m_DaySkyColor;
    public required Color m_NightSkyColor;

    public required SpriteRenderer m_SunRenderer;
    public required Transform m_SunTransform;

    /// <summary>The local x at which the arriving sun or moon settles.</summary>
    public float m_SunAppearX = -0.9f;
    public required Vector2 m_SunBreathRange;
    public float m_SunBreathDuration = 1;

    public required SpriteRenderer m_MoonRenderer;
    public required Transform m_MoonTransform;
    public required SpriteRenderer m_MoonGlow;
    public required Vector2 m_MoonGlowRange;
    public float m_MoonGlowDuration = 1;
    public float m_MoonHoverDelta = 0.05f;

    /// <summary>Where clouds, sun and moon enter the sky, and where they leave it.</summary>
    public required float m_StartX;
    public required float m_EndX;
    public required Vector2 m_DurationRange;
    /// <summary>
    /// Seconds between the first departures of neighbouring clouds in m_Clouds.
    /// </summary>
    public required float m_Interval;
    public required Vector2 m_StartCloudDurationRange;
    public required Transform[] m_Clouds;
    /// <summary>
    /// Used for fading and hiding only, while m_Clouds is used for movement. The two arrays are not
    /// matched by index.
    /// </summary>
    public required SpriteRenderer[] m_CloudRenderers;

    /// <summary>The clouds that are in view at the start. They leave once and for all.</summary>
    public required Transform[] m_StartClouds;

    public required Vector2 m_StarShowDurationRange;
    public required Vector2 m_StarEffectDelayRange;
    public required float m_StarPunchStrength;
    public required float m_StarPunchDuration;
    public required Transform[] m_Stars;
    public required SpriteRenderer[] m_StarRenderers;

    private Tween? _daySeq;
    private Tween? _nightSeq;
    private Tween? _moonGlowHoverSeq;
    private Tween? _sunBreathSeq;
    private Tween?[] _starRotateSequences = [];
    private float _moonStartY;
    private float _moonHoverY;
    /// <summary>
    /// The default counts only when there are no shadow sprites; otherwise OnCreate replaces it.
    /// </summary>
    private float _shadowAlphaStart = 0.2f;

    /// <summary>The seconds that an animated switch takes.</summary>
    public float SwitchDuration { get; set; } = 3;

    private Body Sun => new(m_SunTransform, m_SunRenderer);

    private Body Moon => new(m_MoonTransform, m_MoonRenderer);

    /// <summary>
    /// Built anew at each use, so it picks up the current colours and the shadow alpha found in
    /// OnCreate.
    /// </summary>
    private TimeOfDay Day => new(m_DaySkyColor, DayTint, _shadowAlphaStart, Arriving: Sun, Leaving: Moon, m_TurnDaySound, m_DayAmbience);

    /// <summary>
    /// Night shadows are weaker than day ones: a day alpha of 0.2 becomes 0.15.
    /// </summary>
    private TimeOfDay Night =>
        new(m_NightSkyColor, NightTint, _shadowAlphaStart * NightShadowShare, Arriving: Moon, Leaving: Sun, m_TurnNightSound, m_NightAmbience);

    public void TurnDay(bool animate)
    {
        // Ignores a repeated call while the same switch is under way. A running switch to night
        // does not block this one.
        if (_daySeq.IsAlive())
        {
            return;
        }

        ToggleClouds(true, animate);
        ToggleStars(false, animate);
        AudioManager.Stop(m_NightAmbience);
        if (!animate)
        {
            JumpTo(Day);
            return;
        }

        StartSunBreath();
        StopMoonGlowAndHover();
        StopStarEffects();
        _daySeq = SwitchTo(Day);
    }

    public void TurnNight(bool animate)
    {
        if (_nightSeq.IsAlive())
        {
            return;
        }

        ToggleClouds(false, animate);
        ToggleStars(true, animate);
        AudioManager.Stop(m_DayAmbience);
        if (!animate)
        {
            JumpTo(Night);
            return;
        }

        StartStarEffects();
        EndSunBreath();
        // The hover is chained to the end of the switch, so it begins once the moon has settled.
        _nightSeq = SwitchTo(Night).Call(StartMoonGlowAndHover);
    }

    /// <summary>
    /// One breath takes twice m_SunBreathDuration: up to the upper bound, then down to the lower.
    /// </summary>
    public void StartSunBreath() =>
        _sunBreathSeq = Sequence.Begin()
            .Then(m_SunTransform.TweenScale(m_SunBreathRange.Y, m_SunBreathDuration, Ease.Linear))
            .Then(m_SunTransform.TweenScale(m_SunBreathRange.X, m_SunBreathDuration, Ease.Linear))
            .Repeat();

    public void EndSunBreath() => _sunBreathSeq?.Complete();

    /// <summary>
    /// Glow and height share one duration, so the moon is brightest at the top of its hover and
    /// dimmest at its resting height.
    /// </summary>
    public void StartMoonGlowAndHover() =>
        _moonGlowHoverSeq = Sequence.Begin()
            .Then(m_MoonGlow.TweenAlpha(m_MoonGlowRange.Y, m_MoonGlowDuration, Ease.Linear))
            .With(TweenMoonY(_moonHoverY))
            .Then(m_MoonGlow.TweenAlpha(m_MoonGlowRange.X, m_MoonGlowDuration, Ease.Linear))
            .With(TweenMoonY(_moonStartY))
            .Repeat();

    public void StopMoonGlowAndHover() => _moonGlowHoverSeq?.Complete();

    public void StartStarEffects()
    {
        for (int i = 0; i < m_Stars.Length; i++)
        {
            // Each star draws its own delay, which keeps them from twinkling in unison. The delay
            // is drawn once per start and then stays the same in each repeat.
            _starRotateSequences[i] = Sequence.Begin()
                .Wait(Draw(m_StarEffectDelayRange))
                .Then(m_Stars[i].PunchPosition(new Vector3(m_StarPunchStrength), m_StarPunchDuration))
                .Repeat();
        }
    }

    /// <summary>
    /// Entries are null until StartStarEffects has run, as when the first switch is to day.
    /// </summary>
    public void StopStarEffects() => Array.ForEach(_starRotateSequences, twinkle => twinkle?.Stop());

    public void StartCloudSequence()
    {
        foreach (var (i, cloud) in m_Clouds.Index())
        {
            // Staggers the clouds: with an interval of 5 they set off at 0.001, 5.001 and 10.001
            // seconds. The small addition keeps the first delay above zero.
            Tween.Delay(m_Interval * i + 0.001f, () => Drift(cloud));
        }

        foreach (var cloud in m_StartClouds)
        {
            cloud.TweenX(m_EndX, Draw(m_StartCloudDurationRange));
        }
    }

    public void ToggleClouds(bool enable, bool animate)
    {
        foreach (var cloud in m_CloudRenderers)
        {
            if (animate)
            {
                cloud.TweenAlpha(enable ? 1 : 0, enable ? CloudFadeInSeconds : CloudFadeOutSeconds);
            }
            else
            {
                cloud.Enabled = enable;
            }
        }
    }

    public void ToggleStars(bool enable, bool animate)
    {
        float alpha = enable ? 1 : 0;
        foreach (var star in m_StarRenderers)
        {
            if (animate)
            {
                // A separate duration for each star makes them appear and vanish unevenly.
                star.TweenAlpha(alpha, Draw(m_StarShowDurationRange));
            }
            else
            {
                star.Alpha = alpha;
            }
        }
    }

    /// <summary>Takes every active sprite of the environment but those with "shadow" in their name.</summary>
    public void GetTintSprites() =>
        m_TintSprites =
        [
            .. m_EnvTransform.Owner.FindAllBelow<SpriteRenderer>()
                .Where(sprite => !sprite.Owner.Name.Contains("shadow", StringComparison.OrdinalIgnoreCase)),
        ];

    protected override void OnCreate()
    {
        _starRotateSequences = new Tween?[m_Stars.Length];
        _moonStartY = m_MoonTransform.LocalPosition.Y;
        _moonHoverY = _moonStartY + m_MoonHoverDelta;
        // Collected once, replacing whatever the field held. Sprites added below the environment
        // later stay untinted until this is called again.
        GetTintSprites();
        // Must be read before a switch changes the alpha. The first sprite's value then serves for
        // all the shadows.
        if (m_ShadowSprites is [var firstShadow, ..])
        {
            _shadowAlphaStart = firstShadow.Alpha;
        }
    }

    protected override void OnStart()
    {
        StartSunBreath();
        StartCloudSequence();
    }

    private static float Draw(Vector2 range) => Dice.Range(range.X, range.Y);

    private Tween TweenMoonY(float y) => m_MoonTransform.TweenLocalY(y, m_MoonGlowDuration, Ease.Linear);

    private void Drift(Transform cloud)
    {
        cloud.Position = cloud.Position with { X = m_StartX };
        // The duration is drawn once, so a cloud keeps its pace on later crossings.
        cloud.TweenX(m_EndX, Draw(m_DurationRange)).Repeat();
    }

    private Sequence SwitchTo(TimeOfDay time)
    {
        // The parts joined by With run side by side. The leaving body fades out one second before
        // it reaches m_EndX, so SwitchDuration has to stay above 1. The arriving one turns opaque
        // almost at once and is moved through PlaceAt.
        var change = Sequence.Begin()
            .Then(m_Sky.TweenColor(time.Sky, SwitchDuration))
            .With(time.Leaving.Transform.TweenLocalX(m_EndX, SwitchDuration))
            .With(time.Leaving.Renderer.TweenAlpha(0, SwitchDuration - 1))
            .With(Tween.Value(m_StartX, m_SunAppearX, SwitchDuration, time.Arriving.PlaceAt, Ease.OutBack))
            .With(time.Arriving.Renderer.TweenAlpha(1, 0.01f));
        // Tints and shadows settle in half the time, 1.5 seconds of the default 3.
        Array.ForEach(m_TintSprites, sprite => change.With(sprite.TweenColor(time.Tint, SwitchDuration / 2)));
        Array.ForEach(m_ShadowSprites, shadow => change.With(shadow.TweenAlpha(time.ShadowAlpha, SwitchDuration / 2)));
        change.OnComplete(() => PlayAmbience(time));
        // Runs apart from the sequence, so the sound comes after the same delay whatever
        // SwitchDuration is.
        Tween.Delay(SwitchSoundDelay, () => AudioManager.Play(time.SwitchSound));
        return change;
    }

    /// <summary>
    /// Sets the end state in one step, without the switch sound.
    /// </summary>
    private void JumpTo(TimeOfDay time)
    {
        Array.ForEach(m_TintSprites, sprite => sprite.Color = time.Tint);
        Array.ForEach(m_ShadowSprites, shadow => shadow.Alpha = time.ShadowAlpha);
        m_Sky.Color = time.Sky;
        time.Leaving.PlaceAt(m_EndX);
        time.Arriving.PlaceAt(m_SunAppearX);
        PlayAmbience(time);
    }

    /// <summary>Switches may overlap, and the one that ended before this one has left its loop running.</summary>
    private void PlayAmbience(TimeOfDay time)
    {
        AudioManager.Stop(time.Ambience == m_DayAmbience ? m_NightAmbience : m_DayAmbience);
        AudioManager.Play(time.Ambience);
    }

    /// <summary>The sun or the moon.</summary>
    private sealed record Body(Transform Transform, SpriteRenderer Renderer)
    {
        /// <summary>
        /// Changes x only, which leaves the height to the moon's hover.
        /// </summary>
        public void PlaceAt(float x) => Transform.LocalPosition = Transform.LocalPosition with { X = x };
    }

    /// <summary>What day and night differ in.</summary>
    private sealed record TimeOfDay(Color Sky, Color Tint, float ShadowAlpha, Body Arriving, Body Leaving, string SwitchSound, string Ambience);
}
