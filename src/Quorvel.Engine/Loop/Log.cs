namespace Quorvel.Engine;

public enum LogLevel
{
    Info,
    Error,
}

/// <summary>Lines for the developer, never for the player.</summary>
public static class Log
{
    public static void Info(string line) => Runtime.Current.Platform.Log(LogLevel.Info, line);

    public static void Error(string line) => Runtime.Current.Platform.Log(LogLevel.Error, line);
}
