/*
 * Checks when a flash on a figure is shown, dropped or released, by reading the numbers that
 * SpriteFlash writes to the material of the first renderer. Stage gives it a flash material; one
 * test takes that away to reach the white flash, which uses another material number.
 */
namespace Quorvel.Tests;

public sealed class SpriteFlashTests : IDisposable
{
    private readonly HeadlessGame _game = new(new GameSetup { FramesPerSecond = 100 });
    private readonly SpriteFlash _flash;

    public SpriteFlashTests() =>
        _flash = _game.Stage(scene =>
        {
            var figure = scene.Root("Figure");
            return figure.Add(new SpriteFlash { m_FlashMaterial = new Material(), m_Renderers = [figure.AddSprite(Art.Units.Knight, 0)] });
        });

    private SpriteRenderer Body => _flash.m_Renderers[0];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.05, false)]
    [InlineData(0.08, true)]
    public void A_flash_is_dropped_only_while_the_last_one_still_rises(double gap, bool isShown)
    {
        _flash.Flash(Color.Red);
        _game.Run(gap);

        // After 0.05 s the red flash still rises and the green one is dropped; after 0.08 s it has
        // peaked and green takes over.
        _flash.Flash(Color.Green);
        _game.Run(0.07);

        Assert.Equal(isShown ? Color.Green : Color.Red, Body.GetColor(MaterialProperty.FlashColor));
        // Read 0.07 s after the second call: an accepted flash is then at its peak, while a red
        // one that went on is already fading.
        Assert.Equal(isShown, Body.GetNumber(MaterialProperty.FlashAmount) == 1);
        _game.Run(0.1);
        Assert.Equal(0, Body.GetNumber(MaterialProperty.FlashAmount));
    }

    [Fact]
    public void A_held_flash_that_is_released_while_it_rises_goes_out()
    {
        _flash.FlashStay(Color.Red);
        _game.Run(0.03);

        _flash.RevertFlash(animate: false);
        // Long enough to show that the rise, cut off after 0.03 s, does not carry on and leave the
        // figure lit.
        _game.Run(1);

        Assert.Equal(0, Body.GetNumber(MaterialProperty.FlashAmount));
    }

    [Fact]
    public void Without_a_material_a_flash_is_white_and_leaves_a_dissolve_running()
    {
        _flash.m_FlashMaterial = null;
        _flash.Owner.Add(new SpriteFade { m_Renderers = [Body] }).ToggleFade(false, 0.05f);

        _flash.Flash(Color.Red);
        _game.Run(0.07);

        Assert.Null(Body.GetColor(MaterialProperty.FlashColor));
        Assert.Equal(1, Body.GetNumber(MaterialProperty.HitEffectBlend));
        // The dissolve of 0.05 s has reached its end at 0.5, although the flash began on the same
        // renderer in the meantime.
        Assert.Equal(0.5f, Body.GetNumber(MaterialProperty.FadeAmount));
    }
}
