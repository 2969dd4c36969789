/*
 * Sets up a stage on which several small components run side by side, then scripts the walker's
 * arc and waits for the timed ones to finish. The script is a local iterator, so it shares the
 * hidden, destroyed and exit objects with `Build` by capture. The change of scene comes last,
 * because it is enabled only after the other effects have been seen to end.
 */
namespace Quorvel.Playtest;

internal sealed class SmallBehaviourShowcase : IShowcase
{
    private const float Distance = 80;

    public string Name => "behaviours";

    public string Summary => "A generated grid, a billboard on an arc, a sprite sheet of particles, timed hiding and a timed change of scene.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        scene.Background = Theme.Grass;
        var camera = scene.Root("Camera");
        camera.Add(new Camera { FieldOfView = 28 });
        camera.Add(new PerspectiveCamResizer { m_BaseDistance = Distance });

        var stage = scene.Root("Stage");
        var grid = stage.Child("Grid");
        grid.Add(new CellGrid { CellSize = new Vector3(3.6f) });
        // The template holds a factory, so a flower object is created when the lambda is called,
        // not here.
        var flowers = new Template<SpriteRenderer>(() => SceneObject.Create("Flowers").Add(new SpriteRenderer { Sprite = Art.Scenery.Flowers, Plane = PicturePlane.Upright }));
        stage.Add(new GridGenerator { parentGrid = grid.Transform, spriteTemplate = flowers, rows = 11, columns = 7, gridOffset = (3, 5) });

        var walker = stage.AddUpright(Art.Units.Scout, order: 2).Owner;
        walker.Add(new BillboardCam());
        var hidden = stage.AddUpright(Art.Units.Rogue, order: 1, x: -300, y: 560).Owner.Add(new AutoHide { m_Delay = 3 });
        var destroyed = stage.AddUpright(Art.Units.Bomber, order: 1, x: 300, y: 560).Owner.Add(new AutoDestroy { m_Delay = 3 });

        ParticleLayer fountain = new() { Sprites = [Art.Fx.Star], Rate = 9, Lifetime = 1.4f, Speed = 220 };
        var sheet = stage.Child("Sheet");
        sheet.Add(new ParticleEmitter { Layers = [fountain], SortingOrder = 1, Plane = PicturePlane.Upright, PlaysOnEnable = true });
        sheet.Add(new ParticleMaker2d { m_Sprites = [Art.Fx.Bubble, Art.Fx.Leaf, Art.Fx.Coin] }).MakeParticle();

        stage.Add(new LevelTester());
        stage.Add(new GearTooltip());
        // Added disabled so that the scene does not change while the other behaviours are still
        // being shown; the script enables it.
        var exit = stage.Add(new MoveToScene { m_SceneIndex = Constants.MAIN_MENU_SCENE_INDEX }).Disabled();
        return Script(walker.Add(new MoveAlongACircularPath()));

        IEnumerable<Cue> Script(MoveAlongACircularPath arc)
        {
            arc.Transform.Position = new Vector3(8, 0, 0);
            arc.Move(arc.Transform.Position, Vector3.Zero, new Vector3(0, 0, -300), duration: 3);
            // At 1.2 s of a 3 s move the picture catches the walker about 40 % through its time.
            yield return Cue.Wait(1.2f);
            yield return Cue.Picture("circling");
            // The two timed objects end differently: the hidden one still exists but is inactive,
            // while the destroyed one must be gone. All three conditions must hold in the same
            // check.
            yield return Cue.Until(() => !arc.IsMoving && !hidden.Owner.IsActive && !destroyed.Exists());
            exit.Enabled = true;
            yield return LevelCues.BackInTheMenu();
        }
    }
}
