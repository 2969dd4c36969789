namespace Quorvel.Content;

/// <summary>What tells the two trains and their rails apart.</summary>
/// <param name="Name">The name of the train's root.</param>
/// <param name="StartX">Where the train stands when the scene opens.</param>
/// <param name="Outward">The sign of x that leads away from the other train.</param>
/// <param name="Engine">The picture of its head.</param>
/// <param name="Wagon">The picture of each wagon.</param>
internal sealed record TrainSide(string Name, float StartX, int Outward, Sprite Engine, Sprite Wagon)
{
    public static TrainSide Player { get; } = new("Player train", LevelLayout.PlayerX, -1, Art.Train.EngineBlue, Art.Train.WagonBlue);

    public static TrainSide Opponent { get; } = new("Opponent train", LevelLayout.OpponentParkingX, 1, Art.Train.EngineRed, Art.Train.WagonRed);
}
