/*
 * Times the props that pass the main menu and the jolt that runs through its train. Each test
 * stages a small MainMenuWorld through StageWorld, which fixes path, speed and delays at round
 * numbers, and compares moments and positions with values worked out by hand. The constants feed
 * both the staged world and the expected position, so the two stay in step when a constant
 * changes.
 */
using ui;

namespace Quorvel.Tests;

public sealed class MenuWorldTests : IDisposable
{
    private const float TripSeconds = 20;
    private const float PathLength = 8;

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Props_set_off_in_turn_and_one_still_on_its_way_loses_its_turn()
    {
        var world = StageWorld(props: 3, compartments: 0);
        var departures = new List<double>();
        bool[] wasActive = new bool[3];
        double time = 0;
        _game.Stepped += () =>
        {
            time += 1 / 60.0;
            foreach (var (i, prop) in world.m_Props.Index())
            {
                if (prop.IsActive && !wasActive[i])
                {
                    departures.Add(Math.Round(time));
                }

                wasActive[i] = prop.IsActive;
            }
        };

        _game.Run(42);

        // Turns come every 5 seconds and a trip takes 20. The turns at 15, 20 and 25 fall to props
        // that left at 0, 5 and 10 and are still travelling, so they are lost, and prop 0 leaves
        // again at 30.
        Assert.Equal([0, 5, 10, 30, 35, 40], departures);
        Assert.True(world.m_Props[0].IsActive);

        // Twelve seconds into its second trip.
        Assert.Equal(PathLength / 2 - PathLength * 12 / TripSeconds, world.m_Props[0].Transform.Position.X, tolerance: 0.05f);
    }

    [Fact]
    public void A_jolt_runs_down_the_train_a_quarter_second_a_car_and_again_after_the_pause()
    {
        var world = StageWorld(props: 1, compartments: 3);
        var last = world.m_Compartments[2];
        // The jolt moves the world matrix but not Position, so their difference is the offset
        // alone.
        float Nudge() => MathF.Abs(last.LocalToWorld.Translation.Y - last.Position.Y);

        // Car 2 is hit at 2 * 0.25 = 0.5 s and still rests at 0.45 s. The 30 frames that follow
        // reach 0.95 s.
        _game.Run(0.45);
        Assert.Equal(0, Nudge());

        float swing = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            _game.Step();
            swing = MathF.Max(swing, Nudge());
        }

        Assert.True(swing > 0.1f);
        _game.Run(0.1);
        Assert.Equal(0, Nudge(), tolerance: 0.001f);
    }

    private MainMenuWorld StageWorld(int props, int compartments) => _game.Stage(scene =>
    {
        var root = scene.Root("World");
        return root.Add(new MainMenuWorld
        {
            m_CurveMovement = root.Add(new CurveMovement()),
            m_PathStart = root.Child("Start", new Vector3(PathLength / 2, 0, 0)).Transform,
            m_PathEnd = root.Child("End", new Vector3(-PathLength / 2, 0, 0)).Transform,
            m_Mid1 = 1 / 3f,
            m_Mid2 = 2 / 3f,
            m_CurveStrength = 0,
            m_Props = [.. Enumerable.Range(0, props).Select(i => root.Child($"Prop {i}").Add(new Prop()))],
            m_PropsSpeed = PathLength / TripSeconds,
            m_AppearDelay = 5,
            m_Compartments = [.. Enumerable.Range(0, compartments).Select(i => root.Child($"Car {i}", new Vector3(i, 0, 0)).Transform)],
            m_EachRoundDelay = 2,
            m_PunchStrength = new Vector3(0, 1, 0),
        });
    });
}
