namespace Quorvel.Content;

/// <summary>What both bosses are made of besides their bodies.</summary>
internal static class BossParts
{
    /// <summary>Over the trains and the portals, under the units.</summary>
    public const int Order = WorldOrder.Gate + 2;

    /// <summary>Seconds from the start of an attack to its volley.</summary>
    public const float WindUp = 0.45f;

    // The slain no longer keep up with the trains, and so leave the line of fire.
    private const float SlainDrift = 5;

    private static readonly Color SlainTint = Color.Parse("#b5aec9");

    /// <summary>Adds the boss with its health, looks, walk and attack, and joins them up. The body must be built, and the bar not yet.</summary>
    /// <param name="root">The boss's object.</param>
    /// <param name="boss">Its kind.</param>
    /// <param name="attack">What it fires.</param>
    /// <param name="movement">How fast it walks.</param>
    /// <param name="barHolder">What the health bar rides on.</param>
    public static T Assemble<T>(SceneObject root, T boss, BossAttack attack, BossMovement movement, SceneObject barHolder)
        where T : Boss
    {
        root.Layer = (int)CollisionLayers.Character;
        root.Add(new Collider { Size = new Vector3(3.6f, 1, 3.6f) });
        var flash = root.Add(new SpriteFlash { m_FlashMaterial = new Material() });
        flash.m_Renderers = [.. root.FindAllBelow<SpriteRenderer>().Where(part => part.Sprite!.GroupId() != "shadow")];
        flash.SetMaterialToRenderers();
        var health = root.Add(new Health());
        health.OnDeath += () => flash.TintStay(SlainTint);
        health.OnDeath += AddHealthBar(barHolder).HideBar;

        // Ahead of the boss's own listener, whose halt takes up the new drift.
        health.OnDeath += () => movement.m_BackwardSpeed = SlainDrift;

        root.Add(new BossAnimation()).GetComps();
        root.Add(attack).GetComps();
        root.Add(movement).GetComps();
        root.Add(new BossEffects()).GetComps();
        root.Add(boss).GetComps();
        return boss;
    }

    public static Action<float> Turn(Transform part) => degrees => part.LocalRotation = Rotations.FromEuler(0, degrees, 0);

    /// <summary>Gives an animator the four clips that a boss calls for.</summary>
    public static void Animate(SceneObject body, AnimationClip idle, AnimationClip move, AnimationClip attack, AnimationClip die) =>
        body.Add(new Animator { DefaultClip = idle }).On("idle", idle).On("move", move).On("attack", attack).On("die", die);

    private static HealthBar AddHealthBar(SceneObject holder)
    {
        var bar = holder.Child("Health bar", new Vector3(0, 0, -2.9f));
        return bar.Add(new HealthBar
        {
            m_Bg = Layer(Art.Ui.BarTrack, 1.75f, 0.8f),
            m_WhiteBar = Layer(Art.Ui.BarWhite, 1.65f, 0.58f),
            m_MainBar = Layer(Art.Ui.BarRed, 1.65f, 0.58f),
        });

        SpriteRenderer Layer(Sprite sprite, float width, float height)
        {
            var layer = bar.AddSprite(sprite, WorldOrder.HealthBar);
            layer.Transform.LocalScale = new Vector3(width, 1, height);
            return layer;
        }
    }
}
