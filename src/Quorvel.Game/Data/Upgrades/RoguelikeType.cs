namespace Quorvel.Data;

/// <summary>The elixir cards. The hundreds give the kind, the units the tier.</summary>
public enum RoguelikeType
{
    Heal1 = 101,
    Heal2 = 102,
    Heal3 = 103,
    Regen1 = 201,
    Regen2 = 202,
    Regen3 = 203,
    Damage1 = 301,
    Damage2 = 302,
    Damage3 = 303,
    Speed1 = 401,
    Speed2 = 402,
    Speed3 = 403,
    DamageX2 = 1001,
}
