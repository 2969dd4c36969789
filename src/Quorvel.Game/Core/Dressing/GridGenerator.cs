namespace Quorvel.Mono;

/// <summary>Fills a grid with copies of a sprite.</summary>
public sealed class GridGenerator : Component
{
    /// <summary>Carries a <see cref="CellGrid"/>; its children are replaced.</summary>
    public required Transform parentGrid;
    public required Template<SpriteRenderer> spriteTemplate;

    /// <summary>The column and row that lie on the grid's origin.</summary>
    public (int X, int Y) gridOffset;
    public int rows = 5;
    public int columns = 5;

    public void GenerateGrid()
    {
        Helper.DestroyAllChildren(parentGrid);
        var grid = parentGrid.Owner.Get<CellGrid>();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var tile = spriteTemplate.Instantiate(parentGrid);
                tile.Owner.Name = $"Sprite_{column}_{row}";
                tile.Transform.Position = grid.CellToWorld(column - gridOffset.X, row - gridOffset.Y, 0);
                tile.Transform.Rotation = Quaternion.Identity;
            }
        }
    }

    protected override void OnStart() => GenerateGrid();
}
