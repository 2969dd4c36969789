namespace Quorvel.Content;

/// <summary>What moves in the air: leaves at the station, wind beside the running trains and the shadows of clouds over both.</summary>
internal static class WeatherBuilder
{
    public static ParticleEmitter BuildLeaves(Scene scene) => scene.Root("Leaves").AddEmitter("Leaves",
    [
        new ParticleLayer
        {
            Sprites = [Art.Fx.Leaf],
            Colors = [Color.White, Color.White, Theme.Gold.Highlight],
            Rate = 3,
            Lifetime = (3, 4),
            Area = new Vector2(620, 2100),
            Direction = (205, 230),
            Speed = (70, 120),
            Sway = 22,
            Scale = (0.55f, 0.8f),
            Rotation = (0, 360),
            Spin = (-110, 110),
            FadeIn = 0.15f,
        },
    ], WorldOrder.Gate + 1, across: 1);

    /// <summary>
    /// Streaks on the outer side of a train. Once started they never stop, so they are put where the station hides them:
    /// the opponent's leave with its train, and the player's lie below the platform.
    /// </summary>
    public static ParticleEmitter BuildWind(PlayerRuntimeProfile train, TrainSide side) => train.Owner.AddEmitter("Wind",
    [
        new ParticleLayer
        {
            Sprites = [Art.Fx.Wind],
            Colors = [Color.White with { A = 0.85f }],
            Rate = 11,
            Lifetime = (0.5f, 0.7f),
            Area = new Vector2(220, 1900),
            Direction = 270,
            Speed = (1000, 1300),
            Scale = (0.8f, 1.4f),
            FadeIn = 0.3f,
            FadeOut = 0.4f,
        },
    ], WorldOrder.Trackside + 1, across: side.Outward * 5.2f, up: 8);

    public static MapBackgroundGenerator BuildCloudShadows(Scene scene)
    {
        const int CloudsPerBatch = 4;
        const float Spacing = 16;

        // Each cloud lies this far behind its segment, which centres a batch on its own position: it comes and goes out of sight.
        const float Lag = -Spacing * (CloudsPerBatch - 1) / 2;

        var clouds = scene.Root("Cloud shadows").Add(new MapBackgroundGenerator
        {
            m_Segments =
            [
                Cloud(Art.Scenery.CloudShadow1, -6, Lag), Cloud(Art.Scenery.CloudShadow2, 6, Lag + 2), Cloud(Art.Scenery.CloudShadow2, -1, Lag - 2),
            ],
            m_PoolCount = CloudsPerBatch,
            m_PerSegmentDistance = Spacing,
            m_PerBatchLength = CloudsPerBatch,
            m_BatchCount = 2,
            m_BatchDeactivationDistance = -Spacing * CloudsPerBatch,
            m_BatchSpeed = 1.6f,
        });
        clouds.CreatePool();
        return clouds;
    }

    private static Template<Transform> Cloud(Sprite shadow, float across, float up) => new(() =>
    {
        var segment = SceneObject.Create("Cloud");
        segment.AddSprite(shadow, WorldOrder.Sky, across, up);
        return segment.Transform;
    });
}
