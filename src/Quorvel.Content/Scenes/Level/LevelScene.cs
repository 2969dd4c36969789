namespace Quorvel.Content;

/// <summary>The match: the world, the two trains and the screens over them, in the order in which they are created.</summary>
internal static class LevelScene
{
    /// <summary>The versus intro of two full decks has cleared by then.</summary>
    private const float VersusSeconds = 7;

    /// <summary>A kind of unit rarely fills more wagons of one train. If it does, the spawner makes another.</summary>
    private const int UnitsPerDeckEntry = 2;

    public static void Build(Scene scene, GameData data)
    {
        scene.Background = Theme.Grass;
        scene.AddAudio();

        // Ahead of the rest, which reads the trains' profiles as it is created. It is filled last, since it needs most of the rest.
        var match = scene.Root("Match");

        var player = TrainBuilder.Build(scene, TrainSide.Player);
        var opponent = TrainBuilder.Build(scene, TrainSide.Opponent);
        TrackBuilder.Build(scene, player, opponent);
        var (stationView, battleView) = CamerasBuilder.Build(scene, player, MostWagons(data));

        EffectsBuilder.Build(scene);
        ProjectilePoolBuilder.Build(scene, data);
        scene.Root("Units").Add(new CharacterSpawner { m_InstantiationCount = UnitsPerDeckEntry });
        scene.LaterArt.AddRange(data.Units.AllConfigs.SelectMany(unit => unit.m_Icon!.Groups()).Select(limb => (limb, 1f)));
        scene.LaterArt.AddRange(UnitHealthBar.Icons(data.ElixirCards));

        var hud = HudBuilder.Build(scene, data);
        var hand = HandBuilder.Build(scene, data, stationView.Transform);
        ElixirBuilder.Build(scene, data, EmojiBuilder.Build(scene));
        BannerBuilder.Build(scene);
        var versus = VersusBuilder.Build(scene, data);
        UnitInfoBuilder.Build(scene, data);
        var result = ResultBuilder.Build(scene, data);
        ConfirmWindowBuilder.Build(scene);

        match.Add(new ProgressionManager
        {
            Player1 = player,
            Player2 = opponent,
            m_P1Profile = data.Player,
            m_AllProgressions = [.. data.Levels],
            m_VersusUi = versus,
            m_VersusUiShowDuration = VersusSeconds,
        });
        match.Add(new GameManager
        {
            m_CardUi = hand,
            m_HudUi = hud,
            m_BattleEndUi = result,
            m_StationCam = stationView,
            m_BattleCam = battleView,
            m_TrainWhistle = Sfx.TrainWhistle,
            m_TrainSound = Sfx.TrainLoop,
        });
        var combat = match.Add(new CombatManager { m_P1Profile = player, m_P2Profile = opponent });
        combat.OnCombatStart += () => scene.IsBusy = true;
        combat.OnCombatEnd += () => scene.IsBusy = false;
        match.Add(new Player2Ai { m_P2Profile = opponent });
        match.Add(new LeagueDataManager()).GetAllLeagues();
    }

    private static int MostWagons(GameData data) => data.Levels[0].GetRoundsByLevel().Rounds.Max(round => round.CargoCount);
}
