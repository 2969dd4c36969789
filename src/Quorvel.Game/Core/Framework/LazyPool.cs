namespace Common;

/// <summary>A fixed ring of ready-made items. It hands out the oldest next, in use or not: the taker resets it.</summary>
public sealed class LazyPool<T>(int size)
{
    public T[] Items { get; set; } = new T[size];

    /// <summary>The slot that is handed out next.</summary>
    public int Index { get; set; }

    public void AddItem(int index, T item) => Items[index] = item;

    public T GetItem()
    {
        var item = Peek();
        GoNext();
        return item;
    }

    /// <summary>The next item; the empty value for a ring that has lost its array.</summary>
    public T Peek() => Items is [_, ..] ? Items[Index] : default!;

    public void GoNext()
    {
        if (Items is [_, ..])
        {
            Index = (Index + 1) % Items.Length;
        }
    }
}
