namespace Quorvel.Tests;

public sealed class UnitPresentationTests
{
    [Theory]
    [InlineData(true, -300, "300", "#ff0000", "#ffffff", 0.2f)]
    [InlineData(false, -300, "300", "#ffffff", "#ffffff", 0.2f)]
    [InlineData(true, 120, "+120", "#00ff00", "#00ff00", 0.62f)]
    [InlineData(true, -900, "500", "#ff0000", null, 0)]
    public void A_change_of_health_shows_in_the_number_the_bar_and_unless_it_kills_a_flash(
        bool isOurs, int change, string text, string textColor, string? flash, float bar)
    {
        using var fight = new Skirmish("- -", "- -");
        var unit = (isOurs ? fight.Ours : fight.Theirs)[0];
        var (health, body) = (unit.CharacterHealth, unit.CharacterEffects.m_SpriteFlash.m_Renderers[0]);
        health.TakeDamage(500);
        fight.Game.Run(1);

        (change < 0 ? (Action<int>)health.TakeDamage : health.Heal)(Math.Abs(change));
        fight.Game.Run(0.05);

        var number = Assert.Single(DamageTextManager.Instance.m_TextPool, label => label is { Text.Length: > 0, Alpha: > 0 });
        Assert.Equal((text, Color.Parse(textColor)), (number.Text, number.Color));
        var shownFlash = body.GetNumber(MaterialProperty.FlashAmount) > 0 ? body.GetColor(MaterialProperty.FlashColor) : null;
        Assert.Equal(flash is null ? null : Color.Parse(flash), shownFlash);
        fight.Game.Run(0.3);
        Assert.Equal(bar, unit.CharacterCanvas.m_HealthSlider.Value, tolerance: 0.001f);
    }

    [Fact]
    public void The_shield_icon_only_borrows_its_slot_and_upgrades_stop_at_the_last()
    {
        using var fight = new Skirmish("Guardian", "-");
        var canvas = fight.Ours[0].CharacterCanvas;
        var sword = fight.Game.Data.ElixirCards.GetData(RoguelikeType.Damage1)!.Icon;
        IEnumerable<Sprite?> Shown() => canvas.m_BuffUps.Where(slot => slot.Enabled).Select(slot => slot.Sprite);
        Assert.Equal([canvas.m_ShieldSprite], Shown());

        canvas.AddBuff(RoguelikeType.Damage1);
        canvas.ToggleShield(false, true);
        Assert.Equal([sword], Shown());

        Array.ForEach(canvas.m_BuffUps, _ => canvas.AddBuff(RoguelikeType.Damage1));
        canvas.ToggleShield(true, true);
        Assert.Equal(canvas.m_BuffUps.Select(_ => sword), Shown());
    }
}
