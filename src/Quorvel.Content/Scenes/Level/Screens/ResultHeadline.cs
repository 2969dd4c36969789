namespace Quorvel.Content;

/// <summary>Stamps the outcome on the result screen as it opens, with a fanfare or a sigh.</summary>
internal sealed class ResultHeadline : Component
{
    public required BattleEndUi Screen { get; init; }

    public required UiRect Victory { get; init; }

    public required UiRect Defeat { get; init; }

    protected override void OnStart()
    {
        var headline = Screen.IsPlayerWinner ? Victory : Defeat;
        headline.SetActive(true);
        headline.SetScale(0.3f);
        headline.TweenScale(1, 0.5f, Ease.OutBack);
        AudioManager.Play(Screen.IsPlayerWinner ? Sfx.RankUp : Sfx.Defeat);
    }
}
