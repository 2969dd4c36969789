namespace Quorvel.UI;

/// <summary>The hand at the station: it deals unit cards, points the camera at the next free wagon and offers Ready once none is left.</summary>
public sealed class InputCardManagementUi : UiPanel
{
    // With nothing to place, the player still gets a moment to rearrange the train.
    private const float FullTrainReadyDelay = 5;
    private const float CameraMoveDuration = 0.5f;
    private const float BlinkDelay = 1;

    public required Button m_ReadyButton;
    public required Transform m_StationCamera;
    public required UiRect m_CardHolder;

    /// <summary>At least one for each wagon.</summary>
    public required InputCardUi[] m_InputCards;

    private CharacterConfigData?[] _currentCards = [];
    private Vector3 _stationStartPosition;

    private static PlayerRuntimeProfile Train => ProgressionManager.GetP1Player();

    public override void Show(bool animate)
    {
        base.Show(animate);
        _currentCards = new CharacterConfigData?[m_InputCards.Length];
        m_ReadyButton.Interactable = false;
        if (Train.GetFreeCargoIndex() < 0)
        {
            m_CardHolder.SetActive(false);
            Tween.Delay(FullTrainReadyDelay, OnCargoFilledUp);
            return;
        }

        m_CardHolder.SetActive(true);
        Deal();
        FocusOnFreeCargo();
    }

    /// <summary>The units of the last deal by card, played or not.</summary>
    public CharacterConfigData?[] GetCards() => _currentCards;

    public void FocusOnFreeCargo()
    {
        var train = Train;
        int index = train.GetFreeCargoIndex();
        if (index < 0)
        {
            m_StationCamera.TweenPosition(_stationStartPosition, CameraMoveDuration, Ease.InOutSine);
            m_CardHolder.SetActive(false);
            return;
        }

        Tween.Delay(BlinkDelay, () => train.BlinkCargo(index));
        m_StationCamera.TweenZ(train.GetCargoByIndex(index).Position.Z, CameraMoveDuration, Ease.InOutSine);
    }

    protected override void OnCreate() => _stationStartPosition = m_StationCamera.Position;

    protected override void OnStart()
    {
        m_ReadyButton.OnClick.Replace(OnReadyClick);
        ProgressionManager.Instance.OnRoundStart += OnRoundStart;
        Train.OnCargoFilledUp += OnCargoFilledUp;
        Train.OnNewCharacterInsert += OnNewCharacterInsert;
    }

    protected override void OnDestroy()
    {
        if (ProgressionManager.Instance is { } progression)
        {
            progression.Player1.OnCargoFilledUp -= OnCargoFilledUp;
            progression.Player1.OnNewCharacterInsert -= OnNewCharacterInsert;
            progression.OnRoundStart -= OnRoundStart;
        }

        base.OnDestroy();
    }

    /// <summary>No unit is dealt twice until the whole deck has been.</summary>
    private void Deal()
    {
        List<CharacterConfigData> pile = [];
        for (int i = 0; i < m_InputCards.Length; i++)
        {
            if (pile.Count == 0)
            {
                pile = ProgressionManager.Instance.GetP1Data().GetEquippedCharacters();
            }

            var unit = Dice.Pick(pile);
            pile.Remove(unit);
            m_InputCards[i].SetupCard(unit);
            _currentCards[i] = unit;
        }
    }

    public void OnRoundStart(int roundIndex)
    {
        if (roundIndex <= ProgressionManager.FinalRoundIndex)
        {
            Show(true);
        }
    }

    public void OnNewCharacterInsert(CharacterConfigData character) => FocusOnFreeCargo();

    public void OnCargoFilledUp() => m_ReadyButton.Interactable = true;

    public void OnReadyClick()
    {
        // The button can still be clicked while the hand fades.
        if (!GameManager.Instance.IsPreparing)
        {
            return;
        }

        HapticManager.Play(2);
        GameManager.Instance.StartBattle();
        Hide(true);
    }
}
