/*
 * Sets up a camp beside the station of the real level, with a wave counter, a source of spawn
 * positions, a damage field and one roaming unit. Build creates the camp and ties the sign to the
 * counter's event. Script waits for the first preparation, has Roamer assemble the unit and then,
 * wave by wave, sends it to a new spot and sets off the field.
 */
namespace Quorvel.Playtest;

internal sealed class WaveShowcase : IShowcase
{
    public string Name => "waves";

    public string Summary => "The behaviours of a battle on foot, beside the station: ten waves, spawn points and a roaming unit's brain.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        LevelScene.Build(scene, data);
        var camp = scene.Root("Camp", new Vector3(1.6f, 0, 2.5f));
        camp.Add(new SpawnManager());
        var spawns = camp.Add(new EnemyBrain { m_SpawnPosRangeX = new Vector2(-1, 1), m_SpawnPosRangeY = new Vector2(-1.5f, 2) });
        var sparks = camp.AddEmitter("Damage field", UiEffects.Twinkles(100, 100), WorldOrder.Effect);
        var field = sparks.Owner.Add(new DamageField { m_Particle = sparks });

        var sign = WorldSignBuilder.Build(camp, 0, 6.5f);
        sign.m_Text.FontSize = Theme.Body;
        var waves = camp.Add(new WaveManager());
        // Bound before the script starts, so that the sign hears of the first wave too.
        waves.WaveUpdated += (current, total) => sign.UpdateText($"WAVE {current}/{total}", blink: true);
        return Script(waves, spawns, field, data.Unit("Bandit"));
    }

    /// <summary>
    /// Assembles the unit from its config. The brain comes last, so that its GetComps runs when the
    /// other components are on the unit, and only then is the unit switched on.
    /// </summary>
    private static CharacterBrain Roamer(CharacterConfigData config, Transform camp)
    {
        var unit = config.Template.Instantiate(camp);
        unit.SetInitialValues(isFriendly: true, index: 0);
        unit.Owner.Add(new CharacterMovement());
        unit.Owner.Add(new EnemyMovement());
        unit.Owner.Add(new CharacterDeathImpact()).GetComps();
        unit.Owner.Add(new CharacterConfiguration { m_Character = unit }).SetupCharacter(config, isFriendly: true);
        var brain = unit.Owner.Add(new CharacterBrain());
        brain.GetComps();
        unit.SetActive(true);
        return brain;
    }

    private static IEnumerable<Cue> Script(WaveManager waves, EnemyBrain spawns, DamageField field, CharacterConfigData config)
    {
        yield return LevelCues.FirstPreparation();
        var brain = Roamer(config, waves.Transform);
        brain.Activate();
        // Gives the unit itself as its target. The script does not clear it: the brain has to,
        // within the ten seconds of the wait below.
        brain.Target = brain.m_Character;
        yield return Cue.Until(() => brain.Target is null);

        // Ends only through NextWave, which has to raise the current wave each time.
        while (waves.currentWave < waves.totalWaves)
        {
            waves.NextWave();
            var spot = spawns.GetSpawnPosition();
            // The spot is flat, so it is first turned into a point on the ground plane. The move
            // takes 0.5 seconds and the wave 0.7, so the unit arrives before the next one.
            brain.Transform.TweenLocalPosition(PicturePlane.Ground.Point(spot.X, spot.Y), 0.5f);
            // Goes off where the unit is now, not at the spot that it is heading for.
            field.Activate(brain.Transform.Position, isFriendly: true);
            yield return Cue.Wait(0.7f);
        }

        yield return Cue.Picture("last-wave");
        brain.Deactivate();
        // One call more than there are waves, made when the brain is already off.
        waves.NextWave();
    }
}
