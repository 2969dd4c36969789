using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The file that a player can send in after an unhandled error.</summary>
internal static class CrashReport
{
    /// <summary>Writes the report beside the save or, failing that, among the temporary files.</summary>
    /// <returns>What to tell the player.</returns>
    public static string Write(Exception error, string dataFolder)
    {
        var now = DateTimeOffset.Now;
        string name = FormattableString.Invariant($"crash-{now:yyyyMMdd-HHmmss}.txt");
        string report = $"""
            Quorvel {new DeviceInfo().AppVersion}, {now:O}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.RuntimeIdentifier}, {RuntimeInformation.FrameworkDescription}

            {error}

            """;
        string? path = TryWrite(Path.Combine(dataFolder, name), report) ?? TryWrite(Path.Combine(Path.GetTempPath(), $"quorvel-{name}"), report);
        return path is null
            ? $"Sorry, Quorvel has run into an error and could not write a report: {error.Message}"
            : $"Sorry, Quorvel has run into an error. A report is in {path}";
    }

    private static string? TryWrite(string path, string report)
    {
        try
        {
            File.WriteAllText(path, report);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
