namespace Quorvel.UI;

/// <summary>One side of the versus screen: a name and a deck, whose tiles pop in one after another.</summary>
public sealed class PlayerCard : Component
{
    private const float ShortestDelay = 0.001f;
    private const float SearchScale = 0.9f;

    // The next step of the intro starts this much before the tiles' time is up.
    private const float CompletionLead = 0.1f;

    public required UiRect m_CardRect;

    /// <summary>All built at the same scale.</summary>
    public required TroopCard[] m_TroopCards;
    public required Label m_PlayerName;
    public required ParticleEmitter m_SearchParticle;
    public float m_CardScaleDuration = 0.3f;
    public float m_CardScaleInterval = 0.15f;
    public int m_SearchCycles = 10;
    public float m_SearchEachScaleDuration = 0.1f;
    public AvatarsDB? m_AvatarsDB;
    public NamesDB? m_NamesDB;

    public Action? OnShowSequenceComplete;

    private readonly List<Transform> _cardsToShow = [];
    private PlayerProfileData _playerProfileData = null!;
    private Vector3 _unitCardScale;

    public UiRect GetRect => m_CardRect;

    public void SetProfile(PlayerProfileData playerProfileData)
    {
        _playerProfileData = playerProfileData;
        InitSoldierCards();
    }

    /// <param name="withSearch">Throbs first, as if the player were still being looked for.</param>
    public void Show(bool withSearch)
    {
        float searchDuration = withSearch ? PlaySearch() : 0;
        Tween.Delay(withSearch ? searchDuration : ShortestDelay, PopTilesIn);
        Tween.Delay(searchDuration + m_CardScaleDuration * _cardsToShow.Count - CompletionLead, () => OnShowSequenceComplete?.Invoke());
    }

    private void InitSoldierCards()
    {
        _cardsToShow.Clear();
        m_PlayerName.Text = _playerProfileData.PName;
        foreach (var (tile, unit) in m_TroopCards.Zip(_playerProfileData.GetEquippedCharacters()))
        {
            tile.Decorate(unit.m_Icon, _playerProfileData.GetUpgradeData(unit).Level, unit.IsCommonUnit);
            _cardsToShow.Add(tile.Transform);
            _unitCardScale = tile.Transform.LocalScale;
            tile.Transform.SetScale(0);
        }

        foreach (var tile in m_TroopCards)
        {
            tile.SetActive(false);
        }
    }

    /// <returns>The seconds that it lasts.</returns>
    private float PlaySearch()
    {
        m_SearchParticle.Play();
        Sequence.Begin()
            .Then(m_CardRect.TweenScale(SearchScale, m_SearchEachScaleDuration))
            .Then(m_CardRect.TweenScale(1, m_SearchEachScaleDuration))
            .Repeat(m_SearchCycles)
            .OnComplete(m_SearchParticle.Stop);
        return m_SearchEachScaleDuration * m_SearchCycles * 2;
    }

    private void PopTilesIn()
    {
        var pops = Sequence.Begin();
        for (int i = 0; i < _cardsToShow.Count; i++)
        {
            _cardsToShow[i].SetActive(true);
            pops.At(m_CardScaleInterval * i + ShortestDelay, _cardsToShow[i].TweenScale(_unitCardScale, m_CardScaleDuration, Ease.OutBack));
        }
    }
}
