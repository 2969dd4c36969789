namespace Quorvel.Engine;

/// <summary>The files of a save: the current one, the last good one before it, and the lock that keeps a second copy of the game out.</summary>
internal sealed class SaveFolder(string path) : IDisposable
{
    // How a file that another process has locked shows in IOException.HResult.
    private const int LockedOnWindows = unchecked((int)0x80070020);
    private const int LockedOnLinux = 11;
    private const int LockedOnMac = 35;

    private readonly string _current = Path.Combine(path, SaveFile.FileName);
    private readonly string _lastGood = Path.Combine(path, "save.backup.json");
    private readonly string _draft = Path.Combine(path, "save.tmp");

    // Only a file that this run has read or written may be replaced. Any other is set aside.
    private readonly HashSet<string> _knownGood = [];
    private FileStream? _lock;

    public bool HasSave => File.Exists(_current) || File.Exists(_lastGood);

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Makes the folder and takes its lock, which the system gives back however the process ends.</summary>
    public void Claim()
    {
        Directory.CreateDirectory(path);
        try
        {
            _lock ??= new FileStream(Path.Combine(path, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult is LockedOnWindows or LockedOnLinux or LockedOnMac)
        {
            throw new SaveInUseException(path, error);
        }
    }

    /// <summary>Each is null where its file is missing, unreadable or damaged.</summary>
    public (Dictionary<string, object>? Current, Dictionary<string, object>? LastGood) Read() => (Read(_current), Read(_lastGood));

    /// <summary>Writes aside, flushes and swaps, so that a kill at any moment leaves a whole file.</summary>
    public void Write(IReadOnlyDictionary<string, object> values)
    {
        Claim();
        using (var draft = File.Create(_draft))
        {
            SaveFormat.Write(draft, values);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(_lastGood) && !_knownGood.Contains(_lastGood))
        {
            File.Move(_lastGood, FreeNameForDamaged());
        }

        if (!File.Exists(_current))
        {
            File.Move(_draft, _current);
        }
        else if (_knownGood.Contains(_current))
        {
            _knownGood.Add(_lastGood);
            File.Replace(_draft, _current, _lastGood);
        }
        else
        {
            File.Replace(_draft, _current, FreeNameForDamaged());
        }

        _knownGood.Add(_current);
    }

    public void Dispose() => _lock?.Dispose();

    private Dictionary<string, object>? Read(string file)
    {
        try
        {
            using var stream = File.Exists(file) ? File.OpenRead(file) : null;
            var values = stream is null ? null : SaveFormat.Read(stream);
            if (values is not null)
            {
                _knownGood.Add(file);
            }

            return values;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return null;
        }
    }

    private string FreeNameForDamaged() =>
        Enumerable.Range(1, int.MaxValue).Select(number => Path.Combine(path, $"save.damaged-{number}.json")).First(name => !Path.Exists(name));
}
