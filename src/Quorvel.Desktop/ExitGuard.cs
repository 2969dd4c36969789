using System.Runtime.ExceptionServices;

namespace Quorvel.Desktop;

/// <summary>Turns each way in which the game can end into an exit code and, where it failed, a word to the player.</summary>
internal static class ExitGuard
{
    private const int Closed = 0;
    private const int Crashed = 1;
    private const int NoDisplay = 2;
    private const int AlreadyRunning = 3;

    private static ExceptionDispatchInfo? _backgroundError;

    /// <param name="dataFolder">Where a crash report goes.</param>
    /// <param name="play">Has written the save and closed its window by the time it returns or throws.</param>
    public static int Run(string dataFolder, Action play)
    {
        ExceptionHandling.SetUnhandledExceptionHandler(HandToMainThread);
        return Run(dataFolder, play, LastWords.Say);
    }

    /// <param name="dataFolder">Where a crash report goes.</param>
    /// <param name="play">Has written the save and closed its window by the time it returns or throws.</param>
    /// <param name="sayLastWords">Tells the player why the game ends.</param>
    public static int Run(string dataFolder, Action play, Action<string> sayLastWords)
    {
        try
        {
            play();
            _backgroundError?.Throw();
            return Closed;
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return NoDisplay;
        }
        catch (SaveInUseException error)
        {
            sayLastWords(error.Message);
            return AlreadyRunning;
        }
        catch (Exception error)
        {
            sayLastWords(CrashReport.Write(error, dataFolder));
            return Crashed;
        }
    }

    /// <summary>An error on another thread closes the window in good order, so that the save is written before it is reported.</summary>
    private static bool HandToMainThread(Exception error)
    {
        _backgroundError ??= ExceptionDispatchInfo.Capture(error);
        SdlSession.RequestQuit();
        return true;
    }
}
