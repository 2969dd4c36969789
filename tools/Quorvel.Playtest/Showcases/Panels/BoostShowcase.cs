/*
 * Shows one boost panel twice over a meadow that stands in for the level. Build makes the player
 * and the panel and prepares the rounds of the first level; Script then fills the panel with
 * offers and clicks its buttons as a player would. Between the two showings it moves the level on
 * by a round.
 */
namespace Quorvel.Playtest;

internal sealed class BoostShowcase : IShowcase
{
    public string Name => "boosts";

    public string Summary => "The boost panel with its wave info: a free boost, one for an ad, then both for gems.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        scene.AddMeadow();
        PlayerBuilder.Build(scene, data);
        var level = data.Levels[0];
        // The rounds are set up before the panel gets the level, since the script later sends that
        // level on to its next round.
        level.InitRounds();
        return Script(BoostPanelBuilder.Build(scene, data, level), data);
    }

    private static IEnumerable<Cue> Script(BoostStatUi panel, GameData data)
    {
        panel.InitBoostUi(data.Powerup(PowerupTypes.Damage), data.Powerup(PowerupTypes.S_CritChance));
        yield return Cue.Wait(2);
        yield return Cue.Picture("offers");
        yield return Cue.Click(panel.m_RightCard.m_DetailsButton);
        yield return Cue.Wait(1);
        yield return Cue.Click(panel.m_LeftCard.m_FreeButton);
        yield return Cue.Wait(0.7f);
        yield return Cue.Picture("one-taken");
        yield return Cue.Wait(1);
        yield return Cue.Click(panel.m_RightCard.m_FreeAdButton);
        // The ad takes a time that the script does not set, so it waits for the card to be
        // selected rather than for some seconds.
        yield return Cue.Until(() => panel.m_RightCard.IsSelected);
        yield return Cue.Wait(1.5f);
        yield return Cue.Click(panel.m_CloseButton);
        yield return Cue.Wait(1);

        panel.m_Level.ProceedToNextRound();
        // Pays in the gems for both boosts first, so that the purchase does not hang on the
        // starting balance.
        data.Gems.AddToAccount(Constants.BASE_GEM_BOOST_ALL);
        panel.InitBoostUi(data.Powerup(PowerupTypes.MaxHealth), data.Powerup(PowerupTypes.Damage));
        yield return Cue.Wait(2);
        yield return Cue.Click(panel.m_GetAll);
        yield return Cue.Wait(1.5f);
        yield return Cue.Picture("both-bought");
        yield return Cue.Click(panel.m_CloseButton);
        yield return Cue.Until(() => !panel.m_CanvasGroup.Owner.IsActive);
    }
}
