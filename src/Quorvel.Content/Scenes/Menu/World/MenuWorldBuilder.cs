using ui;
using static Quorvel.Content.MenuStage;

namespace Quorvel.Content;

/// <param name="Landscapes">The canvas between sky and hill, for the carousel.</param>
/// <param name="Riders">The units on the train.</param>
internal sealed record MenuWorld(Canvas Landscapes, DeckRiders Riders);

/// <summary>What lives behind the menu: the player's train, running over a hill while the country goes by.</summary>
internal static class MenuWorldBuilder
{
    private const float FieldOfView = 28;

    // Props come and go this far to each side, a little behind the crest.
    private const float PathReach = 700;
    private const float PathSink = 12;

    public static MenuWorld Build(Scene scene, GameData data)
    {
        scene.Background = Theme.Heal.Shade;
        scene.Root("Camera", new Vector3(0, 0, -Camera.FocalLengthFor(FieldOfView) / Sprite.PixelsPerUnit)).Add(new Camera { FieldOfView = FieldOfView });

        var world = scene.Root("World");
        world.AddUpright(Art.Menu.Hill, Hill, y: RailTop);
        AddSleepers(world);
        SkyBuilder.Build(scene, world.Transform);
        var (cars, riders) = MenuTrainBuilder.Build(world, data);

        float endY = RailY(PathReach) - PathSink;
        world.Add(new MainMenuWorld
        {
            m_CurveMovement = world.Add(new CurveMovement()),
            m_PathStart = world.Child("Path start", At(PathReach, endY)).Transform,
            m_PathEnd = world.Child("Path end", At(-PathReach, endY)).Transform,

            // With these, the curve's middle rises by three quarters of its strength.
            m_Mid1 = 1 / 3f,
            m_Mid2 = 2 / 3f,
            m_CurveStrength = (RailTop - RailY(PathReach)) / 0.75f / Sprite.PixelsPerUnit,
            m_Props = AddProps(world),
            m_PropsSpeed = Speed / Sprite.PixelsPerUnit,
            m_AppearDelay = 1.9f,
            m_Compartments = cars,
            m_PunchStrength = At(0, 5),
        });

        var landscapes = world.UiChild("Landscapes");
        landscapes.Transform.SetScale(1 / Sprite.PixelsPerUnit);
        return new MenuWorld(landscapes.Add(new Canvas { IsInWorld = true, SortingOrder = Landscape }), riders);
    }

    private static Prop[] AddProps(SceneObject world)
    {
        Sprite[] pictures = [Art.Menu.PropTree, Art.Menu.PropCottage, Art.Menu.PropPine, Art.Menu.PropBush, Art.Menu.PropWindmill, Art.Menu.PropSignal];
        Prop[] props = [.. pictures.Select(picture => world.AddUpright(picture, Props).Owner.Add(new Prop()))];

        // Active while the sky is created, which takes note of what the night darkens.
        Array.ForEach(props, prop => prop.Owner.HideAfterCreation = true);
        return props;
    }

    /// <summary>A row of sleepers that moves on by one and starts again, which looks like a line without end.</summary>
    private static void AddSleepers(SceneObject world)
    {
        const float Pitch = 60;
        const int ToEachSide = 10;
        var hub = world.Child("Sleepers", At(0, RailTop - RailRadius));
        float step = float.RadiansToDegrees(Pitch / RailRadius);
        for (int i = -ToEachSide; i <= ToEachSide; i++)
        {
            hub.AddUpright(Art.Menu.Sleeper, Hill).Transform.StandOnRail(RailRadius * MathF.Sin(i * Pitch / RailRadius));
        }

        hub.Add(new WhenStarted(() => hub.Transform.TweenLocalEuler(new Vector3(0, 0, step), Pitch / Speed, Ease.Linear).Repeat()));
    }
}
