namespace Quorvel.Engine;

/// <summary>Where the settings store lives between runs. Each value is a <see cref="double"/> or a <see cref="string"/>.</summary>
public interface ISettingsStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes over a copy of the whole store. It must not hold up the frame.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}

/// <summary>A storage that lasts as long as the process.</summary>
public sealed class MemoryStorage : ISettingsStorage
{
    private IReadOnlyDictionary<string, object> _values = new Dictionary<string, object>();

    public IReadOnlyDictionary<string, object> Load() => _values;

    public void Save(IReadOnlyDictionary<string, object> values) => _values = values;
}
