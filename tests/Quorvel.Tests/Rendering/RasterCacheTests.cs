/*
 * Checks what the renderer rasterises and keeps between frames: that Prepare does the work ahead
 * of time, that pictures turn sharp again after a change of size, that the cache stays bounded and
 * that a steady frame allocates nothing. The tests share one pattern: draw until things have
 * settled, note a counter, go on drawing and compare. The viewport starts at 270 by 480, smaller
 * than the full screen size that the sharpness test switches to.
 */
using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Tests;

public sealed class RasterCacheTests : IDisposable
{
    private readonly Easel _easel = new() { Viewport = SKRectI.Create(270, 480) };

    public void Dispose() => _easel.Dispose();

    [Fact]
    public void Every_picture_and_group_rasterises_to_something_visible()
    {
        var sprites = SpriteCatalogue.Names.Select(SpriteCatalogue.Get).SelectMany(picture => picture.Groups().Append(picture));

        // A sprite fails if fewer than 16 of its pixels have an alpha above 8. The query is
        // parallel, so Rasterise may run on several threads at once.
        Assert.Empty(sprites.AsParallel().Where(sprite =>
        {
            using var image = SceneRenderer.Rasterise(sprite, 0.5f);
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels.Count(pixel => pixel.Alpha > 8) < 16;
        }));
    }

    [Fact]
    public void A_prepared_scene_pops_in_punches_and_zooms_without_rasterising()
    {
        _easel.Draw();
        var holder = _easel.World.Child("Hidden");
        holder.SetActive(false);
        holder.Transform.SetScale(0);
        holder.AddSprite(Art.Scenery.Pine, order: 0);
        holder.AddEmitter("Smoke", [new() { Sprites = [Art.Fx.Smoke], Rate = 30, Scale = (0.2f, 1), Growth = 2 }], order: 0).Play();
        var card = _easel.Ui.AddImage(Art.Ui.CardRare).Inactive();
        card.AddText("Wizard", 30, 140);
        // The holder is inactive and at scale 0 and the card is inactive, yet Prepare must find
        // both, since the count is taken before they are shown.
        _easel.Renderer.Prepare(SceneDirector.Current.Active);
        int prepared = _easel.Renderer.RasterisedCount;

        holder.SetActive(true);
        card.SetActive(true);
        for (int frame = 0; frame <= 60; frame++)
        {
            // The holder reaches full size at frame 20, while the card grows on past it to 1.2 at
            // frame 60, so prepared pictures must also serve a punch beyond full size.
            holder.Transform.SetScale(MathF.Min(1, frame / 20f));
            card.Transform.SetScale(frame / 50f);
            _easel.Zoom(float.Lerp(0.87f, 1.3f, frame / 60f));
            _easel.Draw();
        }

        Assert.Equal(prepared, _easel.Renderer.RasterisedCount);
    }

    [Fact]
    public void A_picture_is_sharp_again_after_a_zoom_and_after_a_resize()
    {
        _easel.World.AddSprite(Easel.Quarters, order: 0);
        _easel.Draw();
        _easel.Viewport = SKRectI.Create(Screen.Width, Screen.Height);
        _easel.Draw(frames: 15);
        // Four quarters and the black around them make five colours; more would mean blended,
        // blurry edges.
        Assert.Equal(5, _easel.Colors().Count);

        _easel.Zoom(1.3f);
        _easel.Draw();
        // Right after the zoom the edges are still blended; ten frames later they must be crisp
        // again.
        Assert.True(_easel.Colors().Count > 5);
        _easel.Draw(frames: 10);
        Assert.Equal(5, _easel.Colors().Count);
    }

    [Fact]
    public void Ever_new_texts_do_not_pile_up()
    {
        var label = _easel.Ui.AddText("", 100, 900);
        long BytesAfter(int first)
        {
            for (int i = first; i < first + 1000; i++)
            {
                label.Text = $"{i}";
                _easel.Draw();
            }

            return _easel.Renderer.CachedBytes;
        }

        // Both runs draw a thousand different numbers of five digits, so they need about the same
        // space. If old texts were kept, the second run would end well above the 10 percent
        // allowed.
        long early = BytesAfter(10_000);
        Assert.InRange(BytesAfter(20_000), 1, early * 1.1);
    }

    [Fact]
    public void Ever_new_pictures_stay_within_the_budget()
    {
        var image = _easel.Ui.AddFill(Color.White);
        image.Mode = ImageMode.Stretched;
        for (int i = 0; i < 100; i++)
        {
            // Makes a new Sprite in each round, though the shapes are the same. The cache may hold
            // 24 << 20 bytes, which is 24 MiB, after a hundred of them.
            image.Sprite = Easel.Picture("""<circle cx="50" cy="50" r="50"/>""");
            _easel.Draw();
        }

        Assert.InRange(_easel.Renderer.CachedBytes, 1, 24 << 20);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        _easel.World.Add(new SurfaceRenderer { Size = new Vector2(50), Sprite = Art.Track.Ground });
        _easel.World.AddSprite(Art.Scenery.Pine, order: 1).Tinted(Color.Red).Transform.LocalEulerAngles = new Vector3(0, 30, 0);
        ParticleLayer smoke = new() { Sprites = [Art.Fx.Smoke], Rate = 30, Spin = 90, Colors = [Color.Red, Color.Green] };
        _easel.World.AddEmitter("Smoke", [smoke], order: 2).Play();
        var card = _easel.Ui.AddImage(Art.Ui.CardRare);
        (card.FillDirection, card.FillAmount) = (FillDirection.Clockwise, 0.3f);
        card.Owner.Add(new Mask { CornerRadius = 20 }).AddText("Wizard", 30, 140);
        // The warm-up of 1.5 seconds lets caches and particles settle before the measurement. The
        // counter covers the current thread alone, so work on other threads would not show in it.
        _easel.Draw(frames: 90);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _easel.Draw(frames: 30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
