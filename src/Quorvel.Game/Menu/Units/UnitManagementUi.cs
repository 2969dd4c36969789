/*
 * Keeps the deck slots in step with the two collection grids. An equipped unit is shown by two
 * cards, one in its grid and one in the deck, so upgrades and new cards are passed on to both,
 * looked up by unit id. At creation the default units are equipped once, then each collection card
 * loads its progress and the equipped ones are copied into the deck. SelectCard and
 * UnselectCurrentCard keep at most one card's buttons open through a shared field.
 */
namespace Quorvel.UI;

/// <summary>The unit page: the deck that battles are dealt from, and the collection of common and rare units.</summary>
public sealed class UnitManagementUi : UiPanel
{
    private const float CountDelay = 0.1f;

    public required CharacterConfigDb m_CharacterConfigDb;
    public required Button m_BackgroundButton;
    public required Canvas m_Canvas;
    public required Label m_CommonText;
    public required Label m_RareText;
    public UnitCard[] m_DeckCards = [];
    public UnitCard[] m_CommonCards = [];
    public UnitCard[] m_RareCards = [];

    /// <summary>
    /// Changes only together with a slot: up when AddToDeck fills one, down when RemoveFromDeck
    /// empties one. IsDeckFilled relies on it.
    /// </summary>
    private int _cardsInDeck;
    private UnitCard? _currentlySelectedCard;

    public int GetCanvasSortingOrder => m_Canvas.SortingOrder;

    /// <summary>The grid cards that hold a unit, common ones first.</summary>
    private IEnumerable<UnitCard> Collection => m_CommonCards.Concat(m_RareCards).Where(card => card.HasUnit);

    public override void Show(bool animate)
    {
        base.Show(animate);
        Tween.Delay(CountDelay, UpdateDiscoveryCount);
    }

    /// <summary>
    /// Asks the equipped flags of the collection, not the deck slots or _cardsInDeck.
    /// </summary>
    public bool IsDeckEmpty() => !Collection.Any(card => card.GetUpgradeData().IsEquipped);

    public bool IsDeckFilled() => _cardsInDeck == m_DeckCards.Length;

    public void AddToDeck(CharacterConfigData configData)
    {
        // A free slot is one whose id is NoId. When the deck is full the call does nothing and
        // reports nothing, so callers that need to know should ask IsDeckFilled first. The grid
        // card's equipped mark is left to the caller, as InitCard shows.
        if (!IsDeckFilled() && Find(m_DeckCards, UnitCard.NoId) is { } freeSlot)
        {
            freeSlot.Setup(configData);
            _cardsInDeck++;
        }
    }

    public void RemoveFromDeck(int dataId, bool isCommonCard)
    {
        // The count drops only if a slot held the unit, so removing the same unit twice does not
        // lower it twice.
        if (Find(m_DeckCards, dataId) is { } slot)
        {
            slot.Empty(true);
            _cardsInDeck--;
        }

        Find(Grid(isCommonCard), dataId)?.ToggleEquipped(false);
    }

    public void UpgradeCard(int dataId, bool isCommonCard)
    {
        Find(m_DeckCards, dataId)?.PerformUpgradeVisuals();
        FindDiscovered(dataId, isCommonCard)?.PerformUpgradeVisuals();
    }

    public void AddCards(int dataId, bool isCommonCard)
    {
        Find(m_DeckCards, dataId)?.UpdateState();
        FindDiscovered(dataId, isCommonCard)?.UpdateState();
        // New cards may have made a unit discovered, which changes the totals above the grids.
        UpdateDiscoveryCount();
    }

    public void UpdateDiscoveryCount()
    {
        m_CommonText.Text = DiscoveryText(m_CommonCards);
        m_RareText.Text = DiscoveryText(m_RareCards);
    }

    /// <summary>Opens the card's buttons, or closes them if they are the open ones.</summary>
    public void SelectCard(UnitCard card)
    {
        // Compared before unselecting, because that clears the field. Otherwise a second click on
        // the open card would open it again instead of closing it.
        bool wasOpen = card == _currentlySelectedCard;
        UnselectCurrentCard();
        if (!wasOpen)
        {
            _currentlySelectedCard = card;
            card.ToggleButtonsPanel(true);
        }
    }

    public void UnselectCurrentCard()
    {
        _currentlySelectedCard?.ToggleButtonsPanel(false);
        _currentlySelectedCard = null;
    }

    /// <summary>For scene builders: deals the roster out to the two grids and empties the deck.</summary>
    public void SetupCollectionCards()
    {
        Deal([.. m_CharacterConfigDb.AllConfigs.Where(unit => unit.IsCommonUnit)], m_CommonCards);
        Deal([.. m_CharacterConfigDb.AllConfigs.Where(unit => !unit.IsCommonUnit)], m_RareCards);
        Deal([], m_DeckCards);
    }

    protected override void OnCreate()
    {
        // Must precede the loop, which puts units in the deck according to their equipped flags.
        EquipDefaultUnitsOnce();
        // Goes through common cards first, so the deck is filled in collection order rather than
        // the order in which units were picked.
        foreach (var card in Collection)
        {
            InitCard(card);
        }
    }

    protected override void OnStart() => m_BackgroundButton.OnClick.Replace(UnselectCurrentCard);

    private static UnitCard? Find(UnitCard[] cards, int id) => Array.Find(cards, card => card.GetId() == id);

    private static string DiscoveryText(UnitCard[] grid) => $"Discovered: {grid.Count(card => card.IsDiscovered())}/{grid.Length}";

    /// <summary>
    /// Fills cards in list order and empties the rest: 5 units on 8 cards leave the last 3 empty.
    /// Units beyond the number of cards are left out, and an empty list clears them all.
    /// </summary>
    private static void Deal(List<CharacterConfigData> units, UnitCard[] cards)
    {
        for (int i = 0; i < cards.Length; i++)
        {
            if (i < units.Count)
            {
                cards[i].Setup(units[i]);
            }
            else
            {
                cards[i].Empty(true);
            }
        }
    }

    private UnitCard[] Grid(bool isCommon) => isCommon ? m_CommonCards : m_RareCards;

    private UnitCard? FindDiscovered(int id, bool isCommon) => Array.Find(Grid(isCommon), card => card.IsDiscovered() && card.GetId() == id);

    private void EquipDefaultUnitsOnce()
    {
        if (SettingsStore.Current.HasKey(SaveKeys.DefaultUnitsSet))
        {
            return;
        }

        foreach (var card in m_CommonCards.Where(card => card.GetCharacterConfig() is { IsDefaultUnit: true }))
        {
            card.SaveEquipped(true);
        }

        // Marks the defaults as handed out, so later starts keep the player's own choice, even a
        // default unit taken out of the deck.
        SettingsStore.Current.SetInt(SaveKeys.DefaultUnitsSet, 1);
    }

    private void InitCard(UnitCard card)
    {
        var progress = card.GetUpgradeData();
        // Saved progress has to be loaded before the discovered and equipped checks below can rely
        // on it.
        progress.LoadData();
        card.UpdateState();
        if (card.IsDiscovered() && progress.IsEquipped)
        {
            AddToDeck(card.Unit);
            card.ToggleEquipped(true);
        }
    }
}
