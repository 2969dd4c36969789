using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Quorvel.Content;

/// <summary>
/// Makes sprites of the embedded SVG files. A file's root may carry <c>data-pivot="x y"</c>, from the top left, and
/// <c>data-slice="left top right bottom"</c>. A top-level group with an id, and a pivot of its own, is also a sprite by itself.
/// </summary>
public static class SpriteCatalogue
{
    private const string ResourcePrefix = "Art/";
    private const char GroupMark = '#';

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = [];
    private static readonly ConcurrentDictionary<Sprite, Sprite[]> GroupsByPicture = [];

    // A resource's name has the folder separator of the system that built it.
    private static readonly Dictionary<string, string> Resources = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(ResourcePrefix, StringComparison.Ordinal))
        .ToDictionary(resource => resource[ResourcePrefix.Length..].Replace('\\', '/'));

    /// <summary>"Folder/Name" of every file.</summary>
    public static IReadOnlyCollection<string> Names => Resources.Keys;

    /// <summary>For names that come from data. Code uses <see cref="Art"/>.</summary>
    public static Sprite? Find(string name) => Resources.ContainsKey(name) ? Sprites.GetOrAdd(name, Load) : null;

    public static Sprite Get(string name) => Find(name) ?? throw new ArgumentException($"There is no sprite '{name}'.", nameof(name));

    /// <summary>The named groups of a picture, back to front, each alone on the picture's canvas.</summary>
    public static IReadOnlyList<Sprite> Groups(this Sprite picture) => GroupsByPicture.GetOrAdd(picture, CutGroups);

    public static Sprite? FindGroup(this Sprite picture, string id) => picture.Groups().FirstOrDefault(group => group.GroupId() == id);

    public static Sprite Group(this Sprite picture, string id) =>
        picture.FindGroup(id) ?? throw new ArgumentException($"'{picture}' has no group '{id}'.", nameof(id));

    public static string GroupId(this Sprite group) => group.Name[(group.Name.IndexOf(GroupMark) + 1)..];

    private static Sprite Load(string name)
    {
        using var file = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(Resources[name])!);
        string svg = file.ReadToEnd();
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        var size = new Vector2(Numbers(root["width"])[0], Numbers(root["height"])[0]);
        return new Sprite(name, svg, size)
        {
            Pivot = ReadPivot(root["data-pivot"], size) ?? size / 2,
            Slice = Numbers(root["data-slice"]) is [var left, var top, var right, var bottom] ? new Edges(left, top, right, bottom) : default,
        };
    }

    private static Sprite[] CutGroups(Sprite picture)
    {
        var root = XElement.Parse(picture.Svg);
        var definitions = root.Elements(root.Name.Namespace + "defs");
        return
        [
            .. from layer in root.Elements(root.Name.Namespace + "g")
               let id = (string?)layer.Attribute("id")
               where id is not null
               let svg = new XElement(root.Name, root.Attributes(), definitions, layer).ToString(SaveOptions.DisableFormatting)
               select new Sprite(picture.Name + GroupMark + id, svg, picture.Size)
               {
                   Pivot = ReadPivot((string?)layer.Attribute("data-pivot"), picture.Size) ?? picture.Pivot,
               },
        ];
    }

    private static Vector2? ReadPivot(string? attribute, Vector2 size) => Numbers(attribute) is [var x, var y] ? new Vector2(x, size.Y - y) : null;

    private static float[] Numbers(string? attribute) =>
        Array.ConvertAll((attribute ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries), text => float.Parse(text, CultureInfo.InvariantCulture));
}
