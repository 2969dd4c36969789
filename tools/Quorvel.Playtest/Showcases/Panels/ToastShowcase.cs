/*
 * Shows the level banners, the power toasts, the level bar, a sign and the freeze overlay one
 * after the other on a meadow. Build makes the parts at once and chains three scripts, Banners,
 * Progress and Freeze, with the sign shared by the last two. Each script ends by waiting for a
 * visible value to reach 0, so that the next one starts on a quiet screen.
 */
namespace Quorvel.Playtest;

internal sealed class ToastShowcase : IShowcase
{
    private const int Steps = 4;

    public string Name => "toasts";

    public string Summary => "The level banners, the power toasts, the level bar, a sign in the world and the freeze.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        scene.AddMeadow();
        var bar = LevelBarBuilder.Build(scene.OpenScreen("Level bar", ScreenOrder.Hud).Body).At(Anchor.Top, 0, -140);
        var sign = WorldSignBuilder.Build(scene.Root("Signs"), 0, -6);
        return Banners(LevelToastBuilder.Build(scene))
            .Concat(Progress(bar, sign, PowerToastBuilder.Build(scene), data))
            .Concat(Freeze(FreezeOverlayBuilder.Build(scene), sign));
    }

    private static IEnumerable<Cue> Banners(LevelToasterUi banner)
    {
        foreach (var (level, isSnakeLevel) in new[] { (7, false), (8, true) })
        {
            banner.ShowToast(level, isSnakeLevel);
            yield return Cue.Wait(1.2f);
            yield return Cue.Picture(isSnakeLevel ? "snake-level" : "level");
            // A scale of 0 means that the banner has gone, so the second one does not cut the
            // first short.
            yield return Cue.Until(() => banner.m_ToastRect.LocalScale.X == 0);
        }
    }

    private static IEnumerable<Cue> Progress(LevelSliderUI bar, InWorldText sign, PowerToasterUi toasts, GameData data)
    {
        for (int step = 1; step <= Steps; step++)
        {
            // The cast avoids an integer division, which would give 0 until the last step; the bar
            // gets 0.25, 0.5, 0.75 and 1.
            bar.OnProgress((float)step / Steps);
            sign.UpdateText($"Milestone {step}", blink: true);
            // Takes the first four powerups in turn, so the data must hold at least as many as
            // there are steps.
            toasts.QueuePowerToast($"+{step}", data.Powerups[step - 1].Name);
            yield return Cue.Wait(0.4f);
            // Step 3 of 4 is pictured, while the bar is not yet full.
            if (step == Steps - 1)
            {
                yield return Cue.Picture("progress");
            }

            yield return Cue.Wait(0.8f);
        }

        bar.OnWaveEnd(1, isLast: true);
        yield return Cue.Wait(2);
        bar.OnCloseUi();
        yield return Cue.Until(() => bar.m_BlueBar.FillAmount == 0);
    }

    private static IEnumerable<Cue> Freeze(PowerupVisualizerUI overlay, InWorldText sign)
    {
        sign.UpdateText("Frozen!", blink: false);
        overlay.PlayFreezeEffect(3);
        yield return Cue.Wait(1.5f);
        yield return Cue.Picture("freeze");
        // The first image's alpha is taken as the sign that the effect is over.
        yield return Cue.Until(() => overlay.m_FreezeImages[0].Alpha == 0);
    }
}
