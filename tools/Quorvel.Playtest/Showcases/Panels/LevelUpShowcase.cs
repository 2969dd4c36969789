/*
 * Shows one level-up panel twice over a meadow. Script gives each card its offer once, takes the
 * first card for free, then opens the panel again and takes the second for an ad. The cards are
 * not set up anew in between, so the second showing still has the first card as taken.
 */
namespace Quorvel.Playtest;

internal sealed class LevelUpShowcase : IShowcase
{
    private static readonly PowerupTypes[] Offers = [PowerupTypes.Damage, PowerupTypes.S_CritChance, PowerupTypes.MaxHealth];

    public string Name => "level-up";

    public string Summary => "The level-up cards: one taken for free, another for an ad.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        scene.AddMeadow();
        PlayerBuilder.Build(scene, data);
        return Script(LevelUpPanelBuilder.Build(scene, data), data);
    }

    private static IEnumerable<Cue> Script(LevelUpUi panel, GameData data)
    {
        var cards = panel.m_LevelUpCards;
        // Zip pairs by position and stops at the shorter side, so a card without a matching offer
        // would not be set up.
        foreach (var (card, offer) in cards.Zip(Offers))
        {
            card.InitCard(data.Powerup(offer), isDefensive: false);
        }

        panel.Show(true);
        yield return Cue.Wait(2.5f);
        yield return Cue.Picture("offers");
        yield return Cue.Click(cards[0].m_FreeButton);
        yield return Cue.Until(() => !panel.m_CanvasGroup.Owner.IsActive);
        yield return Cue.Wait(1);

        panel.Show(true);
        yield return Cue.Wait(2.5f);
        yield return Cue.Picture("one-taken");
        yield return Cue.Click(cards[1].m_AdButton);
        // Waits for the ad's outcome and for the panel to close, whichever comes later.
        yield return Cue.Until(() => cards[1].IsSelected && !panel.m_CanvasGroup.Owner.IsActive);
    }
}
