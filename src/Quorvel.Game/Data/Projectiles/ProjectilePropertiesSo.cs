namespace Quorvel.Data;

/// <summary>How every type of projectile flies and hits.</summary>
public sealed class ProjectilePropertiesSo : DataAsset
{
    public OrderedDictionary<ProjectileType, ProjectileData> m_Data = [];

    public ProjectileData? GetData(ProjectileType type) => m_Data.GetValueOrDefault(type);

    public ProjectileType[] GetAllTypes() => [.. m_Data.Keys];
}
