/*
 * Puts the menu's train together in world space. Build has AddCar stand an engine and two wagons
 * on the rail, then puts one rider picture behind each wagon and hands those renderers to a
 * DeckRiders component as its seats. MenuWorldBuilder passes the cars on to MainMenuWorld as its
 * compartments and keeps the riders in its MenuWorld, so both results rely on the front-to-back
 * order used here.
 */
using static Quorvel.Content.MenuStage;

namespace Quorvel.Content;

/// <summary>The train from the side, with two units of the player's deck aboard.</summary>
internal static class MenuTrainBuilder
{
    private const float EngineX = 200;
    private const float SeatHeight = 88;

    /// <summary>
    /// Front wagon first: Build keeps this order in both the cars and the seats, so seat 0 is in
    /// the wagon next to the engine.
    /// </summary>
    private static readonly float[] WagonX = [-66, -278];

    private static readonly ParticleLayer[] Smoke =
    [
        new()
        {
            Sprites = [Art.Fx.Smoke], Rate = 3.5f, Lifetime = (1.8f, 2.2f), Direction = (85, 100), Speed = (150, 190), Drag = 0.9f,
            Pull = new Vector2(-150, 10), Scale = (0.35f, 0.45f), Growth = 3, Rotation = (0, 360), FadeIn = 0.05f, FadeOut = 0.7f,
        },
    ];

    /// <returns>The engine and the wagons, from the front, and those who ride in them.</returns>
    public static (Transform[] Cars, DeckRiders Riders) Build(SceneObject world, GameData data)
    {
        var engine = AddCar(world, Art.Menu.Engine, EngineX, wheelRadii: [46, 30, 30]);
        engine.Child("Smoke", At(74, 232))
            .Add(new ParticleEmitter { Layers = Smoke, SortingOrder = Train - 1, Plane = PicturePlane.Upright, PlaysOnEnable = true });

        SceneObject[] wagons = [.. WagonX.Select(x => AddCar(world, Art.Menu.Wagon, x, wheelRadii: [26, 26]))];
        // One sorting step below the wagon, so that its side is drawn over the rider.
        SpriteRenderer[] seats = [.. wagons.Select(wagon => wagon.AddUpright(Art.Units.Knight, Train - 1, x: -6, y: SeatHeight))];
        return ([engine.Transform, .. wagons.Select(wagon => wagon.Transform)], world.Add(new DeckRiders { Data = data, Seats = seats }));
    }

    private static SceneObject AddCar(SceneObject world, Sprite picture, float x, float[] wheelRadii)
    {
        var car = world.Child(picture.Name);
        car.Transform.StandOnRail(x);
        car.AddSpriteGroup(picture, "body", Train, PicturePlane.Upright);
        foreach (var (index, radius) in wheelRadii.Index())
        {
            // A wheel that rolls without slipping turns Speed / radius radians a second, so the
            // engine's wheels of 30 turn 46 / 30, about 1.5 times, as fast as its wheel of 46. The
            // picture's wheel groups count from 1, hence index + 1, and wheelRadii must follow
            // their order.
            car.AddSpriteGroup(picture, $"wheel{index + 1}", Train, PicturePlane.Upright).Owner
                .Add(new AutoRotator { m_Rotation = new Vector3(0, 0, -float.RadiansToDegrees(Speed / radius)) });
        }

        return car;
    }
}
