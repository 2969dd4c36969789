/*
 * Holds the keys that tie a sound's recipe to whatever plays it: the recipe tables name their
 * groups with these constants, and SpiderTemplate puts them in the boss's fields. Through nameof
 * each value equals its identifier, so renaming a constant also changes the string, and text
 * stored elsewhere under the old name will not follow. The compiler accepts a name without a
 * recipe, so a new constant also needs a row in a table that SoundBank spreads.
 */
namespace Quorvel.Content;

/// <summary>The names of the sound groups, as scenes and data hold them.</summary>
public static class Sfx
{
    // Buttons, cards and panels.
    public const string ButtonClick = nameof(ButtonClick);
    public const string PlayButton = nameof(PlayButton);
    public const string CardTap = nameof(CardTap);
    public const string CardPick = nameof(CardPick);
    public const string CardDrop = nameof(CardDrop);
    public const string CardRefuse = nameof(CardRefuse);
    public const string Equip = nameof(Equip);
    public const string Discard = nameof(Discard);
    public const string Info = nameof(Info);
    public const string PanelOpen = nameof(PanelOpen);
    public const string Clouds = nameof(Clouds);

    // Rewards and results.
    public const string LevelUp = nameof(LevelUp);
    public const string Upgrade = nameof(Upgrade);
    public const string Claim = nameof(Claim);
    public const string Coins = nameof(Coins);
    public const string ChestOpen = nameof(ChestOpen);
    public const string ChestSlide = nameof(ChestSlide);
    public const string ChestClose = nameof(ChestClose);
    public const string RankUp = nameof(RankUp);
    public const string Defeat = nameof(Defeat);
    public const string BoostConfirm = nameof(BoostConfirm);
    public const string PowerUp = nameof(PowerUp);

    // The train and its crew; TrainLoop plays until it is stopped.
    public const string TrainWhistle = nameof(TrainWhistle);
    public const string TrainLoop = nameof(TrainLoop);
    /// <summary>
    /// Its recipe stands in UnitSounds, not with the train's, at the same level as the deaths.
    /// </summary>
    public const string UnitSpawn = nameof(UnitSpawn);
    /// <summary>
    /// Made with Once from a recipe without k, so its notes keep the exact pitches written in
    /// UnitSounds.
    /// </summary>
    public const string ElixirApply = nameof(ElixirApply);
    /// <summary>
    /// Stands apart from the projectile pairs: UnitSounds makes it, at Level.Launch, and it has no
    /// hit of its own here.
    /// </summary>
    public const string PlayerShot = nameof(PlayerShot);

    // A launch and a hit for every projectile type.
    public const string EnergyLaunch = nameof(EnergyLaunch);
    public const string EnergyHit = nameof(EnergyHit);
    public const string ArrowLaunch = nameof(ArrowLaunch);
    public const string ArrowHit = nameof(ArrowHit);
    public const string SwordLaunch = nameof(SwordLaunch);
    public const string SwordHit = nameof(SwordHit);
    public const string HammerLaunch = nameof(HammerLaunch);
    public const string HammerHit = nameof(HammerHit);
    public const string DaggerLaunch = nameof(DaggerLaunch);
    public const string DaggerHit = nameof(DaggerHit);
    public const string AxeLaunch = nameof(AxeLaunch);
    public const string AxeHit = nameof(AxeHit);
    public const string BombLaunch = nameof(BombLaunch);
    public const string BombHit = nameof(BombHit);
    public const string BoomerangLaunch = nameof(BoomerangLaunch);
    public const string BoomerangHit = nameof(BoomerangHit);
    public const string FireballLaunch = nameof(FireballLaunch);
    public const string FireballHit = nameof(FireballHit);
    public const string IceLaunch = nameof(IceLaunch);
    public const string IceHit = nameof(IceHit);
    public const string ShieldLaunch = nameof(ShieldLaunch);
    public const string ShieldHit = nameof(ShieldHit);
    public const string SpearLaunch = nameof(SpearLaunch);
    public const string SpearHit = nameof(SpearHit);
    public const string CannonBallLaunch = nameof(CannonBallLaunch);
    public const string CannonBallHit = nameof(CannonBallHit);
    /// <summary>
    /// Belongs to the thrown spider, whose recipe is in WeaponSounds; the walking boss has
    /// SpiderWalk.
    /// </summary>
    public const string SpiderLaunch = nameof(SpiderLaunch);
    public const string SpiderHit = nameof(SpiderHit);
    public const string WormSpitLaunch = nameof(WormSpitLaunch);
    public const string WormSpitHit = nameof(WormSpitHit);
    public const string MagicOrbLaunch = nameof(MagicOrbLaunch);
    public const string MagicOrbHit = nameof(MagicOrbHit);
    public const string AlienSpiderLaunch = nameof(AlienSpiderLaunch);
    public const string AlienSpiderHit = nameof(AlienSpiderHit);
    /// <summary>
    /// Has its own recipe rather than a variation of SwordLaunch: a lower, longer whoosh with a
    /// faint tone beneath.
    /// </summary>
    public const string BlacksmithSwordLaunch = nameof(BlacksmithSwordLaunch);
    /// <summary>
    /// Rings lower and longer than SwordHit, with a clang at 790 for 0.4 s against 1180 for 0.22 s.
    /// </summary>
    public const string BlacksmithSwordHit = nameof(BlacksmithSwordHit);
    /// <summary>
    /// Sweeps down from 1600 to 700, where AxeLaunch climbs from 600 to 1200, which tells the two
    /// axes apart by ear.
    /// </summary>
    public const string MohawkAxeLaunch = nameof(MohawkAxeLaunch);
    public const string MohawkAxeHit = nameof(MohawkAxeHit);
    public const string BanditDaggerLaunch = nameof(BanditDaggerLaunch);
    public const string BanditDaggerHit = nameof(BanditDaggerHit);

    // Deaths.
    public const string DeathSoft = nameof(DeathSoft);
    /// <summary>
    /// The death names up to DeathCreature all go through one helper in UnitSounds, which lays the
    /// same puff under each, so a change to that puff is heard in all five.
    /// </summary>
    public const string DeathArmor = nameof(DeathArmor);
    public const string DeathHeavy = nameof(DeathHeavy);
    public const string DeathMagic = nameof(DeathMagic);
    public const string DeathCreature = nameof(DeathCreature);

    // Bosses; BossMusic and SpiderWalk play until they are stopped.
    public const string BossMusic = nameof(BossMusic);
    /// <summary>
    /// SpiderTemplate hands it to the boss as m_WalkingSound. As it does not end by itself,
    /// whatever starts it must also stop it.
    /// </summary>
    public const string SpiderWalk = nameof(SpiderWalk);
    public const string WormAppear = nameof(WormAppear);
    /// <summary>
    /// The spider's m_DeathSfx, separate from the unit deaths above and their shared puff.
    /// </summary>
    public const string BossDeath = nameof(BossDeath);

    // Day and night; the ambiences play until they are stopped.
    public const string TurnDay = nameof(TurnDay);
    public const string TurnNight = nameof(TurnNight);
    public const string DayAmbience = nameof(DayAmbience);
    /// <summary>
    /// Like DayAmbience it runs on until stopped, unlike TurnDay and TurnNight, so a change of
    /// ambience has to end the old one.
    /// </summary>
    public const string NightAmbience = nameof(NightAmbience);
}
