namespace Quorvel.Engine;

/// <summary>Triangles in space, three vertex indices each.</summary>
public sealed record Mesh(Vector3[] Vertices, int[] Triangles, Vector2[] TextureCoordinates)
{
    /// <summary>For each vertex, the mean direction that its triangles face; zero for a vertex in none.</summary>
    public Vector3[] Normals { get; } = MeanNormals(Vertices, Triangles);

    private static Vector3[] MeanNormals(Vector3[] vertices, int[] triangles)
    {
        var sums = new Vector3[vertices.Length];
        foreach (int[] corners in triangles.Chunk(3))
        {
            var first = vertices[corners[0]];
            var normal = Vector3.Cross(vertices[corners[1]] - first, vertices[corners[2]] - first);
            Array.ForEach(corners, corner => sums[corner] += normal);
        }

        return Array.ConvertAll(sums, sum => sum.NormalizedOrZero());
    }
}
