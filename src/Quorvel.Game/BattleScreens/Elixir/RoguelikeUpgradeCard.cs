namespace Quorvel.UI;

/// <summary>An upgrade that the player drags onto a unit. It is grey while there is too little elixir for it.</summary>
public sealed class RoguelikeUpgradeCard : Component, IPressHandler, IDragHandler
{
    private const float HeldScale = 0.9f;
    private const float HeldIconAlpha = 0.25f;
    private const float PickUpDuration = 0.2f;
    private const float PutDownDuration = 0.1f;
    private const float PunchStrength = 0.15f;
    private const float PunchDuration = 0.2f;

    public RoguelikeUpgradeUi m_ParentUi = null!;
    public required UiRect m_LocalRect;
    public required Label m_TitleText;
    public required Image m_Icon;
    public required Image m_BwIcon;
    public required Label m_CostText;
    public required Image m_DefaultBg;
    public required Image m_DefaultElixir;
    public required Image m_BwBackground;
    public required Image m_BwElixir;

    /// <summary>The icon that follows the pointer; a child of <see cref="m_LocalRect"/> that rests at (0, 0).</summary>
    public required Image m_BwGhostIcon;
    public required Color m_BwTextColor;

    private Color _textColor;
    private bool _isActive;
    private bool _isInteractable;
    private Canvas _rootCanvas = null!;
    private Camera _camera = null!;
    private int _cardIndex;
    private bool _isHeld;
    private Tween? _holdTween;

    /// <summary>For what the scene adds to a card, such as a frame by kind.</summary>
    public event Action<RoguelikeType>? OnDealt;

    public RoguelikeType RoguelikeType { get; private set; }

    public int Cost { get; private set; }

    public bool IsUsable => _isInteractable && !GameManager.HasBattleEnded;

    /// <summary>Puts an upgrade on the card and shows it as usable, until the panel says otherwise.</summary>
    public void Setup(RoguelikeType type, string title, Color titleColor, Sprite? icon, int cost, int index)
    {
        RoguelikeType = type;
        Cost = cost;
        _textColor = titleColor;
        _cardIndex = index;
        m_TitleText.Text = "+" + title;
        m_CostText.Text = $"{cost}";
        m_Icon.Sprite = icon;
        m_BwIcon.Sprite = icon;
        m_BwGhostIcon.Sprite = icon;
        m_BwGhostIcon.Alpha = 0;
        m_LocalRect.SetScale(1);
        SetUsable(true);
        OnDealt?.Invoke(type);
    }

    public void ToggleActivation(bool active)
    {
        if (active != _isActive)
        {
            SetUsable(active);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable)
        {
            SetHeld(true);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
        {
            return;
        }

        // It was pressed while it was still grey.
        if (!_isHeld)
        {
            SetHeld(true);
        }

        if (Helper.ScreenPointToAnchoredPosition(_rootCanvas, m_LocalRect, m_BwGhostIcon.UiRect, pointer.AimPoint(), out var position))
        {
            m_BwGhostIcon.UiRect.AnchoredPosition = position;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_isHeld)
        {
            return;
        }

        if (IsUsable && pointer.AimedWagon(_camera) is { } wagon && ProgressionManager.GetP1Player().GetUnitByCargo(wagon) is { } unit)
        {
            m_ParentUi.OnCardClick(_cardIndex, unit);
        }

        SetHeld(false);
    }

    protected override void OnStart()
    {
        _rootCanvas = Transform.Root.Owner.Get<Canvas>();
        _camera = Camera.Main!;
    }

    // A card that is switched off in the player's hand gets no release.
    protected override void OnDisable() => LetGo();

    private void SetUsable(bool isUsable)
    {
        _isActive = _isInteractable = isUsable;
        m_DefaultBg.Enabled = m_DefaultElixir.Enabled = m_Icon.Enabled = isUsable;
        m_BwBackground.Enabled = m_BwElixir.Enabled = m_BwIcon.Enabled = !isUsable;
        m_TitleText.Color = isUsable ? _textColor : m_BwTextColor;
        if (isUsable)
        {
            m_LocalRect.PunchScale(PunchStrength, PunchDuration);
        }
        else
        {
            LetGo();
        }
    }

    private void LetGo()
    {
        if (_isHeld)
        {
            SetHeld(false);
        }
    }

    private void SetHeld(bool isHeld)
    {
        _isHeld = isHeld;
        m_BwGhostIcon.UiRect.AnchoredPosition = Vector2.Zero;

        // Picking up takes longer than putting down: after a quick click it would have the last word.
        _holdTween?.Stop();
        float duration = isHeld ? PickUpDuration : PutDownDuration;
        _holdTween = Sequence.Begin()
            .Then(m_BwGhostIcon.TweenAlpha(isHeld ? 1 : 0, duration, Ease.OutBack))
            .With(m_BwIcon.TweenAlpha(isHeld ? HeldIconAlpha : 1, duration, Ease.OutBack))
            .With(m_LocalRect.TweenScale(isHeld ? HeldScale : 1, duration, Ease.OutBack));
    }
}
