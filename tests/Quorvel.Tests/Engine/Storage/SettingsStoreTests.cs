/*
 * Drives SettingsStore through a BareEngine whose storage is kept in memory. Each test starts the
 * engine on that storage before it touches the store, and a step of the engine hands the changes
 * of the frame over. The storage outlives the engine, so a second engine started on it stands for
 * the next launch.
 */
namespace Quorvel.Tests;

public sealed class SettingsStoreTests
{
    private readonly CountingStorage _storage = new();

    private static SettingsStore Store => SettingsStore.Current;

    [Theory]
    [InlineData(7.0, 7)]
    [InlineData(1e30, int.MaxValue)]
    [InlineData(-1e30, int.MinValue)]
    [InlineData(7.5, null)]
    [InlineData(double.NaN, null)]
    [InlineData("7", null)]
    public void An_edited_value_reads_as_the_nearest_int_or_as_absent(object saved, int? expected)
    {
        _storage.Values = new Dictionary<string, object> { ["gold"] = saved };
        using var engine = new BareEngine(storage: _storage);

        Assert.Equal(expected, Store.FindInt("gold"));
    }

    [Fact]
    public void The_changes_of_a_frame_are_saved_together_and_a_frame_without_any_saves_nothing()
    {
        using var engine = new BareEngine(storage: _storage);
        Store.SetInt("gold", 5);
        Store.SetString("name", "Ada");
        engine.Step();

        Store.SetInt("gold", 5);
        Store.DeleteKey("absent");
        engine.Step();
        // No step follows, so 6 must not show in the storage: the one save still holds 5.0, which
        // also proves that the store did not hand over the dictionary it goes on changing.
        Store.SetInt("gold", 6);

        Assert.Equal((1, 5.0, "Ada"), (_storage.Saves, (double)_storage.Values["gold"], (string)_storage.Values["name"]));
    }

    [Fact]
    public void What_changed_after_the_last_frame_is_there_at_the_next_launch()
    {
        using (var engine = new BareEngine(storage: _storage))
        {
            Store.SetInt("gold", 5);
            engine.Step();
            // These two changes come after the last step, so only disposing the engine can save
            // them.
            Store.DeleteKey("gold");
            Store.SetFloat("volume", 0.1f);
        }

        using var relaunched = new BareEngine(storage: _storage);

        Assert.Equal((false, 0.1f), (Store.HasKey("gold"), Store.GetFloat("volume")));
    }

    private sealed class CountingStorage : ISettingsStorage
    {
        public IReadOnlyDictionary<string, object> Values { get; set; } = new Dictionary<string, object>();

        public int Saves { get; private set; }

        public IReadOnlyDictionary<string, object> Load() => Values;

        public void Save(IReadOnlyDictionary<string, object> values) => (Values, Saves) = (values, Saves + 1);
    }
}
