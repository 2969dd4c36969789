/*
 * Names the JSON files of the data folder and reads the copies embedded in the assembly. The
 * constants serve both to ask for a file and to say in an error which file is at fault.
 */
namespace Quorvel.Content;

/// <summary>The files of the data folder, which are embedded in the game.</summary>
internal static class DataFiles
{
    public const string Avatars = "avatars.json";
    public const string Currencies = "currencies.json";
    public const string ElixirCards = "elixir-cards.json";
    public const string Hints = "hints.json";
    public const string Leagues = "leagues.json";
    public const string Levels = "levels.json";
    public const string Names = "names.json";
    public const string Powerups = "powerups.json";
    public const string Profiles = "profiles.json";
    public const string Projectiles = "projectiles.json";
    public const string Stats = "stats.json";
    public const string StatTracks = "stat-tracks.json";
    public const string TrackCards = "track-cards.json";
    public const string Units = "units.json";

    /// <summary>
    /// The resource name is "Data/" plus the file name, with a forward slash. A name that isn't
    /// embedded gives a null stream, which becomes a GameDataException without an entry.
    /// </summary>
    public static string ReadShipped(string file)
    {
        var stream = typeof(DataFiles).Assembly.GetManifestResourceStream("Data/" + file);
        using var text = new StreamReader(stream ?? throw new GameDataException(file, entry: null, "the file is missing."));
        return text.ReadToEnd();
    }
}
