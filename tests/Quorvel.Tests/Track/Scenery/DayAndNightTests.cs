/*
 * Turns the menu's sky between day and night, with and without animation, and checks colours, sun
 * and moon, clouds, stars and looping sounds. The tests call TurnNight or TurnDay, let the menu
 * run until the change is over and compare the outcome; AssertSky holds the full list for a
 * settled sky. Several cases start a second change while the first still runs, since both work on
 * the same sprites and loops.
 */
namespace Quorvel.Tests;

public sealed class DayAndNightTests : IDisposable
{
    private readonly TestMenu _menu = TestMenu.With();
    private readonly AmbienceController _sky;

    public DayAndNightTests() => _sky = _menu.Find<AmbienceController>();

    private (bool Day, bool Night) Loops => (_menu.Speaker.IsLooping(Sfx.DayAmbience), _menu.Speaker.IsLooping(Sfx.NightAmbience));

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void Night_falls_once_however_often_it_is_called_and_the_day_undoes_all_of_it()
    {
        var shadow = _sky.Owner.AddSprite(Art.Menu.Star, 0);
        // Set before the first change, so that the shadow takes part in both: it fades to 0.15 at
        // night and back to 0.2 by day.
        _sky.m_ShadowSprites = [shadow];
        _sky.TurnNight(true);
        _menu.Run(1);
        // One second into the nightfall, a repeated call must neither play the chime again nor
        // start a second loop.
        _sky.TurnNight(true);
        _menu.Run(2.1);

        Assert.Equal((1, 1), (_menu.Speaker.TimesPlayed(Sfx.TurnNight), _menu.Speaker.TimesPlayed(Sfx.NightAmbience)));
        Assert.Equal(0.15, shadow.Alpha, 0.001);
        AssertSky(isDay: false);

        _sky.TurnDay(true);
        _menu.Run(3.1);

        Assert.Equal(0.2, shadow.Alpha, 0.001);
        AssertSky(isDay: true);
    }

    [Fact]
    public void An_instant_night_hides_the_clouds_and_swaps_the_bodies_without_its_chime()
    {
        _sky.TurnNight(false);

        // These checks come before any frame has run, so the instant change must be made within
        // the call itself.
        Assert.Equal(_sky.m_NightSkyColor, _sky.m_Sky.Color);
        // Moon and sun share their places: the one that shows stands at m_SunAppearX, the other at
        // m_EndX.
        Assert.Equal((_sky.m_SunAppearX, _sky.m_EndX), (_sky.m_MoonTransform.LocalPosition.X, _sky.m_SunTransform.LocalPosition.X));
        Assert.DoesNotContain(_sky.m_CloudRenderers, cloud => cloud.Enabled);
        _menu.Run(2);
        Assert.Equal((false, true), Loops);
        Assert.Equal(0, _menu.Speaker.TimesPlayed(Sfx.TurnNight));
    }

    [Fact]
    public void A_night_that_overtakes_the_dawn_is_not_left_with_the_sounds_of_the_day()
    {
        _sky.TurnDay(true);
        _menu.Run(1);

        _sky.TurnNight(true);
        // Long enough for the dawn to have ended too, so a day loop that it started late would be
        // caught.
        _menu.Run(3.2);

        Assert.Equal((false, true), Loops);
    }

    [Fact]
    public void An_instant_day_during_a_nightfall_shows_at_once_and_the_nightfall_still_ends_in_night()
    {
        _sky.TurnNight(true);
        _menu.Run(1);

        _sky.TurnDay(false);
        Assert.Equal(_sky.m_DaySkyColor, _sky.m_Sky.Color);
        Assert.Equal((_sky.m_SunAppearX, _sky.m_EndX), (_sky.m_SunTransform.LocalPosition.X, _sky.m_MoonTransform.LocalPosition.X));
        Assert.All(_sky.m_CloudRenderers, cloud => Assert.True(cloud.Enabled));
        Assert.All(_sky.m_TintSprites, sprite => Assert.Equal(_sky.DayTint, sprite.Color));

        // The nightfall began 3.1 s ago by now. The instant day did not cancel it, so it still has
        // the last word.
        _menu.Run(2.1);
        Assert.Equal(_sky.m_NightSkyColor, _sky.m_Sky.Color);
        Assert.Equal((false, true), Loops);
    }

    private void AssertSky(bool isDay)
    {
        var (shown, gone) = isDay ? (_sky.m_SunRenderer, _sky.m_MoonRenderer) : (_sky.m_MoonRenderer, _sky.m_SunRenderer);
        Assert.Equal((1, 0), (shown.Alpha, gone.Alpha));
        Assert.Equal(_sky.m_SunAppearX, shown.Transform.LocalPosition.X, 0.001);
        Assert.Equal(isDay ? _sky.m_DaySkyColor : _sky.m_NightSkyColor, _sky.m_Sky.Color);
        // Distinct leaves a single colour only if the sprites all have the same tint.
        Assert.Equal([isDay ? _sky.DayTint : _sky.NightTint], _sky.m_TintSprites.Select(sprite => sprite.Color).Distinct());
        Assert.All(_sky.m_CloudRenderers, cloud => Assert.Equal(isDay ? 1 : 0, cloud.Alpha));
        Assert.All(_sky.m_StarRenderers, star => Assert.Equal(isDay ? 0 : 1, star.Alpha));
        Assert.Equal((isDay, !isDay), Loops);

        // Only the body in the sky is in motion: the sun changes its scale by day, the moon its
        // height by night. To see this the method runs another 0.5 s, so callers find the clock
        // moved on.
        var (sunScale, moonHeight) = (_sky.m_SunTransform.LocalScale.X, _sky.m_MoonTransform.LocalPosition.Y);
        _menu.Run(0.5);
        Assert.Equal(isDay, sunScale != _sky.m_SunTransform.LocalScale.X);
        Assert.Equal(!isDay, moonHeight != _sky.m_MoonTransform.LocalPosition.Y);
    }
}
