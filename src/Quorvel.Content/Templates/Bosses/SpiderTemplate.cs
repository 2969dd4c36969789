/*
 * Builds the spider boss: Build cuts the picture into sprite groups under a figure, AddClips
 * animates them, and BossParts.Assemble adds health, attack and movement to the root. The sprites
 * must exist before Assemble, which gathers them for the hit flash. Clips move the figure and
 * never the root, so they do not disturb its walk or the health bar.
 */
using static Quorvel.Content.BossParts;

namespace Quorvel.Content;

/// <summary>The spider, which scuttles up the line behind the trains and sets its young on everyone aboard.</summary>
internal static class SpiderTemplate
{
    private const int LegsPerSide = 4;

    public static Template<SpiderBoss> Template { get; } = new(Build);

    private static SpiderBoss Build()
    {
        var root = SceneObject.Create("Spider");
        root.Transform.LocalPosition = new Vector3(0, 0, -20);
        var picture = Art.Bosses.Spider;
        var figure = root.Child("Figure");
        // Ids serve as keys: a duplicate throws here, and a missing leg1 to leg8 or fangs throws
        // at the lookup below.
        var parts = picture.Groups().ToDictionary(group => group.GroupId(), group => figure.AddSpriteGroup(picture, group.GroupId(), Order).Transform);
        AddClips(figure, [.. Enumerable.Range(1, 2 * LegsPerSide).Select(leg => parts[$"leg{leg}"])], parts["fangs"]);

        return Assemble(
            root,
            new SpiderBoss { m_AttackZ = -4.5f, m_BgMusic = Sfx.BossMusic, m_WalkingSound = Sfx.SpiderWalk, m_DeathSfx = Sfx.BossDeath },
            new BossAttack { m_ProjectileType = ProjectileType.Spider, m_Damage = 70, m_AttackCount = 3, m_AttackDelay = 1.2f, m_AttackAnimDelay = WindUp },
            new BossMovement { m_ForwardSpeed = 5, m_BackwardSpeed = 0.7f },
            barHolder: root);
    }

    private static void AddClips(SceneObject figure, Transform[] legs, Transform fangs)
    {
        var idle = Walk("idle", seconds: 0.6f, stride: 6, legs);
        // Keys are shares of the clip, so the lunge peaks at 0.5 * 0.9 = 0.45 s, exactly WindUp,
        // when the volley leaves.
        var attack = new AnimationClip("attack", 2 * WindUp) { Next = idle }
            .Track(z => figure.Transform.LocalPosition = new Vector3(0, 0, z), (0, 0), (0.35f, -0.7f), (0.5f, 0.8f), (1, 0))
            .Track(fangs.SetScale, (0, 1), (0.35f, 1.35f), (0.5f, 0.85f), (1, 1));
        var die = new AnimationClip("die", 0.7f).Track(Turn(figure.Transform), (0, 0), (0.6f, 24), (1, 18));
        foreach (var leg in legs)
        {
            die.Track(leg.SetScale, (0, 1), (0.3f, 1.1f), (1, 0.6f));
        }

        Animate(figure, idle, Walk("move", seconds: 0.3f, stride: 12, legs), attack, die);
    }

    /// <summary>Neighbouring legs swing against each other.</summary>
    private static AnimationClip Walk(string name, float seconds, float stride, Transform[] legs)
    {
        var clip = new AnimationClip(name, seconds) { Loops = true };
        foreach (var (index, leg) in legs.Index())
        {
            float swing = int.IsEvenInteger(index) ? stride : -stride;
            // Starts and ends at 0 degrees, so the loop closes without a jump.
            clip.Track(Turn(leg), (0, 0), (0.25f, swing), (0.75f, -swing), (1, 0));
        }

        return clip;
    }
}
