namespace Quorvel.Engine;

/// <summary>Deals the children into equal cells, row by row from the top; the block of columns is centred in the width.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    private protected override void Arrange(List<UiRect> children)
    {
        var pitch = CellSize + Spacing;
        var block = pitch * new Vector2(Columns, (children.Count + Columns - 1) / Columns) - Spacing;
        if (FitsContent)
        {
            UiRect.SizeDelta += new Vector2(0, Padding.Top + block.Y + Padding.Bottom - UiRect.Size.Y);
        }

        float left = (UiRect.Size.X + Padding.Left - Padding.Right - block.X) / 2;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            children[i].SizeDelta = CellSize;
            Place(children[i], left + column * pitch.X, Padding.Top + row * pitch.Y);
        }
    }
}
