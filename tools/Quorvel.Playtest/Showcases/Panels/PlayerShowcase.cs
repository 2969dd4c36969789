/*
 * Plays a small fight on a meadow between the player and an enemy that is no more than a sprite
 * with a health number. Build makes the parts and chains two scripts that share the sign: Defend,
 * in which the player is hurt and shielded, then Attack, in which it shoots and collects coins.
 * Attack keeps the enemy's health itself and brings the purse's label up to date, since neither
 * part does so here.
 */
namespace Quorvel.Playtest;

internal sealed class PlayerShowcase : IShowcase
{
    private const int EnemyHealth = 70;
    private const int Bounty = 15;

    public string Name => "player";

    public string Summary => "The lone hero with health bar and range ring: hurt, shielded, shooting an enemy and collecting its coins.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        scene.AddMeadow();
        var player = PlayerBuilder.Build(scene, data);
        var sign = WorldSignBuilder.Build(scene.Root("Signs"), 0, -12);
        var purse = Purse(scene, data.Gold);
        var coins = CoinCollectorBuilder.Build(scene, data, purse.Coin);
        return Defend(player, sign).Concat(Attack(Enemy(scene), sign, coins, purse.Balance));
    }

    /// <summary>
    /// Returns the coin's place on the screen, which the collector is built with, and the label of
    /// the balance. The label's text is set once from the account, so Attack has to count it up
    /// later.
    /// </summary>
    private static (Vector2 Coin, Label Balance) Purse(Scene scene, Currency gold)
    {
        var pill = scene.OpenScreen("Purse", ScreenOrder.Hud).Body.AddImage(Art.Ui.Pill).Sized(260, 72).At(Anchor.TopRight, -170, -90);
        var coin = pill.AddImage(gold.Icon).Sized(100).At(Anchor.Left, 10, 0);
        return (coin.UiRect.ScreenCenter, pill.AddText($"{gold.CurrencyInAccount}", Theme.Body, 160).At(24, 0));
    }

    private static EnemyHealthText Enemy(Scene scene)
    {
        var enemy = scene.Root("Enemy", new Vector3(5.5f, 0, 2));
        enemy.AddSprite(Art.Units.Bandit, WorldOrder.Unit).Transform.LocalScale = new Vector3(-1, 1, 1);
        var number = enemy.Child("Health", new Vector3(0, 0, 4.4f)).Add(new WorldLabel { FontSize = Theme.Title, SortingOrder = WorldOrder.Number });
        return enemy.Add(new EnemyHealthText { Text = number });
    }

    private static IEnumerable<Cue> Defend(PlayerMono player, InWorldText sign)
    {
        yield return Cue.Wait(2);
        sign.UpdateText("Range up!", blink: true);
        player.m_Range.TemporaryAddToStat(1);
        yield return Cue.Wait(1);
        player.m_Range.TemporaryAddToStat(1);
        yield return Cue.Wait(2);

        sign.UpdateText("Ouch!", blink: true);
        PlayerMono.DamagePlayer(35);
        yield return Cue.Wait(0.35f);
        yield return Cue.Picture("hurt");
        yield return Cue.Wait(1.5f);

        sign.UpdateText("Invincible", blink: true);
        // Has to come before the blow below, which equals the player's full health.
        player.m_Invincibility.MakeInvincible(1.5f);
        PlayerMono.DamagePlayer(player.GetMaxHealth());
        // Also checks that the shield held: if the player had died and stayed dead, this would run
        // into its limit and fail the showcase.
        yield return Cue.Until(() => !player.m_Invincibility.IsInvincible && !player.IsDead());
    }

    private static IEnumerable<Cue> Attack(EnemyHealthText enemy, InWorldText sign, CoinCollector coins, Label balance)
    {
        sign.UpdateText("Fire!", blink: true);
        enemy.Initialize(EnemyHealth);
        // The count is kept here and the enemy is only told of it. With a damage of 20 it would
        // run 70, 50, 30, 10, -10 and end after four shots.
        for (int health = EnemyHealth, shot = 1; health > 0; shot++)
        {
            yield return Cue.Wait(0.6f);
            PlayerMono.Shoot();
            health -= PlayerMono.GetDamage();
            enemy.SyncHealthText(health);
            // The enemy has to last for two shots: with a damage of 70 or more the loop would end
            // after the first, and there would be no such picture.
            if (shot == 2)
            {
                yield return Cue.Wait(0.3f);
                yield return Cue.Picture("shooting");
            }
        }

        var gold = coins.m_CoinCurrency;
        // Read before the coins fly, as it is both the base of the wait and the start of the
        // label's count. From 100, the wait is for exactly 115.
        int before = gold.CurrencyInAccount;
        sign.UpdateText("Bounty!", blink: true);
        // The coins start from the enemy's point on the screen, not from its position in the
        // world.
        coins.CollectCoins(new Vector3(HeadlessGame.PointOf(enemy), 0), Bounty);
        enemy.Transform.TweenScale(0, 0.25f, Ease.InBack);
        yield return Cue.Wait(0.45f);
        yield return Cue.Picture("coins");
        yield return Cue.Until(() => gold.CurrencyInAccount == before + Bounty);
        Helper.AnimateNumberForText(balance, before, gold.CurrencyInAccount, 0.3f);
        // The full sum in the account need not mean that the last coin has landed, so this is
        // waited for as well.
        yield return Cue.Until(() => !coins.IsCoinInFlight);
    }
}
