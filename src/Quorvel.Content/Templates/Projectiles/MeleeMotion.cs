namespace Quorvel.Content;

/// <summary>The blow of a melee weapon that has reached its victim. It turns about its grip; 90 degrees points at the victim.</summary>
internal static class MeleeMotion
{
    /// <param name="weapon">The weapon's picture.</param>
    /// <param name="type">Decides between the cut, the chop, the stab and the thrust.</param>
    /// <param name="seconds">Until the blow lands, which ends the flight.</param>
    public static void Add(Transform weapon, ProjectileType type, float seconds)
    {
        var (trigger, carried, raised, landed, reach) = type switch
        {
            ProjectileType.Sword or ProjectileType.BlacksmithSword => ("swordAttack", 30, -35, 125, 0.3f),
            ProjectileType.Dagger => ("daggerAttack", 80, 65, 100, 0.8f),
            ProjectileType.Spear => ("spearAttack", 90, 90, 90, 1.1f),
            _ => ("hammerAttack", 15, -70, 95, 0.1f),
        };

        Turn(carried);
        weapon.Owner.Add(new Animator()).On(trigger, new AnimationClip(trigger, seconds)
            .Track(Turn, (0, carried), (0.5f, raised), (0.95f, landed))
            .Track(x => weapon.LocalPosition = new Vector3(x, 0, 0), (0, 0), (0.5f, -reach), (0.95f, reach / 2)));

        void Turn(float degrees) => weapon.LocalRotation = Rotations.FromEuler(0, degrees, 0);
    }
}
