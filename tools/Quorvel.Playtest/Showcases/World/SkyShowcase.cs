/*
 * Builds the menu's world with the cloud intro over it, then plays the intro to its end before
 * switching the sky to night and back. Building happens at once, while the script's body starts
 * only when its first cue is requested.
 */
namespace Quorvel.Playtest;

internal sealed class SkyShowcase : IShowcase
{
    public string Name => "sky";

    public string Summary => "The cloud intro parts over the menu's world, which then turns to night and back to day.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        scene.AddAudio();
        MenuWorldBuilder.Build(scene, data);
        // The `AmbienceController` is looked up after the menu world is built; with none in the
        // scene, the index would throw.
        return Script(CloudIntroBuilder.Build(scene, "ALL ABOARD!"), scene.FindAll<AmbienceController>()[0]);
    }

    private static IEnumerable<Cue> Script(CloudsManager intro, AmbienceController sky)
    {
        intro.StartCloudSequence();
        yield return Cue.Wait(2);
        yield return Cue.Picture("clouds");
        yield return Cue.Wait(3.9f);
        yield return Cue.Picture("parting");
        // Night waits for the intro's object to become inactive, not for a fixed time.
        yield return Cue.Until(() => !intro.Owner.IsActive);

        sky.TurnNight(animate: true);
        yield return Cue.Wait(5);
        yield return Cue.Picture("night");
        sky.TurnDay(animate: true);
        yield return Cue.Wait(4);
        yield return Cue.Picture("day");
    }
}
