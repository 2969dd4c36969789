/*
 * Builds a level, adds the area-query component and an axe, and throws the axe from the first
 * player's last unit to the second player's last unit. The script then waits for the hit and
 * checks it with an area query at the target's place.
 */
namespace Quorvel.Playtest;

internal sealed class ThrownAxeShowcase : IShowcase
{
    public string Name => "axe";

    public string Summary => "The thrown axe flies its curve twice, and an area query finds the unit that it hit.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        LevelScene.Build(scene, data);
        scene.Root("Area queries").Add(new AoePerformer());
        var root = scene.Root("Axe");
        root.Add(new Collider2D { Size = Vector3.One, IsTrigger = true });
        var axe = root.Add(new LeviathanAxe
        {
            m_Speed = 1,
            m_AutoRotator = root.AddSprite(Art.Projectiles.Axe, WorldOrder.Projectile).Owner.Add(new AutoRotator { m_Rotation = new Vector3(0, 800, 0) }),
            m_CurveMovement = root.Add(new CurveMovement()),
        });
        // The units are looked up only when `Script` begins, after the combat cues have been
        // consumed, because `Concat` enumerates its second sequence last.
        return LevelCues.PeacefulCombat(data).Concat(Script(axe));
    }

    private static IEnumerable<Cue> Script(LeviathanAxe axe)
    {
        var thrower = ProgressionManager.GetP1Player().GetAllUnits()[^1];
        var target = ProgressionManager.GetP2Player().GetAllUnits()[^1];
        target.Owner.Add(new Collider2D { Size = new Vector3(2, 1, 1) });

        var (from, to) = (thrower.Transform.Position, target.Transform.Position);
        // The curve is given its end points before the axe is activated with the same two.
        axe.m_CurveMovement.Init(from, to, 0.2f, 0.8f, 6, true, Vector3.UnitY);
        axe.Activate(from, to, damage: 150, thrower.CharacterAttack);
        yield return Cue.Wait(0.5f);
        yield return Cue.Picture("flying");
        // Both must hold: the axe has gone inactive and the target has lost health.
        yield return Cue.Until(() => !axe.Owner.IsActive && target.CharacterHealth.Ratio < 1);
        // The query is centred on the position stored at the throw and must report exactly one
        // hit. The shift turns the layer's number into a one-bit mask.
        yield return Cue.Until(() => AoePerformer.PerformAoe(to.XY(), radius: 1, 1 << (int)CollisionLayers.Character).HitCount == 1);
    }
}
