namespace Quorvel.Data;

/// <summary>Everything that units and bosses shoot, throw or swing.</summary>
public enum ProjectileType
{
    Energy = 0,
    Arrow = 1,
    Sword = 2,
    Hammer = 3,
    Dagger = 4,
    Axe = 5,
    Bomb = 6,
    Boomerang = 7,
    Fireball = 8,
    Ice = 9,
    Shield = 10,
    Spear = 11,
    CannonBall = 12,
    Spider = 13,
    WormSpit = 14,
    MagicOrb = 15,
    AlienSpider = 16,
    BlacksmithSword = 17,
    MohawkAxe = 18,
    BanditDagger = 19,
}
