namespace Quorvel.Data;

/// <summary>The roster: every kind of unit, in the order in which collections and decks show them.</summary>
public sealed class CharacterConfigDb : DataAsset
{
    public List<CharacterConfigData> AllConfigs = [];

    public void FetchAllCharacterConfigs() => AllConfigs = All<CharacterConfigData>();
}
