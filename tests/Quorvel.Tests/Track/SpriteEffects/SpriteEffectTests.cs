/*
 * Tries out the small sprite effects one by one on two bare sprites, without a level. Each test
 * adds the effect to one sprite, runs for a set time and reads the alpha, the colour, the place or
 * the numbers that the effect wrote to the material. The second sprite serves as shadow, as outer
 * bar or as the pulse's own object. At 100 frames a second, times given in hundredths fall on
 * whole frames.
 */
namespace Quorvel.Tests;

public sealed class SpriteEffectTests : IDisposable
{
    private readonly HeadlessGame _game = new(new GameSetup { FramesPerSecond = 100 });
    private readonly SpriteRenderer _body;
    private readonly SpriteRenderer _other;

    public SpriteEffectTests() =>
        (_body, _other) = _game.Stage(scene =>
            (scene.Root("Body").AddSprite(Art.Units.Knight, 0), scene.Root("Other").AddSprite(Art.Units.Knight, 0)));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_blink_goes_out_and_back_as_often_as_it_is_told()
    {
        _body.Owner.Add(new BlinkSprite { m_SpriteRenderer = _body, m_BlinkEnd = Color.Red }).Blink(0.3f, 3);

        // Green is 1 in white and 0 in red. A blink of 0.3 s is out after 0.15 s and back after
        // 0.3 s; after the third the colour stays white, hence the last two ones.
        foreach (float green in new[] { 0, 1, 0, 1, 0, 1, 1 })
        {
            _game.Run(0.15);
            Assert.Equal(green, _body.Color.G, 0.01);
        }
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(-5, false)]
    [InlineData(1, false)]
    public void A_fence_flinches_only_under_a_hit_that_it_survives(int change, bool flinches)
    {
        var health = _body.Owner.Add(new Health());
        _game.Step();
        // Taken before the fence exists, so this hit cannot make it flinch. It gives the healing
        // something to restore and lets the next five be fatal.
        health.TakeDamage(5);
        _body.Owner.Add(new SpriteFlash { m_Renderers = [_body] });
        _body.Owner.Add(new Fence()).GetComps();
        _game.Step();

        Action<int> apply = change > 0 ? health.Heal : health.TakeDamage;
        apply(Math.Abs(change));
        _game.Run(0.03);

        // A number that was never written is null, and null > 0 is false, so an untouched material
        // counts as no flinch.
        Assert.Equal(flinches, _body.GetNumber(MaterialProperty.HitEffectBlend) > 0);
        Assert.Equal(flinches, _body.Transform.LocalToWorld.M11 < 1);
    }

    [Theory]
    [InlineData(true, -0.1f, 1)]
    [InlineData(false, 0.5f, 0)]
    public void A_dissolve_takes_the_shadow_along(bool appears, float amount, float shadowAlpha)
    {
        _body.Owner.Add(new SpriteFade { m_Renderers = [_body], m_Shadow = _other }).ToggleFade(appears, 1);

        _game.Run(0.5);
        Assert.InRange(_other.Alpha, 0.1f, 0.9f);
        _game.Run(0.5);
        // The amount runs against the visibility: -0.1 is fully there and 0.5 is gone, while the
        // shadow's alpha ends at 1 or 0.
        Assert.Equal((amount, shadowAlpha), (_body.GetNumber(MaterialProperty.FadeAmount), _other.Alpha));
    }

    [Theory]
    [InlineData(0, 0.2)]
    [InlineData(1, 0.8)]
    [InlineData(2, 1.4)]
    public void A_fill_runs_between_its_margins_and_is_not_clamped(float progress, double written)
    {
        var fill = new SpriteProgress { m_InnerProgress = _body, m_OuterProgress = _other, m_ProgressStartAt = 0.2f, m_ProgressEndAt = 0.8f };

        _body.Owner.Add(fill).SetProgress(progress);

        // Written is 0.2 + progress * (0.8 - 0.2), so a progress of 2 gives 1.4, beyond the end
        // margin.
        Assert.Equal(written, _body.GetNumber(MaterialProperty.Progress)!.Value, 0.001);
        Assert.Null(_other.GetNumber(MaterialProperty.Progress));
    }

    [Fact]
    public void A_swelling_sprite_starts_every_cycle_faint()
    {
        _body.Owner.Add(new Fillup { m_Duration = 1 }).GetAll();

        _game.RunUntil(() => _body.Alpha < 0.3f);
        _game.RunUntil(() => _body.Alpha > 0.95f);
        // The first value below 0.9 after the peak is already near 0.25, so the alpha jumps back;
        // a gradual fade would stop the wait just under 0.9.
        _game.RunUntil(() => _body.Alpha < 0.9f);

        Assert.Equal(0.25, _body.Alpha, 0.03);
    }

    [Fact]
    public void A_pulse_rises_anew_after_its_rest_and_a_stop_puts_the_glow_back()
    {
        var glow = _body.Transform;
        var pulse = _other.Owner.Add(new SpritePulse
        {
            m_GlowImage = _body,
            m_GlowTransform = glow,
            m_GlowStartY = 1,
            m_GlowEndY = 3,
            m_Duration = 1,
            m_FadeInsertTime = 0.5f,
            m_Interval = 1,
        });

        // The rise takes 1 s and the rest another, so 1.5 s lies in the rest, and 0.75 s later the
        // second rise is a quarter done.
        _game.Run(1.5);
        Assert.Equal((3, 0), (glow.LocalPosition.Y, _body.Alpha));
        _game.Run(0.75);
        Assert.Equal(1, _body.Alpha);
        Assert.InRange(glow.LocalPosition.Y, 1.1f, 2.9f);

        pulse.StopPulse();
        // Without the stop the glow would still be rising at this point, not back at its start
        // with full alpha.
        _game.Run(0.6);
        Assert.Equal((1, 1), (glow.LocalPosition.Y, _body.Alpha));
    }
}
