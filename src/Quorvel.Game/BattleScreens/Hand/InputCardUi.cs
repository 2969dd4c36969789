/*
 * Turns a press, drag and release on a card into an attempt to put its unit on a wagon. SetupCard
 * fills the card and makes it visible again; a press then holds it, a drag moves the ghost image,
 * and a release asks the player's train to take the unit. The held flag links these steps, and
 * SetHeld is the one place that changes it, together with the look that belongs to it.
 */
namespace Quorvel.UI;

/// <summary>A unit card in the hand. The player drags its figure onto a free wagon.</summary>
public sealed class InputCardUi : Component, IPressHandler, IDragHandler
{
    private const float HeldScale = 0.9f;
    private const float HeldImageAlpha = 0.1f;

    public required UiRect m_Rect;
    public required Image m_CharacterImage;

    /// <summary>The figure that follows the pointer; a child of <see cref="m_Rect"/>.</summary>
    public required Image m_GhostImage;
    public required Button m_InfoButton;
    public required Label m_NameText;
    public required string m_PickSound;
    public required string m_DropSound;
    public required string m_RefuseSound;

    private Vector2 _ghostStartPos;
    private Camera _camera = null!;
    private Canvas _rootCanvas = null!;
    private CharacterConfigData? _characterData;
    private bool _isHeld;

    /// <summary>For what the scene adds to a card, such as a frame by rarity.</summary>
    public event Action<CharacterConfigData>? OnDealt;

    public void SetupCard(CharacterConfigData characterData)
    {
        _characterData = characterData;
        m_CharacterImage.Sprite = characterData.m_Icon;
        m_GhostImage.Sprite = characterData.m_Icon;
        m_GhostImage.Color = Color.White.ChangeAlpha(0);
        m_NameText.Text = characterData.Info.Name;
        // A card that was played is inactive, so a new deal has to switch it back on.
        SetActive(true);
        OnDealt?.Invoke(characterData);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!GameManager.HasBattleEnded)
        {
            AudioManager.Play(m_PickSound);
            SetHeld(true);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        // When the pointer can't be converted to a position, the ghost stays where the last drag
        // put it.
        if (_isHeld
            && !GameManager.HasBattleEnded
            && Helper.ScreenPointToAnchoredPosition(_rootCanvas, m_Rect, m_GhostImage.UiRect, pointer.AimPoint(), out var position))
        {
            m_GhostImage.UiRect.AnchoredPosition = position;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A press after the end of the battle never held the card, so its release must not place
        // anything or play a sound.
        if (!_isHeld)
        {
            return;
        }

        // Let go before anything else, so that the card is back at rest even if the battle ended
        // during the drag, and OnDisable finds nothing held when a placed card is switched off.
        SetHeld(false);
        if (GameManager.HasBattleEnded)
        {
            return;
        }

        // The checks stop at the first failure, so the train is asked only with a unit and a wagon
        // at hand. If it refuses, the card stays in the hand and can be dragged again.
        bool isPlaced = _characterData is not null
            && pointer.AimedWagon(_camera) is { } wagon
            && ProgressionManager.GetP1Player().InsertNewUnit(wagon, _characterData);
        AudioManager.Play(isPlaced ? m_DropSound : m_RefuseSound);
        SetActive(!isPlaced);
    }

    protected override void OnStart()
    {
        _camera = Camera.Main!;
        m_InfoButton.OnClick.Replace(OnInfoButtonClick);
        _ghostStartPos = m_GhostImage.UiRect.AnchoredPosition;
        _rootCanvas = Transform.Root.Owner.Get<Canvas>();
    }

    // A card that is switched off in the player's hand gets no release.
    protected override void OnDisable()
    {
        if (_isHeld)
        {
            SetHeld(false);
        }
    }

    private void SetHeld(bool isHeld)
    {
        _isHeld = isHeld;
        // Resets the ghost on pick-up as well as on release, so a new drag doesn't begin where the
        // last one ended.
        m_GhostImage.UiRect.AnchoredPosition = _ghostStartPos;
        m_Rect.SetScale(isHeld ? HeldScale : 1);
        m_GhostImage.Color = Color.White.ChangeAlpha(isHeld ? 1 : 0);
        m_CharacterImage.Color = Color.White.ChangeAlpha(isHeld ? HeldImageAlpha : 1);
    }

    public void OnInfoButtonClick()
    {
        if (_characterData is not null)
        {
            UnitInfoUi.Instance.Setup(_characterData);
            UnitInfoUi.Instance.Show(true);
        }
    }
}
