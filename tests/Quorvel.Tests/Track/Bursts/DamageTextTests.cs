/*
 * Follows one damage number through its hop and fade, then shows two more so that the pool of two
 * labels comes round to the first one again.
 */
namespace Quorvel.Tests;

public sealed class DamageTextTests
{
    [Fact]
    public void A_number_hops_aside_and_fades_and_its_text_comes_round_again_whole()
    {
        using var game = new HeadlessGame();
        var numbers = game.Stage(scene => scene.Root("Numbers").Add(new DamageTextManager
        {
            m_TravelDistance = 2,
            m_SidewayOffset = 0.5f,
            m_TravelUpDuration = 0.3f,
            m_TravelDownDuration = 0.3f,
            m_FadeInsertTime = 0.4f,
            m_FadeOutDuration = 0.2f,
            m_FontSizeNormal = 40,
            m_FontSizeLarge = 60,
            m_TextPool = [scene.Root("First").Add(new WorldLabel()), scene.Root("Second").Add(new WorldLabel())],
        }));
        var first = numbers.m_TextPool[0];

        numbers.ShowDamageText("12", Vector3.Zero, Color.Red, DamageTextManager.FontSize.Normal);
        game.Run(0.3);
        // The rise has just ended: half of the sideways way is done and the full distance of 2
        // along Z. Abs allows a hop to either side. The fade starts only at 0.4 seconds, so alpha
        // is still 1.
        Near.Equal(new Vector3(0.5f, 0, 2), Vector3.Abs(first.Transform.Position));
        Assert.Equal((1, 40), (first.Alpha, first.FontSize));
        game.Run(0.3);
        // At 0.6 seconds the number is back at its starting Z and two offsets of 0.5 aside, and
        // the fade, 0.4 + 0.2, is over as well.
        Near.Equal(Vector3.UnitX, Vector3.Abs(first.Transform.Position));
        Assert.Equal(0, first.Alpha);

        numbers.ShowDamageText("13", Vector3.Zero, Color.Red, DamageTextManager.FontSize.Normal);
        numbers.ShowDamageText("14", Vector3.Zero, Color.White, DamageTextManager.FontSize.Large);
        // "12" took the first label and "13" the second, so "14" gets the first again and has to
        // replace its text, colour and size.
        Assert.Equal(("14", Color.White, 60), (first.Text, first.Color, first.FontSize));
    }
}
