namespace Quorvel.Engine;

/// <summary>Game data that is loaded once a run and shared by all scenes.</summary>
public abstract class DataAsset
{
    /// <summary>The name by which other assets and saved keys refer to this one.</summary>
    public string AssetName { get; set; } = "";

    /// <summary>Every loaded asset of that type, in load order.</summary>
    public static List<T> All<T>()
        where T : DataAsset =>
        [.. Runtime.Current.Assets.OfType<T>()];

    /// <summary>Has every loaded asset read its saved state again, as at the start of a run.</summary>
    public static void ReloadAll() => Runtime.Current.Assets.ForEach(asset => asset.OnLoad());

    /// <summary>Takes the filled-in asset into the run.</summary>
    public void Load()
    {
        Runtime.Current.Assets.Add(this);
        OnLoad();
    }

    public override string ToString() => AssetName;

    /// <summary>Reads the asset's saved state. It runs again after the save has been wiped, and must then reach the first-run values.</summary>
    protected virtual void OnLoad()
    {
    }
}
