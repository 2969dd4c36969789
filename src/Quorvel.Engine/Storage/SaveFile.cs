/*
 * Keeps the newest settings in memory while one background thread carries them to a SaveFolder.
 * The constructor claims the folder, reads it and only then starts the thread. After that, Save
 * swaps in a state and wakes the writer, which loops between taking a state and writing it. The
 * gate guards the state and its flags but is not held during a disk write, so a state replaced
 * before the writer takes it is skipped.
 */
namespace Quorvel.Engine;

/// <summary>The player's progress on disk. A thread of its own writes the latest state; disposing waits until that is done.</summary>
public sealed class SaveFile : ISettingsStorage, IDisposable
{
    public const string FileName = "save.json";

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly string _path;
    private readonly SaveFolder _folder;
    private readonly Action<string> _tellPlayer;
    private readonly Thread _writer;
    private readonly object _gate = new();
    private IReadOnlyDictionary<string, object> _latest;
    private bool _isUnwritten;
    private bool _isClosing;
    private bool _hasWarned;

    /// <param name="folder">Made if it is missing.</param>
    /// <param name="tellPlayer">Takes what the player must know about the save, on any thread.</param>
    /// <exception cref="SaveInUseException">Another copy of the game has the folder.</exception>
    public SaveFile(string folder, Action<string> tellPlayer)
    {
        (_path, _folder, _tellPlayer) = (folder, new SaveFolder(folder), tellPlayer);
        try
        {
            _folder.Claim();
        }
        catch (Exception error) when (SaveFolder.IsDiskError(error) && error is not SaveInUseException)
        {
            // Play goes on without the claim, since SaveFolder.Write claims again on each try.
            WarnOnce();
        }

        _latest = ReadOrRecover();
        // A background thread does not keep the process alive, so a waiting state is only sure to
        // be written if Dispose runs.
        _writer = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        _writer.Start();
    }

    public IReadOnlyDictionary<string, object> Load() => _latest;

    /// <summary>
    /// Keeps the dictionary itself for the writer thread to read later, so the caller must not
    /// change it afterwards.
    /// </summary>
    public void Save(IReadOnlyDictionary<string, object> values)
    {
        lock (_gate)
        {
            (_latest, _isUnwritten) = (values, true);
            Monitor.Pulse(_gate);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isClosing = true;
            Monitor.Pulse(_gate);
        }

        // Joined outside the gate, which the writer needs in order to finish.
        _writer.Join();
        _folder.Dispose();
    }

    private Dictionary<string, object> ReadOrRecover()
    {
        var (current, lastGood) = _folder.Read();
        // Also true when only the backup exists; a first run has neither file and stays silent.
        if (current is null && _folder.HasSave)
        {
            // The first write sets the damaged file aside.
            _isUnwritten = true;
            _tellPlayer(lastGood is null
                ? $"Your save could not be read and had no good backup, so a new game begins. Damaged files are kept in {_path}."
                : $"Your save could not be read, so the last good one was restored. Damaged files are kept in {_path}.");
        }

        return current ?? lastGood ?? [];
    }

    private void WriteUntilClosed()
    {
        bool isLastTry = false;
        // If closing begins during a failing write, one more try follows; a try taken after
        // closing began is the last, even if it fails.
        while (!isLastTry && TakeUnwritten(out isLastTry) is { } values)
        {
            try
            {
                _folder.Write(values);
            }
            catch (Exception error) when (SaveFolder.IsDiskError(error))
            {
                WarnOnce();
                WaitToRetry();
            }
        }
    }

    /// <summary>Waits for something to write; null once the file is closed with nothing left.</summary>
    private IReadOnlyDictionary<string, object>? TakeUnwritten(out bool isLastTry)
    {
        lock (_gate)
        {
            while (!_isUnwritten && !_isClosing)
            {
                Monitor.Wait(_gate);
            }

            // The flag is cleared before the write, so a Save during it brings another round.
            var values = _isUnwritten ? _latest : null;
            (_isUnwritten, isLastTry) = (false, _isClosing);
            return values;
        }
    }

    private void WaitToRetry()
    {
        lock (_gate)
        {
            _isUnwritten = true;
            if (!_isClosing)
            {
                // A pulse from Save or Dispose cuts this wait short.
                Monitor.Wait(_gate, RetryInterval);
            }
        }
    }

    private void WarnOnce()
    {
        if (!_hasWarned)
        {
            _hasWarned = true;
            _tellPlayer($"Your progress cannot be saved in {_path}. You can play on: the game keeps trying.");
        }
    }
}
