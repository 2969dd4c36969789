using static Quorvel.Content.Art.Scenery;

namespace Quorvel.Content;

/// <summary>
/// The station: a platform on the left and a wood on the right, which slide aside when the train leaves, and the gate ahead of it.
/// The runner moves each row's root to 30 from the middle and brings it back with a swing of a tenth too far, so the place of
/// a root sets how far its row travels and how near it comes to the train. What stands on a row is given in world positions.
/// </summary>
internal static class StationBuilder
{
    /// <summary>Just far enough to clear the widest view.</summary>
    private const float PlatformTravel = 11;

    /// <summary>Far enough that the opponent has left the view before the trees come into it.</summary>
    private const float WoodTravel = 28;

    private const float RunningX = 30;
    private const float PlatformX = LevelLayout.PlayerX - 5.2f;

    /// <summary>The rows reach past every view, at both ends.</summary>
    private const float RowStartZ = -27;
    private const float RowEndZ = 26;

    private static readonly Placed[] Furniture =
    [
        new(Lamp, -7.1f, 18), new(FlowerBed, -9.2f, 16.4f), new(Barrel, -10, 13.2f, 0.9f), new(Crate, -8.5f, 12.6f, 0.9f),
        new(Lamp, -7.1f, 9.2f), new(Bench, -9.3f, 9.4f),
        new(StationHouse, -9.3f, 1.2f, 0.9f),
        new(FlowerBed, -9.3f, -1.4f), new(Lamp, -7.1f, -5), new(Bench, -9.3f, -4.8f), new(Luggage, -8.9f, -8.2f, 0.9f),
        new(FlowerBed, -9.3f, -11.4f), new(Lamp, -7.1f, -15), new(Bench, -9.3f, -14.8f),
        new(Crate, -9.8f, -18.2f, 0.9f), new(Barrel, -8.3f, -18.8f, 0.9f),
    ];

    public static Transform BuildPlatformRow(Scene scene)
    {
        var (root, row) = AddRow(scene, "Station", -RunningX + PlatformTravel);
        row.AddSprite(Art.Scenery.Platform, WorldOrder.Platform, PlatformX, (RowStartZ + RowEndZ) / 2);
        Placed.AddAll(row, WorldOrder.Scenery, [.. Column([TreeTall, Pine, TreeRound], x: -12.7f, spacing: 3.3f, stagger: 0.2f), .. Furniture]);
        return root;
    }

    public static Transform BuildWoodRow(Scene scene)
    {
        var (root, row) = AddRow(scene, "Wood", RunningX - WoodTravel);
        Placed.AddAll(row, WorldOrder.Scenery,
        [
            .. Column([TreeRound, TreeTall, TreeBlossom, Pine], x: 3.6f, spacing: 6.2f, stagger: 0.15f),
            .. Column([Bush, Flowers, BerryBush, Mushrooms, Rock], x: 2.8f, spacing: 6.2f, stagger: 0)
                .Select(plant => plant with { Z = plant.Z - 1.3f, Scale = 0.8f }),
            .. Column([Pine, TreeRound, TreeTall], x: 6.6f, spacing: 4.6f, stagger: 0.4f),
        ]);
        return root;
    }

    public static RailGate BuildGate(Scene scene)
    {
        var gate = scene.Root("Gate", new Vector3(LevelLayout.PlayerX + 2.9f, 0, LevelLayout.HeadZ + 4.1f));
        gate.AddSprite(Art.Track.GatePost, WorldOrder.Gate);

        // The pivot opens anticlockwise, which would sweep the arm over the engine. Hung in a mirror, it swings away up the track.
        var flip = new Vector3(1, 1, -1);
        var mirror = gate.Child("Mirror");
        var pivot = mirror.Child("Pivot");
        mirror.Transform.LocalScale = pivot.AddSprite(Art.Track.GateArm, WorldOrder.Gate).Transform.LocalScale = flip;

        // A slide starts at twice its mean speed and slows down. Over so long a way the gate keeps pace with the ground while it is seen.
        return gate.Add(new RailGate { m_GatePivot = pivot.Transform, m_TopZ = 25, m_BottomZ = -400, m_Speed = LevelLayout.TrackSpeed / 1.95f });
    }

    private static (Transform Root, SceneObject Row) AddRow(Scene scene, string name, float rootX)
    {
        var root = scene.Root(name, new Vector3(rootX, 0, 0));
        return (root.Transform, root.Child("Row", new Vector3(-rootX, 0, 0)));
    }

    /// <summary>The plants in turn along the whole row, every other one a little further out.</summary>
    private static IEnumerable<Placed> Column(Sprite[] plants, float x, float spacing, float stagger) =>
        Enumerable.Range(0, (int)((RowEndZ - RowStartZ) / spacing))
            .Select(i => new Placed(plants[i % plants.Length], x + (i % 2 == 0 ? stagger : -stagger), RowStartZ + i * spacing));
}
