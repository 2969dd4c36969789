namespace Quorvel.Mono;

/// <summary>Makes the units of both decks ahead of play, so that placing one only has to switch it on.</summary>
public sealed class CharacterSpawner : Component
{
    private static CharacterSpawner _instance = null!;
    private static Dictionary<CharacterConfigData, LazyPool<Character>> _characterPool = [];
    private static Dictionary<int, Character> _characterById = [];

    /// <summary>Units made for each deck that holds their kind.</summary>
    public required int m_InstantiationCount;

    /// <summary>The next unit of that kind, or a new one if that is still in use; null for a kind that is in neither deck.</summary>
    public static Character? GetCharacter(CharacterConfigData characterConfig)
    {
        if (!_characterPool.TryGetValue(characterConfig, out var pool))
        {
            Log.Error($"No character pool found for {characterConfig}");
            return null;
        }

        // The unit's own switch: one that rides on an uncoupled wagon is not free.
        var character = pool.GetItem();
        return character.Owner.IsActive ? MakeCharacter(characterConfig) : character;
    }

    /// <param name="characterId">The <see cref="SceneObject.Id"/> of the unit's root.</param>
    public static Character? GetCharacterById(int characterId) => _characterById.GetValueOrDefault(characterId);

    protected override void OnCreate()
    {
        _instance = this;
        _characterPool = [];
        _characterById = [];

        var playerDeck = ProgressionManager.GetP1Player().GetProfileData().GetEquippedCharacters();
        var opponentDeck = ProgressionManager.GetP2Player().GetProfileData().GetEquippedCharacters();
        foreach (var (config, deckCount) in playerDeck.Concat(opponentDeck).CountBy(config => config))
        {
            _characterPool[config] = MakePool(config, deckCount * m_InstantiationCount);
        }
    }

    private static LazyPool<Character> MakePool(CharacterConfigData config, int size)
    {
        var pool = new LazyPool<Character>(size);
        for (int i = 0; i < size; i++)
        {
            var character = MakeCharacter(config);
            character.SetActive(false);
            pool.AddItem(i, character);
        }

        return pool;
    }

    private static Character MakeCharacter(CharacterConfigData config)
    {
        var character = config.Template.Instantiate(_instance.Transform);
        _characterById[character.Owner.Id] = character;
        return character;
    }
}
