/*
 * Builds simple versions of what a fight needs, from a few sprites: a template for units, a pool
 * of shots, and the managers for effects and damage numbers. Build sets all of it up, while Unit
 * runs later, each time a template makes a character. The unit templates share one
 * CharactersCommonData and the game data through the closure.
 */
namespace Quorvel.Content;

/// <summary>Plain units, shots and bursts that let a match be played until the real templates replace them. Delete this file then.</summary>
internal static class PlainFighters
{
    /// <summary>
    /// Fills in unit templates first, then the shots and their pool, then the effects.
    /// </summary>
    public static void Build(Scene scene, GameData data)
    {
        var common = new CharactersCommonData();
        foreach (var unit in data.Units.AllConfigs)
        {
            // A template that is already set is kept. The lambda only records how to make the
            // unit, so no character is created here.
            unit.Template ??= new Template<Character>(() => Unit(unit, common, data));
        }

        var shots = scene.Root("Projectiles");
        // Repeats each type six times in a row, so four types would give 24 shots.
        foreach (var type in data.Projectiles.GetAllTypes().SelectMany(type => Enumerable.Repeat(type, 6)))
        {
            var shot = shots.AddSprite(Art.Fx.Star, WorldOrder.Projectile).Owner;
            shot.Add(new Collider { Size = new Vector3(0.5f, 2, 0.5f), IsTrigger = true });
            shot.Add(new StraightProjectile { m_Type = type, m_Properties = data.Projectiles });
        }

        // Refreshed after the loop, when the shots already exist under the same root.
        shots.Add(new ProjectilePool { m_ProjectileProperties = data.Projectiles }).RefreshPool();

        var effects = scene.Root("Effects");
        var puff = effects.AddEmitter("Puff", [new ParticleLayer { Sprites = [Art.Fx.Star], Burst = 6, Speed = 200, Lifetime = 0.4f }], WorldOrder.Effect);
        // A pool of one, handed to all the effects below, so they look alike and share a single
        // emitter.
        var puffs = new LazyPool<ParticleEmitter>(1) { Items = [puff] };
        effects.Add(new FxManager
        {
            m_CargoSpawnParticles = puffs, m_UnitSpawnParticles = puffs, m_PortalParticles = puffs,
            m_RedPotionParticle = puffs, m_GreenPotionParticle = puffs, m_BluePotionParticle = puffs, m_YellowPotionParticle = puffs,
            m_RedHitParticles = puffs, m_GreenHitParticles = puffs, m_BlueHitParticles = puffs, m_YellowHitParticles = puffs,
        });
        effects.Add(new DamageTextManager
        {
            m_TravelDistance = 1, m_SidewayOffset = 0.5f, m_TravelUpDuration = 0.3f, m_TravelDownDuration = 0.3f, m_FadeInsertTime = 0.3f,
            m_FadeOutDuration = 0.3f, m_FontSizeNormal = 44, m_FontSizeLarge = 60,
            m_TextPool = [.. Enumerable.Range(0, 8).Select(_ => effects.Child("Number").Add(new WorldLabel { SortingOrder = WorldOrder.Number }))],
        });
    }

    /// <summary>
    /// Assembles one character. The root carries the collider and the logic, a child the picture,
    /// and a canvas the health bar.
    /// </summary>
    private static Character Unit(CharacterConfigData config, CharactersCommonData common, GameData data)
    {
        var root = SceneObject.Create(config.AssetName);
        root.Layer = (int)CollisionLayers.Character;
        root.Add(new Collider { Size = new Vector3(2.2f, 2, 2.4f) });
        var character = root.Add(new Character { CommonData = common, ConfigData = config });
        root.Add(new Health());
        var attack = root.Add(new CharacterAttack { m_WeaponRenderers = [] });
        var animation = root.Add(new TweenAnimation());
        var looks = root.Add(new CharacterEffects());
        var ability = root.Add(new SpecialAbilityApplier());
        var pickup = root.Add(new PickupCharacter());

        var body = root.AddSprite(config.m_Icon, WorldOrder.Unit, up: -0.8f).Owner;
        // Has to follow the sprite above, or there would be no body renderer to collect.
        root.Add(new SpriteFlash()).GetAllRenderers();
        body.Add(new HoverTransform { m_MovementDelta = new Vector3(0, 0, 0.1f) });
        // Sits on the body like the hover, not on the root, which holds the collider and the bar.
        var headbutt = body.Add(new HeadbuttAnimation
        {
            m_TiltBackAngle = new(0, -15, 0), m_TiltBackDuration = 0.2f, m_TiltForwardAngle = new(0, 20, 0), m_TiltForwardDuration = 0.1f,
            m_ReturnDuration = 0.2f, m_DeathRotation = new(0, -90, 0), m_DeathDuration = 0.4f,
        });

        var canvas = root.AddGroundCanvas("Bar", WorldOrder.HealthBar, up: -1.3f);
        // The same image serves as the canvas's fill and, through its rect, as the slider's.
        var fill = canvas.AddBox("Bar").Sized(110, 14).AddFill(Theme.Heal.Base);
        var bar = canvas.Owner.Add(new CharacterCanvas
        {
            m_CharactersCommonData = common, m_FillImage = fill, m_Bars = [], m_RogueLikeUpgradeData = data.ElixirCards, m_BuffUps = [],
            m_ShieldSprite = Art.Fx.Ring, m_CanvasGroup = canvas.Owner.Add(new CanvasGroup()), m_HealthSlider = canvas.Owner.Add(new Slider { Fill = fill.UiRect }),
        });

        // Fetched last, when all the components and the bar exist, so that no lookup comes too
        // early. The calls run in array order, the character's first.
        Array.ForEach<Action>([character.GetComps, attack.GetComps, animation.GetComps, looks.GetComps, ability.GetComps, pickup.GetComps, headbutt.GetComps], fetch => fetch());
        return bar.Owner.GetAbove<Character>();
    }
}
