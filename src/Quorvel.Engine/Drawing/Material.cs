namespace Quorvel.Engine;

/// <summary>Material values that many renderers share.</summary>
public sealed class Material : MaterialBlock
{
    public Material()
    {
    }

    /// <summary>A copy of another material.</summary>
    public Material(Material original) => CopyFrom(original);
}
