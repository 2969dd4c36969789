/*
 * Draws the sprite catalogue as labelled grids. Take sorts the sprite names, groups the sprites by
 * the part before the slash, and calls AddSheet twice for each group: once for the sprites and
 * once for the groups inside them. AddSheet sizes a bitmap to its sprites, draws them cell by cell
 * and gives the sheet to the album.
 */
using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>Contact sheets of all the art: one for each folder, and one of the groups that are cut out of its pictures.</summary>
internal sealed class ArtShots : IShotSet
{
    private const int Columns = 8;
    private const int CellSize = 220;
    private const int Margin = 12;
    private const int CaptionHeight = 30;
    private const float MaxScale = 1.5f;

    // Between ink and white, so that both outlines and the sprites that the game tints show.
    private static readonly SKColor Paper = SKColor.Parse("#6f86b5");

    public string Name => "art";

    public void Take(Album album)
    {
        foreach (var folder in SpriteCatalogue.Names.Order().Select(SpriteCatalogue.Get).GroupBy(sprite => sprite.Name.Split('/')[0]))
        {
            string name = folder.Key.ToLowerInvariant();
            AddSheet(album, name, [.. folder]);
            AddSheet(album, $"{name}-groups", [.. folder.SelectMany(sprite => sprite.Groups())]);
        }
    }

    private static void AddSheet(Album album, string name, Sprite[] sprites)
    {
        // A folder whose sprites have no groups gets no second sheet.
        if (sprites.Length == 0)
        {
            return;
        }

        // Rounds up, so 17 sprites take (17 + 7) / 8 = 3 rows. Fewer than 8 sprites make the sheet
        // narrower instead of leaving blank columns.
        int rows = (sprites.Length + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Math.Min(sprites.Length, Columns) * CellSize, rows * (CellSize + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var fontFile = typeof(SceneRenderer).Assembly.GetManifestResourceStream("Fonts/Bold");
        using var typeface = SKTypeface.FromStream(fontFile);
        using var font = new SKFont(typeface, size: 17);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, sprite) in sprites.Index())
        {
            // Index 10 lands in column 2 of row 1, at x 440 and y 250, since each row is a cell
            // and its caption high.
            var cell = SKRectI.Create(index % Columns * CellSize, index / Columns * (CellSize + CaptionHeight), CellSize, CellSize);
            // The longer side is fitted into 220 - 24 = 196 pixels, but small art grows by 1.5 at
            // most: a side of 400 is scaled by 0.49, one of 100 by 1.5.
            using var image = SceneRenderer.Rasterise(sprite, MathF.Min(MaxScale, (CellSize - 2 * Margin) / MathF.Max(sprite.Size.X, sprite.Size.Y)));
            canvas.DrawImage(image, cell.MidX - image.Width / 2, cell.MidY - image.Height / 2, SKSamplingOptions.Default);
            canvas.DrawText(sprite.Name.Split('/')[1], cell.MidX, cell.Bottom + Margin, SKTextAlign.Center, font, paint);
        }

        album.Add(name, sheet);
    }
}
