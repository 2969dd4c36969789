namespace Quorvel.Data;

/// <summary>The names that the menu's carousel gives the levels, from level 1.</summary>
public sealed class WorldNameSo : DataAsset
{
    public List<string> m_Names = [];
}
