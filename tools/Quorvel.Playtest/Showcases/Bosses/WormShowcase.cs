/*
 * Plays a worm's fight on top of the real level, once the cues from LevelCues have led into a
 * peaceful combat. Script follows the worm by its own state and by the projectiles in the air,
 * because the worm comes and goes at its own pace.
 */
namespace Quorvel.Playtest;

internal sealed class WormShowcase : IShowcase
{
    public string Name => "worm";

    public string Summary => "The worm comes out of a portal, spits, dives into the next, comes back and is slain.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        LevelScene.Build(scene, data);
        return LevelCues.PeacefulCombat(data).Concat(Script(scene.Root("Bosses").Transform));
    }

    private static IEnumerable<Cue> Script(Transform parent)
    {
        var worm = WormTemplate.Template.Instantiate(parent);
        worm.EnterBattle(BossCues.Health);
        yield return Cue.Until(worm.IsAppeared);
        yield return Cue.Wait(1);
        yield return Cue.Picture("appearing");
        yield return BossCues.VolleyInTheAir();
        yield return Cue.Wait(0.25f);
        yield return Cue.Picture("spitting");
        yield return Cue.Until(() => !worm.IsAppeared());
        yield return Cue.Wait(0.5f);
        yield return Cue.Picture("diving");

        // A second volley serves as the sign that the worm is back, with 15 seconds allowed for it
        // instead of the usual 10.
        yield return BossCues.VolleyInTheAir();
        // Three hits of 3000 / 3 = 1000 add up to exactly its health, so the number of shots and
        // the divisor must change together.
        foreach (var cue in BossCues.Pelt(worm, shots: 3, damage: BossCues.Health / 3))
        {
            yield return cue;
        }

        yield return Cue.Wait(0.6f);
        yield return Cue.Picture("dead");
        yield return Cue.Wait(4);
    }
}
