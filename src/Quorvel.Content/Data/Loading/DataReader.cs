using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Content;

/// <summary>
/// Reads data files. Each is an object of named entries; the entry "*" holds what the others have unless they say otherwise.
/// An entry can refer to any asset that was read before it.
/// </summary>
internal sealed class DataReader
{
    private const string SharedEntry = "*";

    private readonly Func<string, string> _readFile;
    private readonly JsonSerializerOptions _format;
    private readonly List<DataAsset> _assets = [];

    public DataReader(Func<string, string> readFile)
    {
        _readFile = readFile;
        _format = DataFormat.Create(Find);
    }

    /// <summary>Every asset so far, in reading order.</summary>
    public IReadOnlyList<DataAsset> Assets => _assets;

    /// <summary>Runs a step of reading or checking, and lays what goes wrong in it at that file and entry.</summary>
    public static void At(string file, string? entry, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or FormatException)
        {
            throw new GameDataException(file, entry, error.Message);
        }
    }

    /// <summary>Hands each entry of a file to <paramref name="take"/>, with its name.</summary>
    public void ReadEntries<T>(string file, Action<string, T> take) => At(file, entry: null, () =>
    {
        var root = JsonNode.Parse(_readFile(file), documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        var entries = AsObject(root);
        var shared = AsObject(entries[SharedEntry] ?? new JsonObject());
        entries.Remove(SharedEntry);
        Rule.Require(entries.Count > 0, "there are no entries.");
        foreach (var (name, fields) in entries)
        {
            At(file, name, () => take(name, Merge(AsObject(fields), shared).Deserialize<T>(_format)!));
        }
    });

    /// <summary>Reads a file whose entries are assets as they stand.</summary>
    /// <param name="file">Its name in the data folder.</param>
    /// <param name="finish">Checks an asset, and fills in what follows from its fields.</param>
    public List<T> ReadAssets<T>(string file, Action<T>? finish = null)
        where T : DataAsset =>
        ReadAssets<T, T>(file, asset =>
        {
            finish?.Invoke(asset);
            return asset;
        });

    /// <summary>Reads a file whose entries are a shorthand for assets.</summary>
    public List<T> ReadAssets<TEntry, T>(string file, Func<TEntry, T> build)
        where T : DataAsset
    {
        var assets = new List<T>();
        ReadEntries<TEntry>(file, (name, entry) => assets.Add(Add(name, build(entry))));
        return assets;
    }

    public T Add<T>(string name, T asset)
        where T : DataAsset
    {
        asset.AssetName = name;
        _assets.Add(asset);
        return asset;
    }

    /// <summary>The asset that an entry refers to.</summary>
    public T Find<T>(string name)
        where T : DataAsset =>
        (T)Find(typeof(T), name);

    /// <summary>An asset that the game itself cannot do without.</summary>
    public T Expect<T>(string file, string name)
        where T : DataAsset =>
        _assets.OfType<T>().FirstOrDefault(asset => asset.AssetName == name)
        ?? throw new GameDataException(file, name, "the game needs this entry.");

    private static JsonObject AsObject(JsonNode? node) => node as JsonObject ?? throw new InvalidDataException("an object in braces is expected.");

    private static JsonObject Merge(JsonObject fields, JsonObject shared)
    {
        foreach (var (name, value) in shared)
        {
            fields.TryAdd(name, value?.DeepClone());
        }

        return fields;
    }

    private DataAsset Find(Type type, string name) =>
        _assets.Find(asset => asset.GetType() == type && asset.AssetName == name)
        ?? throw new InvalidDataException($"there is no {type.Name} '{name}'.");
}
