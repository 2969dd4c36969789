namespace Quorvel.Engine;

/// <summary>Divides its object's space into equal cells.</summary>
public sealed class CellGrid : Component
{
    public Vector3 CellSize { get; set; } = Vector3.One;

    public Vector3 CellToWorld(int x, int y, int z) => Transform.ToWorld(new Vector3(x, y, z) * CellSize);
}
