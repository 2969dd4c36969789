/*
 * Plays a spider's fight on top of the real level. Build sets up the scene at once and chains the
 * cues that lead into a peaceful combat with Script, whose body starts only when those have
 * played, so the spider appears in a fight that is already running.
 */
namespace Quorvel.Playtest;

internal sealed class SpiderShowcase : IShowcase
{
    public string Name => "spider";

    public string Summary => "The spider walks up behind the trains, fires at every unit, takes hits and dies.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        LevelScene.Build(scene, data);
        return LevelCues.PeacefulCombat(data).Concat(Script(scene.Root("Bosses").Transform));
    }

    private static IEnumerable<Cue> Script(Transform parent)
    {
        var spider = SpiderTemplate.Template.Instantiate(parent);
        spider.EnterBattle(BossCues.Health);
        yield return BossCues.VolleyInTheAir();
        yield return Cue.Wait(0.55f);
        yield return Cue.Picture("firing");
        // Five hits of 400 make 2000 of its 3000 health, so the spider outlives them and dies by
        // KillBoss further down.
        foreach (var cue in BossCues.Pelt(spider, shots: 5, damage: 400))
        {
            yield return cue;
        }

        yield return Cue.Wait(0.2f);
        yield return Cue.Picture("hit");
        yield return Cue.Wait(3);
        CombatManager.Instance.KillBoss();
        yield return Cue.Wait(0.6f);
        yield return Cue.Picture("dead");
        yield return Cue.Wait(3);
    }
}
