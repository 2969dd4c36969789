namespace Quorvel.Content;

/// <summary>A train: a smoking engine and the wagons that trail it through the curves.</summary>
internal static class TrainBuilder
{
    private const float ChimneyZ = 90 / Sprite.PixelsPerUnit;

    /// <summary>How fast each wagon closes in on the head's lane. Those further back start later and so need longer.</summary>
    private static readonly float[] FollowSpeeds = [2.0f, 1.6f, 1.4f, 1.3f, 1.3f];

    public static PlayerRuntimeProfile Build(Scene scene, TrainSide side)
    {
        var root = scene.Root(side.Name, new Vector3(side.StartX, 0, 0));
        var head = AddHead(root, side);
        var train = root.Add(new PlayerRuntimeProfile
        {
            m_Cargos = [.. Enumerable.Range(0, RoundDataPerLevel.MostWagons).Select(index => AddWagon(root, side, head, index))],
            m_UnitSpawnSound = Sfx.UnitSpawn,
        });
        train.GetComps();
        return train;
    }

    private static Transform AddHead(SceneObject train, TrainSide side)
    {
        var head = train.Child("TrainHead", new Vector3(0, 0, LevelLayout.HeadZ));
        var engine = head.AddSprite(side.Engine, WorldOrder.Train + RoundDataPerLevel.MostWagons);
        engine.Owner.Add(new BreathingObject { m_ScaleFactor = 1.015f, m_Duration = 0.22f });
        head.Child("ChooChoo", new Vector3(0, 0, ChimneyZ))
            .Add(new ParticleEmitter { Layers = [Smoke(side)], SortingOrder = WorldOrder.Gate + 1, PlaysOnEnable = true });
        return head.Transform;
    }

    /// <summary>Built switched off: each preparation couples on as many as its round has.</summary>
    private static Transform AddWagon(SceneObject train, TrainSide side, Transform head, int index)
    {
        float z = LevelLayout.WagonZ(index);
        var wagon = train.Child($"Wagon {index + 1}", new Vector3(0, 0, z));
        wagon.AddSprite(side.Wagon, WorldOrder.Train + RoundDataPerLevel.MostWagons - 1 - index);
        AddHolder(wagon);

        // Reaches further up than down, so that a drop lands here whether it is aimed with the floating unit or with the pointer below it.
        wagon.Layer = (int)CollisionLayers.Cargo;
        wagon.Add(new Collider { Size = new Vector3(4.4f, 0.2f, LevelLayout.WagonLength), Offset = new Vector3(0, -0.1f, 0.8f) });

        float secondsBehindHead = (LevelLayout.HeadZ - z) / LevelLayout.TrackSpeed;
        wagon.Add(new FollowWithDelay { m_Target = head, m_WaitDelay = secondsBehindHead, m_Speed = FollowSpeeds[index] });
        wagon.SetActive(false);
        return wagon.Transform;
    }

    private static void AddHolder(SceneObject wagon)
    {
        var holder = wagon.AddSprite(Art.Train.WagonHolder, WorldOrder.Train + RoundDataPerLevel.MostWagons + 1);
        holder.Color = Theme.Gold.Highlight with { A = 0 };
        holder.Owner.Add(new BlinkSprite { m_SpriteRenderer = holder, m_BlinkStart = holder.Color, m_BlinkEnd = Theme.Gold.Highlight });
    }

    /// <summary>Blown outwards before it falls behind, which keeps it off the units.</summary>
    private static ParticleLayer Smoke(TrainSide side) => new()
    {
        Sprites = [Art.Fx.Smoke],
        Colors = [Color.White with { A = 0.85f }, Color.White with { A = 0.7f }],
        Rate = 7,
        Lifetime = (1.2f, 1.5f),
        Direction = (90 - side.Outward * 62 - 8, 90 - side.Outward * 62 + 8),
        Speed = (290, 350),
        Drag = 1.6f,
        Pull = new Vector2(0, -480),
        Scale = (0.36f, 0.48f),
        Growth = 3,
        Rotation = (0, 360),
        Spin = (-40, 40),
        FadeIn = 0.05f,
        FadeOut = 0.7f,
    };
}
