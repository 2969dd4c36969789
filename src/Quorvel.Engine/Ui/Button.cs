namespace Quorvel.Engine;

/// <summary>Answers clicks on the graphics, on its object or below, that take the pointer.</summary>
public sealed class Button : Component, IPressHandler, IClickHandler
{
    private readonly Nudge _press = new(NudgeKind.Scale);
    private Sprite? _usableSprite;

    public ClickEvent OnClick { get; } = new();

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SyncFace();
            }
        }
    } = true;

    /// <summary>The image that shows <see cref="DisabledSprite"/>, or turns grey, while the button is not interactable.</summary>
    public Image? Face { get; init; }

    public Sprite? DisabledSprite { get; init; }

    /// <summary>Shows the face without its colours while the button is not interactable, in place of another sprite.</summary>
    public bool GreysWhenDisabled { get; init; }

    /// <summary>The share of its size by which the button gives way while it is held.</summary>
    public float PressDepth { get; init; } = 0.05f;

    /// <summary>Awake, interactable and in no disabled canvas group.</summary>
    public bool IsUsable => IsAwake && Interactable && CanvasGroup.AllAbove(Transform, group => group.Interactable);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable)
        {
            _press.Amount = new Vector3(-PressDepth);
            Transform.Apply(_press);
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Transform.Lift(_press);

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            OnClick.Invoke();
        }
    }

    protected override void OnDisable() => Transform.Lift(_press);

    // An object initializer may have set Interactable before the face.
    private protected override void OnAttach() => SyncFace();

    private void SyncFace()
    {
        if (Face is not null && GreysWhenDisabled)
        {
            Face.IsGrey = !Interactable;
        }

        if (Face is null || DisabledSprite is null)
        {
            return;
        }

        bool looksDisabled = Face.Sprite == DisabledSprite;
        if (!Interactable && !looksDisabled)
        {
            (_usableSprite, Face.Sprite) = (Face.Sprite, DisabledSprite);
        }
        else if (Interactable && looksDisabled && _usableSprite is not null)
        {
            Face.Sprite = _usableSprite;
        }
    }
}
