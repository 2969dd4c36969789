namespace Quorvel.Content;

/// <summary>
/// A fighter, cut from the groups of its picture: <c>shadow</c>, <c>body</c>, <c>weapon</c> and, for two daggers, <c>offhand</c>.
/// Its origin is the middle of its wagon's deck.
/// </summary>
internal static class UnitTemplate
{
    private const float FeetZ = -40 / Sprite.PixelsPerUnit;

    // Above the feet. A fallen unit turns about this point, which lays it across its wagon.
    private const float HipHeight = 1.1f;

    /// <summary>Wide enough to pick up, and narrow enough for a shot from the first wagon at the last to clear the thrower's neighbour.</summary>
    private static readonly Vector3 HitBox = new(2.2f, 1, 2.9f);

    private static readonly Color FallenTint = Color.Parse("#8d86a3");
    private static readonly Material FlashMaterial = new();

    public static Template<Character> For(CharacterConfigData unit, CharactersCommonData common, RoguelikeUpgradeSo elixirCards)
    {
        var picture = unit.m_Icon!;
        string[] needed = unit.ProjectileType == ProjectileType.Dagger ? ["shadow", "body", "weapon", "offhand"] : ["shadow", "body", "weapon"];
        foreach (string group in needed)
        {
            Rule.Require(picture.FindGroup(group) is not null, $"its template needs a group '{group}' in {picture}.");
        }

        return new Template<Character>(() => Build(unit, picture, common, elixirCards));
    }

    private static Character Build(CharacterConfigData unit, Sprite picture, CharactersCommonData common, RoguelikeUpgradeSo elixirCards)
    {
        var root = SceneObject.Create(unit.AssetName);
        root.Layer = (int)CollisionLayers.Character;
        root.Add(new Collider { Size = HitBox, Offset = new Vector3(0, 0, 0.3f) });
        root.AddSprite(picture.Group("shadow"), WorldOrder.Unit, up: FeetZ);
        var figure = AddFigure(root, picture);
        UnitHealthBar.Build(root, common, elixirCards);

        var health = root.Add(new Health());
        var flash = root.Add(new SpriteFlash { m_FlashMaterial = FlashMaterial, m_Renderers = [figure.Body, .. figure.Weapons] });
        flash.SetMaterialToRenderers();
        health.OnDeath += () => flash.TintStay(FallenTint);

        var character = root.Add(new Character { ConfigData = unit, CommonData = common });
        var attack = root.Add(new CharacterAttack { m_WeaponRenderers = figure.Weapons });
        var animation = UnitMotion.Add(root, figure, unit);
        var effects = root.Add(new CharacterEffects());
        var ability = root.Add(new SpecialAbilityApplier());
        var pickup = root.Add(new PickupCharacter());

        character.GetComps();
        attack.GetComps();
        animation.GetComps();
        effects.GetComps();
        ability.GetComps();
        pickup.GetComps();
        return character;
    }

    private static UnitFigure AddFigure(SceneObject root, Sprite picture)
    {
        var stand = root.Child("Stand", new Vector3(0, 0, FeetZ));
        var pose = stand.Child("Pose", new Vector3(0, 0, HipHeight));
        var offhand = picture.FindGroup("offhand") is null ? null : AddLimb("offhand");
        var body = AddLimb("body");
        body.Owner.Name = "Body";
        var weapon = AddLimb("weapon");
        return new UnitFigure(stand.Transform, pose.Transform, body, offhand is null ? [weapon] : [weapon, offhand]);

        SpriteRenderer AddLimb(string group)
        {
            var limb = pose.AddSpriteGroup(picture, group, WorldOrder.Unit);
            limb.Transform.LocalPosition -= new Vector3(0, 0, HipHeight);
            return limb;
        }
    }
}
