/*
 * Creates the sky's sprites below a root of their own and wires them to one AmbienceController,
 * which gets the pictures, colours, sounds and timings for day and night. The scene starts as day:
 * the sky has its day tint and the sun is in place, while the moon, its glow and the stars have no
 * opacity. Sprites are placed in pixels, but the controller's X values are divided by
 * Sprite.PixelsPerUnit, so a new position has to keep to the right unit.
 */
using static Quorvel.Content.MenuStage;

namespace Quorvel.Content;

/// <summary>The menu's sky by day, with the moon and the stars waiting unseen for a night.</summary>
internal static class SkyBuilder
{
    private const float BodyX = -350;
    private const float BodyY = 470;
    /// <summary>
    /// Waiting clouds stand at minus this and the moon at plus this. The same value gives m_StartX
    /// and m_EndX, so moving it keeps the clouds' places and the controller's range in step.
    /// </summary>
    private const float Edge = 760;

    private static readonly Color DaySky = Color.Parse("#9fdcff");
    /// <summary>
    /// White leaves a picture's own colours alone, so only the alpha has to rise to show it.
    /// </summary>
    private static readonly Color Unseen = Color.White with { A = 0 };

    private static readonly (float X, float Y)[] StarPlaces =
        [(430, 590), (270, 450), (110, 560), (-60, 420), (-170, 600), (-470, 640), (400, 330), (-450, 300), (190, 320)];

    /// <param name="scene">The scene to add it to.</param>
    /// <param name="land">What the night darkens.</param>
    public static AmbienceController Build(Scene scene, Transform land)
    {
        var root = scene.Root("Sky");
        var sky = root.AddUpright(Art.Menu.Sky, Sky, y: 370).Tinted(DaySky);
        // Stretches the width alone, to that of the screen plus one more picture: with a screen of
        // 1000 and a picture of 100 the scale is 11 and the sky 1100 wide, which leaves 50 to
        // spare on each side.
        sky.Transform.LocalScale = new Vector3(Screen.Width / Art.Menu.Sky.Size.X + 1, 1, 1);

        SpriteRenderer[] stars = [.. StarPlaces.Select(place => root.AddUpright(Art.Menu.Star, Sky, place.X, place.Y).Tinted(Unseen))];
        // The layers go up from the backdrop and stars at Sky to the sun at +1, the moon at +2 and
        // the clouds at +3, so a cloud passes in front of both. The moon's glow takes +1 to stay
        // behind the moon.
        var sun = root.AddUpright(Art.Menu.Sun, Sky + 1, BodyX, BodyY);
        var moon = root.AddUpright(Art.Menu.Moon, Sky + 2, Edge, BodyY).Tinted(Unseen);

        SpriteRenderer[] waiting = [Cloud(Art.Menu.Cloud3, -Edge, 590), Cloud(Art.Menu.Cloud2, -Edge, 330), Cloud(Art.Menu.Cloud1, -Edge, 430)];
        SpriteRenderer[] inView = [Cloud(Art.Menu.Cloud1, 170, 460), Cloud(Art.Menu.Cloud2, -230, 350)];

        // The star transforms and star renderers come from the same array, so an index means the
        // same star in both. The cloud renderers list the waiting clouds before those in view.
        return root.Add(new AmbienceController
        {
            m_TurnDaySound = Sfx.TurnDay,
            m_TurnNightSound = Sfx.TurnNight,
            m_DayAmbience = Sfx.DayAmbience,
            m_NightAmbience = Sfx.NightAmbience,
            m_EnvTransform = land,
            m_ShadowSprites = [],
            DayTint = Color.White,
            NightTint = Color.Parse("#7880c0"),
            m_Sky = sky,
            m_DaySkyColor = DaySky,
            m_NightSkyColor = Color.Parse("#2a3570"),
            m_SunRenderer = sun,
            m_SunTransform = sun.Transform,
            m_SunAppearX = BodyX / Sprite.PixelsPerUnit,
            m_SunBreathRange = new Vector2(1, 1.07f),
            m_SunBreathDuration = 2,
            m_MoonRenderer = moon,
            m_MoonTransform = moon.Transform,
            m_MoonGlow = moon.Owner.AddUpright(Art.Menu.MoonGlow, Sky + 1).Tinted(Unseen),
            m_MoonGlowRange = new Vector2(0.5f, 1),
            m_MoonGlowDuration = 2,
            m_MoonHoverDelta = 0.25f,
            m_StartX = -Edge / Sprite.PixelsPerUnit,
            m_EndX = Edge / Sprite.PixelsPerUnit,
            m_DurationRange = new Vector2(70, 95),
            m_Interval = 20,
            m_StartCloudDurationRange = new Vector2(60, 80),
            m_Clouds = [.. waiting.Select(cloud => cloud.Transform)],
            m_StartClouds = [.. inView.Select(cloud => cloud.Transform)],
            m_CloudRenderers = [.. waiting, .. inView],
            m_StarShowDurationRange = new Vector2(1, 2.5f),
            m_StarEffectDelayRange = new Vector2(1, 4),
            m_StarPunchStrength = 0.08f,
            m_StarPunchDuration = 0.6f,
            m_Stars = [.. stars.Select(star => star.Transform)],
            m_StarRenderers = stars,
        });

        SpriteRenderer Cloud(Sprite picture, float x, float y) => root.AddUpright(picture, Sky + 3, x, y);
    }
}
