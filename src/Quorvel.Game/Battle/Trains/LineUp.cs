namespace Quorvel.Mono;

/// <summary>
/// A view of a train's units for the queries of a fight, none of which allocates.
/// A unit's place counts the occupied wagons before it, whether their units are alive or not.
/// </summary>
internal readonly struct LineUp(Character?[] slots)
{
    private const int NoPlace = -1;

    public Character? At(int place)
    {
        foreach (var unit in slots)
        {
            if (unit is not null && place-- == 0)
            {
                return unit;
            }
        }

        return null;
    }

    public int CountLiving() => FindLivingExcept(NoPlace, stackalloc int[slots.Length]);

    public Character? PickLivingExcept(int place)
    {
        Span<int> wagons = stackalloc int[slots.Length];
        int count = FindLivingExcept(place, wagons);
        return count == 0 ? null : slots[wagons[Dice.Range(0, count)]];
    }

    /// <returns>How many wagon indices were written.</returns>
    private int FindLivingExcept(int skippedPlace, Span<int> wagons)
    {
        int count = 0;
        int place = 0;
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] is { } unit && place++ != skippedPlace && unit.CanBeTargeted())
            {
                wagons[count++] = i;
            }
        }

        return count;
    }
}
