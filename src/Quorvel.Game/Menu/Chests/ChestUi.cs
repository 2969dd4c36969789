/*
 * Rolls the contents of a chest, shows them as cards and pays them into the profile. SetupChest
 * picks the look and SetupCards draws the units, using the lists that OnCreate sorted by rarity. A
 * card with a Config is still owed: Collect pays it and empties it at once, then plays the flight
 * and the delayed close, while OnDestroy pays whatever was never collected. The animations
 * therefore carry no game state.
 */
namespace Quorvel.UI;

/// <summary>An opened chest: the unit cards that it held, and the button that sends them to the collection.</summary>
public sealed class ChestUi : UiPanel
{
    // The chance of a rare card in percent: it starts anew with every chest and drops with each rare card.
    public const int RareProbability = 20;
    public const int ProbabilityDecrease = 5;
    /// <summary>
    /// Three rare cards in a row are rolled at 20, 15 and 10 percent, and the third brings the
    /// chance down to this floor.
    /// </summary>
    private const int LeastRareProbability = 5;

    private const int LeastCopies = 2;
    private const int MostCopies = 7;

    private const float FlightStagger = 0.1f;
    private const float FlightSeconds = 0.5f;
    private const float ShrinkSeconds = 0.75f;
    private const float CloseDelay = 1;

    public required PlayerProfileData m_ProfileData;
    public ChestCard[] m_ChestCards = [];
    public Button m_CollectButton = null!;
    public required MenuButton m_BottomBarButton;
    public required Image m_WoodenChestImage;
    public required Image m_PremiumChestImage;
    public required Label m_ChestNameText;
    public required string m_ChestOpenSfx;

    private readonly List<CharacterConfigData> _commonCharacters = [];
    private readonly List<CharacterConfigData> _rareCharacters = [];
    private int _currentRareProb = RareProbability;
    private Tween? _pendingClose;

    public bool HasUncollectedCards => m_ChestCards.Any(card => card.Config is not null);

    public void SetupForPremiumChest() => SetupChest("Premium Chest", premium: true);

    public void SetupForWoodenChest() => SetupChest("Wooden Chest", premium: false);

    /// <summary>Rolls the chest: two or three different units for a premium one, one or two otherwise.</summary>
    public void SetupCards(bool premium)
    {
        // A chest set up within a second of the last Collect would otherwise be hidden by that
        // chest's close.
        _pendingClose?.Stop();
        _currentRareProb = RareProbability;
        DeactivateAllCards();
        // The upper bound is exclusive: 2 or 3 cards for premium, 1 or 2 for wooden. m_ChestCards
        // must hold at least three.
        int cardCount = premium ? Dice.Range(2, 4) : Dice.Range(1, 3);
        Helper.ShuffleList(_commonCharacters);
        Helper.ShuffleList(_rareCharacters);

        // Walking each shuffled list from its start keeps the units in one chest different. All
        // three premium cards can come from the same list, so each list needs at least three
        // units.
        int nextCommon = 0;
        int nextRare = 0;
        for (int i = 0; i < cardCount; i++)
        {
            var unit = RollIsRare() ? _rareCharacters[nextRare++] : _commonCharacters[nextCommon++];
            int copies = Dice.Range(LeastCopies, MostCopies + 1);
            m_ChestCards[i].SetActive(true);
            // Asked while the profile does not yet have these cards, since they are added only on
            // Collect or OnDestroy. Default units are never marked as new.
            m_ChestCards[i].Setup(unit, copies, isNew: !unit.IsDefaultUnit && !m_ProfileData.GetUpgradeData(unit).IsRevealed());
        }
    }

    public void DeactivateAllCards()
    {
        foreach (var card in m_ChestCards)
        {
            card.ResetCard();
            card.SetActive(false);
        }
    }

    public override void Show(bool animate)
    {
        AudioManager.Play(m_ChestOpenSfx);
        base.Show(animate);
    }

    /// <summary>For scene builders: takes the cards and the first button below the panel.</summary>
    public void GetComps()
    {
        m_ChestCards = [.. Owner.FindAllBelow<ChestCard>(includeInactive: true)];
        m_CollectButton = Owner.FindAllBelow<Button>(includeInactive: true)[0];
    }

    protected override void OnCreate()
    {
        foreach (var unit in m_ProfileData.GetAllCharacterConfigs())
        {
            (unit.IsCommonUnit ? _commonCharacters : _rareCharacters).Add(unit);
        }
    }

    protected override void OnStart() => m_CollectButton.OnClick.Replace(Collect);

    protected override void OnDestroy()
    {
        // The chest was spent when it was opened, so its cards are the player's even if the game ends before Collect.
        foreach (var card in m_ChestCards)
        {
            if (card.Config is { } unit)
            {
                m_ProfileData.GetUpgradeData(unit).AddCards(card.Count);
            }
        }

        base.OnDestroy();
    }

    private void SetupChest(string name, bool premium)
    {
        m_PremiumChestImage.SetActive(premium);
        m_WoodenChestImage.SetActive(!premium);
        m_ChestNameText.Text = name;
        SetupCards(premium);
    }

    private bool RollIsRare()
    {
        // The roll is 0 to 99, so a chance of 20 wins on 0 to 19.
        bool isRare = Dice.Range(0, 100) < _currentRareProb;
        if (isRare)
        {
            _currentRareProb = Math.Clamp(_currentRareProb - ProbabilityDecrease, LeastRareProbability, RareProbability);
        }

        return isRare;
    }

    private void Collect()
    {
        // After the first press every Config is null, so a second press neither pays again nor
        // starts another close.
        if (!HasUncollectedCards)
        {
            return;
        }

        int collected = 0;
        foreach (var card in m_ChestCards)
        {
            if (card.Config is { } unit)
            {
                AddToCollection(card, m_ProfileData.GetUpgradeData(unit));
                // The counter rises only for cards in use, so three cards leave at about 0, 0.1
                // and 0.2 seconds with no gap for empty ones.
                Tween.Delay(collected++ * FlightStagger + 0.001f, () => FlyToTab(card.RectTransform));
            }
        }

        // The third card starts at about 0.2 seconds and has shrunk away by 0.95, just before the
        // panel hides at 1.
        _pendingClose = Tween.Delay(CloseDelay, () => Hide(true));
    }

    private void AddToCollection(ChestCard card, UnitUpgradeData progress)
    {
        // Read before AddCards, which can change the answer.
        bool isFirstCopy = !progress.IsRevealed();
        progress.AddCards(card.Count);
        // Marks the card as paid, so OnDestroy will not add it a second time. Count is zeroed too,
        // so this has to follow AddCards.
        card.ResetCard();
        if (isFirstCopy || progress.IsUpgradePossible())
        {
            m_BottomBarButton.ShowNotificationDot();
        }
    }

    private void FlyToTab(UiRect card)
    {
        card.TweenPosition(m_BottomBarButton.Transform.Position, FlightSeconds, Ease.InBack).OnComplete(m_BottomBarButton.PunchIcon);
        card.TweenScale(0, ShrinkSeconds);
    }
}
