/*
 * Tests two helpers of area and returning attacks on small hand-built scenes: the LeviathanAxe,
 * which flies a curve out and back through a unit, and AoePerformer, whose static query counts the
 * colliders of a layer within a radius.
 */
namespace Quorvel.Tests;

public sealed class ThrownAxeTests
{
    [Fact]
    public void The_axe_cuts_once_on_each_of_its_two_passes_and_not_on_its_jump_back()
    {
        using var fight = new Skirmish("-", "-");
        var (unit, root) = (fight.Theirs[0], fight.Game.Runtime.Scenes.Active.Root("Axe"));
        unit.Owner.Add(new Collider2D { Size = Vector3.One });
        root.Add(new Collider2D { Size = Vector3.One, IsTrigger = true });
        var axe = root.Add(new LeviathanAxe
        {
            m_Speed = 2,
            m_AutoRotator = root.Add(new AutoRotator()),
            m_CurveMovement = root.Add(new CurveMovement()),
        });
        // The path runs from 5 units left of the target to 5 right of it, so both passes cross it.
        var (from, to) = (unit.Transform.Position - 5 * Vector3.UnitX, unit.Transform.Position + 5 * Vector3.UnitX);
        axe.m_CurveMovement.Init(from, to, 0.3f, 0.7f, 0, true, Vector3.UnitZ);

        axe.Activate(from, to, damage: 30, attack: null);

        // At a speed of 2, the two passes together take one second.
        Assert.Equal(1, fight.Game.RunUntil(() => !root.IsActive), 0.06);
        Assert.Equal([-30, -30], fight.ChangesOf(unit));
    }

    [Fact]
    public void An_area_query_finds_at_most_ten_of_its_layer_and_repeats_itself_without_a_performer()
    {
        const int Layer = (int)CollisionLayers.Character;
        using var game = new HeadlessGame { ToleratesLoggedErrors = true };
        game.Stage(scene =>
        {
            scene.Root("Queries").Add(new AoePerformer());
            scene.Root("Other layer").Add(new Collider2D { Size = Vector3.One });
            for (int x = 0; x < 12; x++)
            {
                scene.Root("Target", new Vector3(x, 0, 0)).Add(new Collider2D { Size = Vector3.One }).Owner.Layer = Layer;
            }
        });

        Assert.Equal(10, HitsWithin(50));
        // The targets stand at x = 0 to 11, so a radius of 2 reaches those at 0, 1 and 2. The
        // collider on the other layer is masked out.
        Assert.Equal(3, HitsWithin(2));

        game.Stage(_ => { });
        // The new stage has no performer, so the query logs an error and returns the previous
        // count of 3 despite the larger radius.
        Assert.Equal(3, HitsWithin(50));
        Assert.Contains("Aoe performer not initialized", game.LogLines);

        static int HitsWithin(float radius) => AoePerformer.PerformAoe(Vector2.Zero, radius, 1 << Layer).HitCount;
    }
}
