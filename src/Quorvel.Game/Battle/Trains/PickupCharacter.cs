namespace Quorvel.Mono;

/// <summary>Lets the player drag a placed unit to another wagon while the train waits at the station.</summary>
public sealed class PickupCharacter : Component, IPressHandler, IDragHandler
{
    // From the camera down to the ground.
    private const float DragDepth = 80;

    public Character m_Character = null!;
    public Collider m_Collider = null!;

    private Camera _mainCam = null!;
    private Vector3 _startLocalPosition;

    // Follows the round alone. A pooled unit changes sides, so whose it is has to be asked at each touch.
    private bool _interactable;
    private bool _isHeld;

    public bool IsDraggable => _interactable && !GameManager.HasBattleEnded && m_Character.IsFriendly() && m_Character.CharacterHealth.IsAlive;

    public void OnPrepStart(int round) => _interactable = true;

    public void OnPrepEnd()
    {
        _interactable = false;
        PutBack();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsDraggable)
        {
            return;
        }

        // It may still be sliding over from a swap.
        Transform.StopTweens();
        _isHeld = true;
        m_Collider.Enabled = false;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isHeld && IsDraggable)
        {
            Transform.Position = _mainCam.ScreenToWorld(pointer.AimPoint(), DragDepth);
        }
        else
        {
            PutBack();
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        bool isDrop = _isHeld && IsDraggable;
        PutBack();
        if (isDrop && pointer.AimedWagon(_mainCam) is { } wagon)
        {
            ProgressionManager.GetP1Player().TrySwap(m_Character, wagon);
        }
    }

    public void GetComps()
    {
        m_Character = Owner.Get<Character>();
        m_Collider = Owner.Get<Collider>();
    }

    protected override void OnStart()
    {
        _mainCam = Camera.Main!;
        _startLocalPosition = Transform.LocalPosition;

        // A unit that is first placed as the preparation ends starts after it.
        _interactable = GameManager.Instance.IsPreparing;
        GameManager.Instance.OnPreparationEnd += OnPrepEnd;
        ProgressionManager.Instance.OnRoundStart += OnPrepStart;
    }

    protected override void OnDestroy()
    {
        GameManager.Instance?.OnPreparationEnd -= OnPrepEnd;
        ProgressionManager.Instance?.OnRoundStart -= OnPrepStart;
    }

    private void PutBack()
    {
        if (_isHeld)
        {
            _isHeld = false;
            Transform.LocalPosition = _startLocalPosition;
            m_Collider.Enabled = true;
        }
    }
}
