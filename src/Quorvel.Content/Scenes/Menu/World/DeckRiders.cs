namespace Quorvel.Content;

/// <summary>Seats the best units of the player's deck on the menu's train.</summary>
internal sealed class DeckRiders : Component
{
    public required GameData Data { get; init; }

    /// <summary>From the front of the train.</summary>
    public required SpriteRenderer[] Seats { get; init; }

    /// <summary>Seats that the deck cannot fill go to the units that everyone starts with.</summary>
    public void TakeSeats()
    {
        var riders = Data.Player.GetEquippedCharacters()
            .OrderBy(unit => unit.IsCommonUnit).ThenByDescending(unit => Data.Player.GetUpgradeData(unit).Level)
            .Union(Data.Units.AllConfigs.Where(unit => unit.IsDefaultUnit));
        foreach (var (seat, rider) in Seats.Zip(riders))
        {
            seat.Sprite = rider.m_Icon!;
        }
    }

    protected override void OnStart() => TakeSeats();
}
