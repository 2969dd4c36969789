namespace Quorvel.Playtest;

/// <summary>Units never aim at a boss, so the showcases do it for them.</summary>
internal static class BossCues
{
    public const int Health = 3000;

    /// <summary>Has the player's last unit throw fireballs at the boss.</summary>
    public static IEnumerable<Cue> Pelt(Boss boss, int shots, int damage)
    {
        var thrower = ProgressionManager.GetP1Player().GetAllUnits()[^1];
        for (int i = 0; i < shots; i++)
        {
            int before = boss.GetHealth().CurrentHealth;
            ProjectilePool.GetProjectile(ProjectileType.Fireball)!
                .Activate(thrower.Transform.Position, thrower.Transform, thrower, boss.Transform, boss.GetHealth(), damage);
            yield return Cue.Until(() => boss.GetHealth().CurrentHealth < before);
        }
    }

    public static Cue VolleyInTheAir() => Cue.Until(() => SceneDirector.Current.FindAll<Projectile>().Count > 1, limitSeconds: 15);
}
