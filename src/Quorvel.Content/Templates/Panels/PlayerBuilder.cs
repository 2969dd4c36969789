/*
 * Builds the hero as one world object and its health bar as a separate HUD screen, and returns the
 * PlayerMono on the root. Build adds the component with its stats first, then the range ring, the
 * ring at the feet and the figure. The foot ring links both halves: it is drawn in the world but
 * also handed to the PlayerHealthBar, so it must exist before ScreenBar runs.
 */
using _Project.Scripts.mono;

namespace Quorvel.Content;

/// <summary>The lone hero: an archer in a range ring, with a health bar at the top of the screen.</summary>
internal static class PlayerBuilder
{
    /// <summary>In world units; a range of 1 covers <see cref="RingShare"/> of it.</summary>
    private const float RingSurface = 40;

    /// <summary>
    /// At a range of 1 the ring is 0.16 * 40 = 6.4 units across.
    /// </summary>
    private const float RingShare = 0.16f;

    public static PlayerMono Build(Scene scene, GameData data)
    {
        var root = scene.Root("Player");
        // The initializer runs before Add, so the invincibility is on the object, and all these
        // fields are set, by the time PlayerMono is added.
        var player = root.Add(new PlayerMono
        {
            m_Damage = data.Stats.Damage,
            m_Armor = data.Stats.Armor,
            m_MaxHealth = data.Stats.MaxHealth,
            m_CritChance = data.Stats.CritChance,
            m_CritMultiplier = data.Stats.CritMultiplier,
            m_Range = data.Stats.Range,
            m_ShootSound = Sfx.PlayerShot,
            m_Invincibility = root.Add(new PlayerInvincibility()),
        });

        // The ring gets the same StatData as the player's m_Range, so both read one range.
        RangeRing(root.Child("Range"), data.Stats.Range);
        var footRing = root.AddSprite(Art.Fx.Ring, WorldOrder.Platform, 0, -1.2f).Tinted(Theme.Player.Base);
        // Wider than deep, which flattens the ring into an ellipse under the figure. Its offset of
        // -1.2 matches the figure's.
        footRing.Transform.LocalScale = new Vector3(1.6f, 1, 0.7f);
        Figure(root.Child("Figure", PicturePlane.Ground.Point(0, -1.2f)));
        ScreenBar(scene, footRing);
        return player;
    }

    private static void RangeRing(SceneObject ring, StatData range) =>
        ring.Add(new AttackRangeVisual
        {
            m_AttackRange = range,
            m_AttackRangeVisual = ring.Add(new SurfaceRenderer { Size = new Vector2(RingSurface), SortingOrder = WorldOrder.Rails }),
            m_BaseScale = RingShare,
            m_NormalColor = Color.White with { A = 0.75f },
            m_ScaleUpColor = Theme.Gold.Base,
        });

    private static void Figure(SceneObject figure)
    {
        // The shadow stays outside the torso, so the breathing scales the body and the weapon but
        // not the shadow.
        figure.AddSpriteGroup(Art.Units.Archer, "shadow", WorldOrder.Unit);
        var torso = figure.Child("Torso");
        torso.AddSpriteGroup(Art.Units.Archer, "body", WorldOrder.Unit);
        torso.AddSpriteGroup(Art.Units.Archer, "weapon", WorldOrder.Unit);
        torso.Add(new BreathingObject { m_ScaleFactor = 1.04f, m_Duration = 0.8f });
    }

    private static void ScreenBar(Scene scene, SpriteRenderer footRing)
    {
        var (root, body) = scene.OpenScreen("Player health", ScreenOrder.Hud);
        var track = body.AddImage(Art.Ui.BarTrack).Sized(560, 72).At(Anchor.TopLeft, 380, -90);
        root.Add(new PlayerHealthBar
        {
            m_CanvasGroup = body,
            m_WhiteBar = track.AddBarLayer(Art.Ui.BarWhite),
            m_MainBar = track.AddBarLayer(Art.Ui.BarGreen),
            m_HealthText = track.AddText("", Theme.Body, 400),
            m_EndAlpha = 0.6f,
            m_PlayerBar = footRing,
        });
        // Added after the bar's layers, so the heart lies over their left end.
        track.AddImage(Art.Icons.Heart).Sized(116).At(Anchor.Left, -10, 0);
    }
}
