/*
 * Checks how batches of background segments drift, move up past the end and get refilled. Stage
 * builds a bare backdrop whose segments carry their kind in their name, so that KindOf can read
 * the order back after a refill. The pause is tested in the full game instead, since it needs the
 * GameManager.
 */
namespace Quorvel.Tests;

public sealed class BackgroundBatchTests
{
    private const int Kinds = 5;

    [Theory]
    [InlineData(2, 2 / 60.0)]
    [InlineData(120, 1)]
    public void A_batch_drifts_at_its_speed_but_never_more_than_a_unit_a_frame(float speed, double step)
    {
        using var game = new HeadlessGame();
        var backdrop = Stage(game);
        backdrop.m_BatchSpeed = speed;
        var batch = backdrop.m_Batches[1].Transform;
        float z = batch.Position.Z;

        game.Step();

        Assert.Equal(z - step, batch.Position.Z, 0.0001);
    }

    [Fact]
    public void A_batch_that_passes_the_end_is_moved_up_and_refilled_with_kinds_in_turn_from_a_random_one()
    {
        using var game = new HeadlessGame();
        var backdrop = Stage(game);
        var batch = backdrop.m_Batches[0];
        var before = Children(batch.Transform);
        // Just past the end at -10, so the next frame has to move the batch up.
        batch.Transform.Position = new Vector3(0, 0, -10.01f);

        game.Step();

        Assert.Equal(new Vector3(0, 0, 10), batch.Transform.Position);
        var segments = Children(batch.Transform);
        Assert.Equal(10, segments.Count);
        Assert.All(segments, segment => Assert.True(segment.Owner.IsActive));
        // The batch stands at 10 and its ten segments follow at steps of 10, so they lie at 10, 20
        // and on to 100.
        Assert.Equal([.. Enumerable.Range(0, 10).Select(i => 10 + 10f * i)], segments.Select(segment => segment.Position.Z));
        int first = KindOf(segments[0]);
        // Only the first kind is random. From kind 3 the order is 3, 4, 0, 1, 2, 3, 4, 0, 1, 2.
        Assert.Equal([.. Enumerable.Range(first, 10).Select(kind => kind % Kinds)], segments.Select(KindOf));
        // Segments that the refill did not take again must hang under the backdrop, no longer
        // under the batch.
        Assert.All(before.Except(segments), segment => Assert.Same(backdrop.Transform, segment.Parent));
    }

    [Fact]
    public void The_batches_stop_in_a_pause_but_not_at_the_station()
    {
        using var game = TestGame.AtStation();
        var batch = game.Find<MapBackgroundGenerator>().m_Batches[0].Transform;
        float z = batch.Position.Z;
        game.Run(1);
        Assert.True(batch.Position.Z < z);

        GameManager.Instance.PauseGame();
        // Read again after the pause has begun, because the batch drifted during the second
        // before.
        z = batch.Position.Z;
        game.Run(1);
        Assert.Equal(z, batch.Position.Z);
    }

    private static MapBackgroundGenerator Stage(HeadlessGame game) =>
        game.Stage(scene =>
        {
            var backdrop = scene.Root("Backdrop").Add(new MapBackgroundGenerator
            {
                m_Segments = [.. Enumerable.Range(0, Kinds).Select(kind => new Template<Transform>(() => SceneObject.Create($"Kind {kind}").Transform))],
                m_PoolCount = 4,
            });
            backdrop.CreatePool();
            return backdrop;
        });

    private static List<Transform> Children(Transform parent) => [.. Enumerable.Range(0, parent.ChildCount).Select(parent.GetChild)];

    private static int KindOf(Transform segment) => int.Parse(segment.Owner.Name["Kind ".Length..]);
}
