using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Tests;

/// <summary>An empty black scene and a renderer that lasts. Points are screen pixels from the middle of the screen, y up.</summary>
internal sealed class Easel : IDisposable
{
    private readonly Runtime _runtime = new(new Platform { TextMeasurer = new TextMeasurer() });
    private readonly SKBitmap _bitmap = new(Screen.Width, Screen.Height);
    private readonly SKCanvas _canvas;

    public Easel()
    {
        _canvas = new SKCanvas(_bitmap);
        _runtime.Scenes.Register(0, scene =>
        {
            Camera = scene.Root("Camera").Add(new Camera());
            Camera.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
            Zoom(1);
            World = scene.Root("World");
            Ui = scene.ScreenRoot("Ui", 0).UiRect;
        });
        _runtime.Scenes.Load(0);
        _runtime.Step(0);
    }

    /// <summary>100 pixels square, in quarters: red and green above, blue and white below.</summary>
    public static Sprite Quarters { get; } = Picture("""
        <path d="M0 0h50v50H0z" fill="#f00"/><path d="M50 0h50v50H50z" fill="#0f0"/>
        <path d="M0 50h50v50H0z" fill="#00f"/><path d="M50 50h50v50H50z" fill="#fff"/>
        """);

    public SceneRenderer Renderer { get; } = new();

    public Camera Camera { get; private set; } = null!;

    public SceneObject World { get; private set; } = null!;

    public UiRect Ui { get; private set; } = null!;

    public SKRectI Viewport { get; set; } = SKRectI.Create(Screen.Width, Screen.Height);

    public static Sprite Picture(string shapes, Edges slice = default) =>
        new("Test", $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">{shapes}</svg>""", new Vector2(100)) { Slice = slice };

    public void Zoom(float zoom) => Camera.Transform.LocalPosition = new Vector3(0, Camera.FocalLength / Sprite.PixelsPerUnit / zoom, 0);

    public void Draw(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _runtime.Step(1 / 60f);
            Renderer.Draw(_canvas, Viewport);
        }
    }

    /// <summary>The colour at a point as three hex digits, which forgives rounding.</summary>
    public string At(int x, int y) => ShortHex(_bitmap.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - 1 - y));

    /// <summary>The colours around the middle, that far out: top left, top right, bottom left, bottom right.</summary>
    public string Corners(int reach = 25) => $"{At(-reach, reach)} {At(reach, reach)} {At(-reach, -reach)} {At(reach, -reach)}";

    /// <summary>A copy of all pixels, row by row from the top.</summary>
    public SKColor[] Pixels() => _bitmap.Pixels;

    /// <summary>The colours in the viewport.</summary>
    public HashSet<string> Colors() =>
        [.. _bitmap.Pixels.Where((_, i) => Viewport.Contains(i % Screen.Width, i / Screen.Width)).Distinct().Select(ShortHex)];

    /// <summary>The box around all that is not black.</summary>
    public Box Painted()
    {
        Vector2[] points =
        [
            .. _bitmap.Pixels.Index().Where(pixel => pixel.Item != SKColors.Black)
                .Select(pixel => new Vector2(pixel.Index % Screen.Width, Screen.Height - 1 - pixel.Index / Screen.Width) - Screen.Size / 2),
        ];
        var min = points.Aggregate(Vector2.Min);
        return new Box(min, points.Aggregate(Vector2.Max) - min + Vector2.One);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _canvas.Dispose();
        _bitmap.Dispose();
        _runtime.Dispose();
    }

    private static string ShortHex(SKColor color) => $"{(color.Red + 4) / 17:x}{(color.Green + 4) / 17:x}{(color.Blue + 4) / 17:x}";
}
