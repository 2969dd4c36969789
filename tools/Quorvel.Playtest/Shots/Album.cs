using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>One area's pictures for the <c>shots</c> command, which finds every class that implements this.</summary>
public interface IShotSet
{
    /// <summary>What <c>--only</c> selects it by, and what its file names start with.</summary>
    string Name { get; }

    void Take(Album album);
}

/// <summary>The folder that the pictures go to.</summary>
/// <param name="folder">An existing folder.</param>
/// <param name="prefix">The start of every file name.</param>
/// <param name="width">The width of a screenshot in pixels.</param>
public sealed class Album(string folder, string prefix, int width)
{
    /// <summary>The path for a file of that name and extension.</summary>
    public string PathOf(string fileName) => Path.Combine(folder, $"{prefix}-{fileName}");

    /// <summary>Saves the game's present frame.</summary>
    public void Add(string name, HeadlessGame game)
    {
        using var bitmap = game.Render(width);
        Add(name, bitmap);
    }

    public void Add(string name, SKBitmap picture)
    {
        string path = PathOf($"{name}.png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(path);
    }
}
