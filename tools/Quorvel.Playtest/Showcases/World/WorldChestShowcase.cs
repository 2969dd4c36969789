/*
 * Builds a level and puts one chest into it, then sends that same chest through two rounds, wooden
 * and then gold. Each round dresses it, moves it to the centre, clicks it open and waits until it
 * has left.
 */
namespace Quorvel.Playtest;

internal sealed class WorldChestShowcase : IShowcase
{
    public string Name => "world-chest";

    public string Summary => "A chest slides into the level, is tapped open and leaves; then the gold one does.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        LevelScene.Build(scene, data);
        return Script(WorldChestTemplate.Template.Instantiate(scene.Root("Chests").Transform));
    }

    private static IEnumerable<Cue> Script(Chest chest)
    {
        yield return LevelCues.FirstPreparation();
        // Pairs each picture's name prefix with the method that sets the matching look, called
        // before the chest moves in.
        foreach (var (look, dress) in (ValueTuple<string, Action>[])[("wooden", chest.RefreshChestAsset), ("gold", chest.RefreshChestToGold)])
        {
            dress();
            chest.MoveToCenter();
            yield return Cue.Wait(1.7f);
            yield return Cue.Picture($"{look}-waiting");
            yield return Cue.Click(chest);
            yield return Cue.Wait(0.5f);
            yield return Cue.Picture($"{look}-open");
            // The next round starts only when the chest has reached its hiding position, since
            // both rounds move the same object.
            yield return Cue.Until(() => chest.Transform.Position.X >= chest.m_HideX);
        }
    }
}
