/*
 * Checks one projectile's numbers as its entry is read, and stops at the first rule that fails.
 * All flights share the rules in Check; a boomerang must also turn back and reach far enough. The
 * order of the boomerang's two rules matters, since the second divides by what the first proves
 * positive.
 */
namespace Quorvel.Content;

/// <summary>What a projectile needs in order to hit.</summary>
internal static class ProjectileRules
{
    /// <summary>Between opposite units, in world units.</summary>
    private const float PartedRailsGap = 12;

    public static void Check(ProjectileData projectile)
    {
        Rule.RequireSound(projectile.LaunchSound);
        Rule.RequireSound(projectile.HitSound);
        // Equal speeds are allowed.
        Rule.Require(projectile.StartSpeed > 0 && projectile.MaxSpeed >= projectile.StartSpeed, "startSpeed must be above 0 and at most maxSpeed.");
        Rule.Require(projectile.Acceleration >= 0, "acceleration must not be negative.");
        Rule.Require(projectile.CurveCutoff <= 1, "with a curveCutoff above 1 it hangs at the end of its curve.");
        Rule.Require(
            projectile.Flight != FlightKind.Melee || projectile.AnimationDuration > projectile.DamageDelay,
            "animationDuration must exceed damageDelay, or the swing ends before it hurts.");
        Rule.Require(
            projectile.AfterHitEffectType != AfterHitEffectType.Fire || projectile is { AfterHitBuff: >= 1, AfterHitBuffCount: >= 1 },
            "a burn needs an afterHitBuff and an afterHitBuffCount of at least 1.");

        if (projectile.Flight == FlightKind.Boomerang)
        {
            CheckBoomerang(projectile);
        }
    }

    private static void CheckBoomerang(ProjectileData boomerang)
    {
        // It goes on accelerating while it brakes.
        float braking = boomerang.Decceleration - boomerang.Acceleration;
        Rule.Require(braking > 0, "decceleration must exceed acceleration, or it never turns back.");

        // Stopping distance is speed squared over twice the braking, taken at the lowest speed.
        // With a start speed of 10 and braking of 5 it is 100 / 10 = 10, so a travel distance of 2
        // just reaches the gap of 12.
        float shortestOvershoot = boomerang.StartSpeed * boomerang.StartSpeed / (2 * braking);
        Rule.Require(boomerang.BoomerangTravelDistance + shortestOvershoot >= PartedRailsGap, "it does not reach across parted rails.");
    }
}
