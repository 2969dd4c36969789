/*
 * Lays out one captioned stand per sprite effect in a three-column grid, then runs the effects
 * together for four seconds and brings several of them to rest. `Stand` places each picture and
 * returns its renderer, to which `Build` attaches the effect. `Script` captures those components,
 * so they must be set up before it is iterated. One tween drives progress, hopping and hue, while
 * the cue loop deals damage and takes the picture.
 */
namespace Quorvel.Playtest;

internal sealed class SpriteEffectShowcase : IShowcase
{
    private const int Columns = 3;

    public string Name => "sprite-effects";

    public string Summary => "Dissolve, progress, pulse, fill-up, a struck fence, hue shift, random colour, hopping and a held flash.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        scene.AddMeadow();
        var stage = scene.Root("Stage");
        // Counts the stands placed so far, so the order of the `Stand` calls decides the grid
        // position of each.
        int shown = 0;

        var ghost = Stand("Dissolve", Art.Units.Vampire);
        var fade = ghost.Owner.Add(new SpriteFade { m_Renderers = [ghost] });

        var outer = Stand("Progress", Art.Units.Viking).Tinted(Theme.Ink with { A = 0.4f });
        var inner = outer.Owner.AddUpright(Art.Units.Viking, WorldOrder.Unit);
        var progress = outer.Owner.Add(new SpriteProgress { m_OuterProgress = outer, m_InnerProgress = inner });

        var glow = Stand("Pulse", Art.Units.Medic).Owner.AddUpright(Art.Fx.Ring, WorldOrder.Effect).Tinted(Theme.Gold.Highlight);
        var pulse = glow.Owner.Add(new SpritePulse
        {
            m_GlowImage = glow,
            m_GlowTransform = glow.Transform,
            m_GlowEndY = 4,
            m_Duration = 1,
            m_Interval = 0.2f,
        });

        Stand("Fill-up", Art.Units.Yeti).Owner.Add(new Fillup { m_Duration = 1.2f }).GetAll();

        var planks = Stand("Fence", Art.Scenery.Fence).Owner;
        var health = planks.Add(new Health());
        planks.Add(new SpriteFlash()).GetAllRenderers();
        // `Health` and `SpriteFlash` are added first, so both are already on the object when
        // `GetComps` runs.
        planks.Add(new Fence()).GetComps();

        var hues = Stand("Hue shift", Art.Units.Alien);

        var tinted = Stand("Random colour", Art.Units.Knight);
        tinted.Owner.Add(new RandomizeMaterialColor
        {
            _renderers = [tinted],
            _randomColors = [Theme.Gold.Base, Theme.Elixir.Base, Theme.Opponent.Highlight],
        });

        var hopper = Stand("Hopping", Art.Units.Scout).Owner.Add(new HoppingAnimation { m_HopHeight = 0.9f });
        hopper.GetComps();

        var held = Stand("Held flash", Art.Units.Wizard).Owner.Add(new SpriteFlash { m_FlashMaterial = new Material() });
        held.GetAllRenderers();
        return Script();

        SpriteRenderer Stand(string caption, Sprite picture)
        {
            // The fifth stand has `shown` = 4, giving row 1 and column 1, hence x = 0 and z = 7.5
            // - 9 = -1.5. Nine stands fill three rows, at z = 7.5, -1.5 and -10.5.
            var (row, column) = Math.DivRem(shown++, Columns);
            var place = stage.Child(caption, new Vector3((column - 1) * 5.8f, 0, 7.5f - row * 9));
            place.Child("Caption", new Vector3(0, 0, -1.3f)).Add(new WorldLabel { Text = caption, FontSize = 34, SortingOrder = WorldOrder.Number });

            // Laid on its back, so that what rises or hops along y goes up the screen.
            var easel = place.Child("Easel");
            easel.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
            return easel.AddUpright(picture, WorldOrder.Unit);
        }

        IEnumerable<Cue> Script()
        {
            const float Seconds = 4;
            var block = new MaterialBlock();
            fade.ToggleFade(false, Seconds);
            held.FlashStay(Theme.Player.Highlight);
            // The share rises evenly from 0 to 1 over four seconds, so the hue passes 90 after one
            // second and reaches 360 at the end.
            Tween.Value(0, 1, Seconds, ease: Ease.Linear, onStep: share =>
            {
                progress.SetProgress(share);
                // The hopper is advanced by the frame's time from inside the tween, so these calls
                // stop when the tween does.
                hopper.Hop(Time.Delta);
                // One block is reused: each step overwrites the hue and then applies it to the
                // renderer again.
                Constants.SetHsb(block, new Vector3(360 * share, 1, 1));
                hues.ApplyBlock(block);
            });

            // Each pass waits 0.3 + 0 or a picture + 0.7, about one second, so four passes last
            // about as long as the tween and the fade. The fence takes 1 damage per pass, and the
            // picture comes in the second pass, roughly 1.3 s in and 0.3 s after a hit.
            for (int second = 0; second < Seconds; second++)
            {
                health.TakeDamage(1);
                yield return Cue.Wait(0.3f);
                yield return second == 1 ? Cue.Picture("running") : Cue.Wait(0);
                yield return Cue.Wait(0.7f);
            }

            fade.ToggleFade(true, 1);
            held.RevertFlash(animate: true);
            pulse.StopPulse();
            hopper.StopAndReset();
            // Slightly longer than the one-second fade started above, so the picture is taken
            // after that fade's time has passed.
            yield return Cue.Wait(1.2f);
            yield return Cue.Picture("at-rest");
        }
    }
}
