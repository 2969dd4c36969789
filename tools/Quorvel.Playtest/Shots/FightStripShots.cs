/*
 * Pastes moments of one fight into a single sheet of two rows. Take starts the combat and draws
 * the first strip, kills some units on both sides, and draws the second strip from the same
 * running game.
 */
using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>Successive frames of two full trains side by side, to judge strikes, flights and falls by.</summary>
internal sealed class FightStripShots : IShotSet
{
    private const int Frames = 8;
    private const double SecondsApart = 0.12;
    /// <summary>
    /// The part of each rendered frame that is kept. Eight of them across and two down make a sheet
    /// of 2080 by 1040 pixels.
    /// </summary>
    private static readonly SKRectI Wagons = SKRectI.Create(140, 235, 260, 520);

    public string Name => "motion";

    public void Take(Album album)
    {
        using var game = new MatchGame(new GameSetup { Seed = 3, Saved = new(Saves.Veteran) { [SaveKeys.CurrentLevelNumber] = 25 } });
        game.GoTo(Constants.GAME_SCENE);
        game.WaitForStation();
        game.StartCombat();

        using var sheet = new SKBitmap(Frames * Wagons.Width, 2 * Wagons.Height);
        using var canvas = new SKCanvas(sheet);
        DrawStrip(game, canvas, row: 0);
        // The player loses its first two units and the opponent all from its third on, right
        // before the second strip, so that row shows them from 0.12 s after the kills.
        Array.ForEach([.. game.Player.GetAllUnits()[..2], .. game.Opponent.GetAllUnits()[2..]], MatchGame.Kill);
        DrawStrip(game, canvas, row: 1);
        album.Add("strikes-and-falls", sheet);
    }

    private static void DrawStrip(MatchGame game, SKCanvas canvas, int row)
    {
        for (int i = 0; i < Frames; i++)
        {
            // Time moves on before each picture, so a strip covers 0.12 s to 0.96 s after its
            // start.
            game.Run(SecondsApart);
            using var frame = game.Render();
            using var image = SKImage.FromBitmap(frame);
            var cell = SKRect.Create(i * Wagons.Width, row * Wagons.Height, Wagons.Width, Wagons.Height);
            canvas.DrawImage(image, Wagons, cell, SKSamplingOptions.Default);
        }
    }
}
