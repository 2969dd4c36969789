/*
 * Plays a fight with the renderer attached and checks that nothing is rasterised once it is about
 * to start. The renderer prepares scenes as they are built and draws after each step, so both
 * handlers must be attached before GoTo loads the game scene.
 */
using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Tests;

public sealed class FightDrawingTests
{
    [Fact]
    public void A_fight_with_boosts_and_parting_rails_rasterises_no_sprite()
    {
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        using var renderer = new SceneRenderer();
        using var game = new MatchGame(new GameSetup { FramesPerSecond = 10, Saved = new(Saves.Veteran) { [SaveKeys.CurrentLevelNumber] = 25 } });
        game.Runtime.Scenes.Built += renderer.Prepare;
        game.Stepped += () => renderer.Draw(surface.Canvas, SKRectI.Create(270, 480));
        game.GoTo(Constants.GAME_SCENE);
        game.WaitForStation();
        (game.Round.BreakPath, game.Round.FightTime) = (true, 30);
        game.Depart();
        game.Run(Constants.PRE_BATTLE_WAIT_TIME - 0.3);
        // Taken 0.3 seconds before the wait ends: rasterising up to here is allowed, during the
        // fight it is not.
        int prepared = renderer.RasterisedSprites;

        var bot = Bot.For(PlayStyle.Careful, game);
        for (double end = Time.Now + 22; Time.Now < end;)
        {
            bot.Act();
        }

        // Without at least two elixirs the fight would have shown too little for the count to mean
        // anything.
        Assert.True(game.Speaker.TimesPlayed(Sfx.ElixirApply) > 1);
        Assert.Equal(prepared, renderer.RasterisedSprites);
    }
}
