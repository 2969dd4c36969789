/*
 * Builds the menu, sets its chest panel up for a wooden chest, shows it and clicks the collect
 * button. The script ends only once the panel reports that it is no longer shown.
 */
namespace Quorvel.Playtest;

internal sealed class WoodenChestShowcase : IShowcase
{
    public string Name => "wooden-chest";

    public string Summary => "The menu's chest panel with a wooden chest.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        MenuScene.Build(scene, data);
        return Script(scene.FindAll<ChestUi>()[0]);
    }

    private static IEnumerable<Cue> Script(ChestUi chest)
    {
        chest.SetupForWoodenChest();
        chest.Show(true);
        yield return Cue.Wait(1.8f);
        yield return Cue.Picture("open");
        yield return Cue.Click(chest.m_CollectButton);
        yield return Cue.Until(() => !chest.IsShown());
    }
}
