using static Quorvel.Content.BossParts;

namespace Quorvel.Content;

/// <summary>The worm, which crawls out of one portal beside the player's train, spits at everyone, and dives into the next.</summary>
internal static class WormTemplate
{
    private const int Segments = 3;
    private const float Spacing = 1.85f;
    private const float Speed = 5;
    private const float LaneX = -7.6f;

    // Each piece of the body passes a portal this long after the one before.
    private const float SecondsApart = Spacing / Speed;

    public static Template<WormBoss> Template { get; } = new(Build);

    private static WormBoss Build()
    {
        var root = SceneObject.Create("Worm");
        var figure = root.Child("Figure");

        // From the tail, so that each piece lies over the one behind it.
        Sprite[] trunk = [Art.Bosses.WormTail, .. Enumerable.Repeat(Art.Bosses.WormSegment, Segments)];
        var pieces = trunk.Select((sprite, index) => figure.AddSprite(sprite, Order, up: (index - trunk.Length) * Spacing).Transform).ToList();

        // The head shrinks into a portal with the health bar on it; only its face turns.
        var head = figure.Child("Head");
        var face = head.Child("Face");
        Transform[] jaws = [HeadPart("jawLeft"), HeadPart("jawRight")];
        HeadPart("head");
        Transform[] body = [head.Transform, .. Enumerable.Reverse(pieces)];
        AddClips(figure, body, face.Transform, jaws);

        var worm = new WormBoss
        {
            m_BodyParts = body,
            m_AppearAt = new Vector3(LaneX, 0, -6.5f),
            m_AttackZ = 3,
            m_DisappearAt = new Vector3(LaneX, 0, 12),
            m_AppearDelay = 0.8f,
            m_ScaleUpDelay = SecondsApart,
            m_ScaleUpDuration = 0.3f,
            m_ScaleDownDelay = SecondsApart,
            m_ScaleDownDuration = 0.3f,
            m_AppearPortalDuration = 2.6f,
            m_DisappearPortalDuration = 3.6f,
            m_BgMusic = Sfx.BossMusic,
            m_AppearSound = Sfx.WormAppear,
            m_DeathSfx = Sfx.BossDeath,
        };
        root.Transform.LocalPosition = worm.m_AppearAt;
        return Assemble(
            root,
            worm,
            new BossAttack
            {
                m_ProjectileType = ProjectileType.WormSpit,
                m_Damage = 60,
                m_AttackCount = 2,
                m_AttackDelay = 1.1f,
                m_AttackAnimDelay = WindUp,
            },
            new BossMovement { m_ForwardSpeed = Speed, m_BackwardSpeed = 0.4f },
            barHolder: head);

        Transform HeadPart(string id) => face.AddSpriteGroup(Art.Bosses.WormHead, id, Order).Transform;
    }

    private static void AddClips(SceneObject figure, Transform[] body, Transform face, Transform[] jaws)
    {
        var idle = Slither("idle", seconds: 1.5f, reach: 0.25f, body);
        var attack = new AnimationClip("attack", 2 * WindUp) { Next = idle }.Track(Turn(face), (0, 0), (0.4f, 40), (0.6f, 48), (1, 0));
        var die = new AnimationClip("die", 0.6f).Track(Turn(face), (0, 0), (1, -55));
        foreach (var (jaw, opening) in jaws.Zip([-25f, 25f]))
        {
            attack.Track(Turn(jaw), (0, 0), (0.4f, opening), (0.55f, opening), (0.7f, 0));
            die.Track(Turn(jaw), (0, 0), (1, opening));
        }

        Animate(figure, idle, Slither("move", seconds: 0.8f, reach: 0.5f, body), attack, die);
    }

    /// <summary>A wave that runs from the head to the tail.</summary>
    private static AnimationClip Slither(string name, float seconds, float reach, Transform[] body)
    {
        const int Keys = 12;
        var clip = new AnimationClip(name, seconds) { Loops = true };
        foreach (var (index, piece) in body.Index())
        {
            clip.Track(
                x => piece.LocalPosition = piece.LocalPosition with { X = x },
                [.. Enumerable.Range(0, Keys + 1).Select(key => (key / (float)Keys, reach * MathF.Sin(MathF.Tau * key / Keys - index)))]);
        }

        return clip;
    }
}
