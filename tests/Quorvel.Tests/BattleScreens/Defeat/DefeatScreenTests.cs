/*
 * Tests what a lost battle pays and how the player claims it, either plainly or through the
 * multiplier roulette. Helpers build the level with the screen on top, show it for a chosen round
 * and let it settle. The tests then click and compare the gold gained since construction, the
 * chests and the scene that follows. Timing matters throughout, because payments, ads and the
 * needle advance with simulated time.
 */
namespace Quorvel.Tests;

public sealed class DefeatScreenTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly int _goldBefore;

    public DefeatScreenTests()
    {
        _goldBefore = _game.Data.Gold.CurrencyInAccount;
        _game.Boot();
    }

    private int GoldWon => _game.Data.Gold.CurrencyInAccount - _goldBefore;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2, "2", "3", 0)]
    [InlineData(4, "4", "5", 1)]
    public void The_plain_claim_pays_once_and_leads_to_the_menu(int round, string left, string right, int chests)
    {
        var screen = OnTheLevel(scene => DefeatScreenBuilder.Build(scene, _game.Data));
        Show(screen, round);
        Assert.Equal((left, right, chests > 0), (screen.m_LeftLevelText.Text, screen.m_RightLevelText.Text, screen.m_Chest.IsActive));
        Assert.Equal(1, SavedProgress.TryCount);

        // A double click and a late ad reward of 3 all try to claim again. Only the first claim
        // may count, so the gold stays at 50.
        _game.Click(screen.m_ClaimButton, times: 2);
        screen.OnRewardSuccess(3);

        // The gold arrives about a second after the claim, and loading starts about a second after
        // that.
        Assert.Equal(1, _game.RunUntil(() => GoldWon > 0), tolerance: 0.06);
        Assert.Equal(1, _game.RunUntil(() => _game.IsLoading), tolerance: 0.03);
        _game.FinishLoading();
        Assert.Equal((50, chests), (GoldWon, SavedProgress.WoodenChestCount));
        Assert.Equal(Constants.MAIN_MENU_SCENE_INDEX, _game.Runtime.Scenes.Active.BuildIndex);
    }

    /// <summary>
    /// 50 * 1.25 is 62.5, of which 62 is paid. Round 4 earns a chest with the plain claim, so the
    /// zero shows that this path leaves it out.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 75)]
    [InlineData(1.25f, 62)]
    public void A_roulette_that_costs_no_ad_multiplies_the_gold_at_once_and_brings_no_chest(float multiplier, int gold)
    {
        var roulette = ShowRoulette(round: 4);
        // With the same multiplier in every field, the result does not depend on where the needle
        // is when clicked.
        roulette.m_MultiplierValues = roulette.m_MultiplierValues.ConvertAll(_ => multiplier);
        roulette.m_ShowButtonPlus.ChangeCategory(AdCategory.None);

        _game.Click(roulette.m_ShowButtonPlus);
        _game.Run(1.1);

        Assert.Equal((gold, 0), (GoldWon, SavedProgress.WoodenChestCount));
    }

    [Fact]
    public void The_lit_multiplier_is_the_one_that_the_needle_points_at()
    {
        var roulette = ShowRoulette();
        // Distinct keeps a label that stands in the list more than once from being checked twice.
        var (needle, labels) = (roulette.m_RoulettePointer, roulette.m_MultiplierTextList.Distinct().ToList());
        foreach (var label in labels)
        {
            _game.RunUntil(() => label.LocalScale.X > 1.4f, limitSeconds: 2);

            // The tip is a point 200 units along the needle's own vertical axis, so it turns with
            // the needle. The label nearest to it must be the enlarged one.
            var tip = needle.ToWorld(new Vector3(0, 200, 0));
            Assert.Same(label, labels.MinBy(other => Vector3.Distance(other.Position, tip)));
            Assert.Equal($"{roulette.GetMultiplierValue()}x", label.Owner.FindBelow<Label>()!.Text);
        }
    }

    [Fact]
    public void After_a_failed_ad_the_needle_stays_and_a_second_try_wins_the_same_multiplier()
    {
        var roulette = ShowRoulette();
        var network = (DebugAdAdapter)AdManager.Instance.Network;
        _game.RunUntil(() => roulette.GetMultiplierValue() == 3);

        network.SimulateSuccess = false;
        _game.Click(roulette.m_ShowButtonPlus);
        _game.Run(1.9);
        // This click falls while the ad is still running and must not pay the plain reward. After
        // the failure the gold is 0 and the label is back at its normal size.
        _game.Click(roulette.m_NoThanksButton);
        _game.Run(1.5);
        Assert.Equal((0, 1), (GoldWon, roulette.m_MultiplierTextList[roulette.GetMultiplierIndex()].LocalScale.X));

        network.SimulateSuccess = true;
        _game.Click(roulette.m_ShowButtonPlus);
        _game.Run(3.1);
        // The plain 50 times the 3 at which the needle was stopped before the failed ad.
        Assert.Equal(150, GoldWon);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Declining_is_offered_after_a_moment_and_pays_the_plain_reward(int earlierTries)
    {
        var roulette = ShowRoulette();
        _game.Save.SetInt(SaveKeys.CurrentLevelTryCount, earlierTries + 1);
        // The screen has already run for 0.6 seconds, so the button comes about 2 seconds after
        // showing. The number of earlier tries must make no difference.
        Assert.Equal(1.4, _game.RunUntil(() => roulette.m_NoThanksButton.IsAwake), tolerance: 0.05);

        _game.Click(roulette.m_NoThanksButton);
        // Once declined, the ad button must do nothing: the gold stays at 50 and the ad is still
        // ready.
        _game.Click(roulette.m_ShowButtonPlus);
        _game.Run(1.1);

        Assert.Equal(50, GoldWon);
        Assert.True(AdManager.Instance.IsAdReady(AdCategory.RewardAd));
    }

    private T OnTheLevel<T>(Func<Scene, T> build) =>
        _game.Stage(scene =>
        {
            LevelScene.Build(scene, _game.Data);
            return build(scene);
        });

    private RoulletUI ShowRoulette(int round = 0)
    {
        var roulette = OnTheLevel(scene => NeedleHighlighter.Attach(RouletteBuilder.Build(DefeatScreenBuilder.Build(scene, _game.Data))));
        Show(roulette.m_DefeatedUi, round);
        return roulette;
    }

    private void Show(DefeatedUi screen, int round)
    {
        // Only the screen may see a round that the level does not have.
        var plan = ProgressionManager.Instance.GetBattleInfo();
        // The index is changed only around Show, so the screen has to take the round during that
        // call.
        plan.m_CurrentRoundIndex = round;
        screen.Show(true);
        plan.m_CurrentRoundIndex = 0;
        _game.Run(0.6);
    }
}
