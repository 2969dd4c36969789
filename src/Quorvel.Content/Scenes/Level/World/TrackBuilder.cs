namespace Quorvel.Content;

/// <summary>The land that runs below the two trains, and the runner that sets it going.</summary>
internal static class TrackBuilder
{
    public static TrackRunner Build(Scene scene, PlayerRuntimeProfile player, PlayerRuntimeProfile opponent)
    {
        StationBuilder.BuildGate(scene);
        WeatherBuilder.BuildCloudShadows(scene);

        var track = scene.Root("Track");
        var grass = Art.Track.Ground;
        return track.Add(new TrackRunner
        {
            m_Ground = track.Add(new SurfaceRenderer { Sprite = grass, Size = new Vector2(32, 60), SortingOrder = WorldOrder.Ground }),
            m_TrackSpeed = LevelLayout.TrackSpeed,

            // In repeats of the picture, so that the grass keeps pace with the sleepers.
            m_BgScrollSpeed = LevelLayout.TrackSpeed * Sprite.PixelsPerUnit / grass.Size.Y,
            m_P1Scroller = RailsBuilder.Build(player, TrainSide.Player),
            m_P2Scroller = RailsBuilder.Build(opponent, TrainSide.Opponent),
            m_LeftTrees = StationBuilder.BuildPlatformRow(scene),
            m_RightTrees = StationBuilder.BuildWoodRow(scene),
            m_LeavesParticle = WeatherBuilder.BuildLeaves(scene),
            m_WindParticleLeft = WeatherBuilder.BuildWind(player, TrainSide.Player),
            m_WindParticleRight = WeatherBuilder.BuildWind(opponent, TrainSide.Opponent),
        });
    }
}
