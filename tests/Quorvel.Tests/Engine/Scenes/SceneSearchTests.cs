/*
 * Checks that a component search made while a scene is being built stays within that scene.
 */
namespace Quorvel.Tests;

public sealed class SceneSearchTests
{
    [Fact]
    public void A_builder_finds_switched_off_components_of_its_own_scene_and_none_of_the_running_one()
    {
        using var engine = new BareEngine();
        engine.LoadRoot().Add(new CanvasGroup());

        engine.Load(scene =>
        {
            var seeker = scene.Root("Seeker");
            // The running scene does hold a CanvasGroup, so the exception proves that it isn't
            // searched.
            Assert.Throws<InvalidOperationException>(seeker.GetInScene<CanvasGroup>);

            var group = scene.Root("Hidden").Add(new CanvasGroup());
            group.SetActive(false);
            Assert.Same(group, seeker.GetInScene<CanvasGroup>());
            return seeker;
        });
    }
}
