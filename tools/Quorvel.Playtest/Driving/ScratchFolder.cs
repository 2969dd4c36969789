namespace Quorvel.Playtest;

/// <summary>A temporary folder that goes when it is disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    /// <summary>The real save file in a folder. Anything that it would have to tell a player is a failure here.</summary>
    public static SaveFile OpenSave(string folder) => new(folder, notice => throw new IOException(notice));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
