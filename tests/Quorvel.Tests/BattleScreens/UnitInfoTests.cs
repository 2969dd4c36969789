/*
 * Checks the unit details popup: that a new unit leaves nothing of the one before, and which taps
 * close it. The tests fill it through Setup or open it from a card in the hand.
 */
namespace Quorvel.Tests;

public sealed class UnitInfoTests
{
    [Fact]
    public void Each_unit_replaces_all_that_the_one_before_showed()
    {
        using var game = TestGame.AtStation(arrange: data => data.Unit("Knight").Info.Descriptions = ["Only this."]);
        var info = UnitInfoUi.Instance;

        info.Setup(game.Data.Unit("Wizard"));
        Assert.Equal(("Far Range", "Burn Damage"), (info.m_RangeText.Text, info.m_SpecialText.Text));
        Assert.True(info.m_RareBg.IsActive && info.m_SpecialAbility.IsActive);

        // The Wizard has switched on the rare background and the special ability; the Knight has
        // neither, so Setup must switch them off again.
        info.Setup(game.Data.Unit("Knight"));
        Assert.Equal(("Close Range", Art.Icons.RangeClose), (info.m_RangeText.Text, info.m_RangeIcon.Sprite));
        Assert.False(info.m_RareBg.IsActive || info.m_SpecialAbility.IsActive);
        Assert.Equal(["• Only this.", ""], info.m_DescriptionTexts.Select(line => line.Text));
        Assert.DoesNotContain("+", info.m_DamageText.Text);
    }

    [Fact]
    public void A_tap_beside_the_popup_closes_it_and_a_tap_on_it_does_not()
    {
        using var game = TestGame.AtStation();
        var info = UnitInfoUi.Instance;
        game.Tap(game.Hand.m_InputCards[0].m_InfoButton);

        game.Tap(info.m_UnitImage);
        Assert.True(info.IsShown());

        // The closing tap lands on a card of the hand. The card must not react to it, which the
        // missing pick sound shows.
        game.Tap(game.Hand.m_InputCards[1]);
        Assert.False(info.IsShown());
        Assert.Equal(0, game.Speaker.TimesPlayed(Sfx.CardPick));
    }
}
