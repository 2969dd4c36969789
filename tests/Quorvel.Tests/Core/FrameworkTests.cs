/*
 * Checks how two kinds of singleton live and die as scenes change, and how a ring pool cycles
 * through its items. xUnit builds a new instance of the class for each test, so the game starts
 * afresh and Dispose ends it afterwards. Staging a scene puts it in place of the last one, and the
 * singleton tests use this to see which object survives.
 */
namespace Quorvel.Tests;

public sealed class FrameworkTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_singleton_of_a_scene_stays_and_goes_with_it()
    {
        var (first, second) = _game.Stage(scene => (scene.Root("First").Add(new PerScene()), scene.Root("Second").Add(new PerScene())));
        Assert.Same(first, PerScene.Instance);
        Assert.False(second.Owner.Exists());

        // An empty scene takes the place of the first one, so the per-scene instance must go with
        // it.
        _game.Stage(_ => { });
        Assert.False(PerScene.Instance.Exists());

        // Arguments are evaluated from left to right, so the new singleton is in its scene before
        // Instance is read.
        Assert.Same(_game.Stage(scene => scene.Root("Next").Add(new PerScene())), PerScene.Instance);
    }

    [Fact]
    public void A_persistent_singleton_that_is_asked_for_before_its_creation_is_found_and_outlives_later_ones()
    {
        var (reader, placed) = _game.Stage(scene => (scene.Root("Reader").Add(new EarlyReader()), scene.Root("Placed").Add(new PerRun())));
        var duplicate = _game.Stage(scene => scene.Root("Duplicate").Add(new PerRun()));

        Assert.Same(placed, reader.Found);
        Assert.Same(placed, PerRun.Instance);
        Assert.False(duplicate.Owner.Exists());
    }

    [Fact]
    public void A_persistent_singleton_that_no_scene_has_is_made_once()
    {
        var made = PerRun.Instance;
        _game.Stage(_ => { });

        Assert.Same(made, PerRun.Instance);
        Assert.Equal("PerRun", made.Owner.Name);
    }

    [Fact]
    public void A_ring_hands_its_items_out_in_turn()
    {
        var ring = new LazyPool<string>(3);
        ring.AddItem(0, "a");
        ring.AddItem(1, "b");
        ring.AddItem(2, "c");

        // Four draws from three slots wrap round to "a" and leave the index at 1, which is why
        // Peek then gives "b".
        Assert.Equal("abca", string.Concat(Enumerable.Range(0, 4).Select(_ => ring.GetItem())));
        Assert.Equal("b", ring.Peek());
        ring.GoNext();
        Assert.Equal("c", ring.Peek());

        ring.Items = null!;
        Assert.Null(ring.GetItem());
        Assert.Equal(2, ring.Index);
    }

    private sealed class PerScene : Singleton<PerScene>;

    private sealed class PerRun : SingletonPersistent<PerRun>;

    private sealed class EarlyReader : Component
    {
        public PerRun? Found { get; private set; }

        protected override void OnCreate() => Found = PerRun.Instance;
    }
}
