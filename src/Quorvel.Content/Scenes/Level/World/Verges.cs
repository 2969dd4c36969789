using static Quorvel.Content.Art.Scenery;

namespace Quorvel.Content;

/// <summary>
/// What passes by beside a piece of track. X counts from the middle of the rails, away from the other train: nothing reaches nearer
/// than the ballast's edge at 2.4, and between the trains there is room only for something small at -3. Z runs along the piece.
/// </summary>
internal static class Verges
{
    private static readonly Placed[] Orchard =
    [
        new(TreeRound, 6.6f, 1), new(Flowers, 3.6f, 3.4f, 0.8f), new(TreeBlossom, 5.2f, 7.6f), new(Bush, 7.9f, 6.2f, 0.9f),
        new(Art.Scenery.Fence, 4.6f, 13.2f, 0.9f), new(Art.Scenery.Fence, 7.5f, 13.2f, 0.9f),
        new(TreeRound, 7.3f, 15.4f, 0.95f), new(Flowers, 4, 18, 0.7f),
        new(Flowers, -3, 1, 0.55f), new(Rock, -3, 8, 0.4f), new(Flowers, -3, 15, 0.5f),
    ];

    private static readonly Placed[] PineWood =
    [
        new(Pine, 7.6f, 0.8f), new(Pine, 5.2f, 3, 0.9f), new(Mushrooms, 3.5f, 1, 0.7f), new(Pine, 7.9f, 6.4f, 1.1f),
        new(Stump, 4.2f, 10.6f, 0.85f), new(BerryBush, 7.2f, 12.8f), new(Pine, 6, 15.6f), new(Rock, 3.5f, 19, 0.65f),
        new(Mushrooms, -3, 2, 0.5f), new(Bush, -3, 9, 0.45f), new(Flowers, -3, 16, 0.55f),
    ];

    private static readonly Placed[] Outcrop =
    [
        new(Rocks, 4.6f, 1.4f), new(Rock, 6.9f, 2.8f, 1.2f), new(TreeTall, 7.6f, 5.8f), new(Bush, 4.1f, 8, 0.9f),
        new(Flowers, 6, 11.8f, 0.8f), new(Rock, 3.6f, 14.2f, 0.7f), new(TreeTall, 5.9f, 15.4f, 0.95f), new(BerryBush, 8.2f, 14.2f, 0.9f),
        new(Rocks, -3, 3.4f, 0.42f), new(Flowers, -3, 11, 0.55f), new(BerryBush, -3, 18, 0.45f),
    ];

    private static readonly Placed[] Lineside =
    [
        new(Art.Scenery.Signal, 3.3f, 1.5f, 0.9f), new(Crate, 5, 1.2f, 0.8f), new(Barrel, 6.4f, 1.9f, 0.8f), new(TreeRound, 7.8f, 5.2f),
        new(Flowers, 4.3f, 8.6f, 0.8f), new(Bush, 7, 11.6f), new(TreeTall, 4.6f, 13.6f, 0.9f), new(TreeBlossom, 7.7f, 16, 0.95f),
        new(Bush, -3, 5, 0.45f), new(Flowers, -3, 12.4f, 0.5f), new(Mushrooms, -3, 19.4f, 0.5f),
    ];

    private static readonly Placed[] Meadow =
    [
        new(BerryBush, 4.1f, 1.2f, 0.9f), new(TreeTall, 7.2f, 2.2f), new(Flowers, 4.4f, 6.2f, 0.85f), new(Flowers, 5.8f, 7.8f, 0.7f),
        new(Rocks, 7.6f, 10, 0.9f), new(TreeRound, 5, 12.4f, 1.05f), new(Mushrooms, 7.7f, 14.6f, 0.75f), new(Bush, 6.6f, 18.6f),
        new(Flowers, -3, 6.4f, 0.55f), new(Rock, -3, 13.6f, 0.45f),
    ];

    public static IReadOnlyList<Placed[]> All { get; } = [Orchard, PineWood, Lineside, Meadow, Outcrop];
}
