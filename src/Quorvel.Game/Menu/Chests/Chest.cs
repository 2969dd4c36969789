/// <summary>A chest in the world that slides in, waits for a tap, opens and slides away.</summary>
public sealed class Chest : Component, IClickHandler
{
    // After the first round the player knows what to do, so the hand waits this much longer.
    private const float LateHintDelay = 6;
    private const float HandTapX = 0.15f;
    private const float HandTapScale = 0.9f;

    private static readonly int OpenChest1 = Animator.TriggerId("OpenChest");
    private static readonly int CloseChest = Animator.TriggerId("CloseChest");

    public required ParticleEmitter m_OpenParticle;
    public SpriteRenderer m_Renderer = null!;
    public required SpriteLibrary m_SpriteLibrary;
    public required SpriteSet[] m_ChestLibraries;
    public required SpriteSet m_GoldChestLibrary;
    public required Animator m_Animator;
    public Collider2D m_Collider = null!;
    public float m_SendDelay = 0.2f;
    public required float m_ChestMoveDuration;
    public required float m_OpenAnimationDuration;
    public required float m_CloseAnimationDuration;
    public float m_HideX = 15;
    public required Transform m_HandTransform;
    public required SpriteRenderer m_HandRenderer;
    public required string m_SlideSound;
    public required string m_OpenSound;
    public required string m_CloseSound;

    /// <summary>Raised when the lid has opened.</summary>
    public Action? OnChestOpen;

    /// <summary>
    /// The hand's resting place in local space. The hint loop slides it from X 2 to 0.15, and every
    /// reset brings it back here.
    /// </summary>
    private readonly Vector3 _handDefaultPos = new(2, 0.25f, 0);
    private Transform _transform = null!;
    /// <summary>
    /// True only between the end of the slide-in and the tap that opens the chest.
    /// </summary>
    private bool _isClickEnabled;
    private Vector3 _hidePosition;
    /// <summary>
    /// The sprite worn at creation, put back once the chest has slid away.
    /// </summary>
    private Sprite? _defaultSprite;
    /// <summary>
    /// The pending delay before the hint, kept so that opening the chest can cancel it.
    /// </summary>
    private Tween? _waitTween;
    private Tween? _handPunchSeq;

    /// <summary>Only in a level, whose round decides how soon the hand shows.</summary>
    public void MoveToCenter()
    {
        // OnCreate shrinks the chest to nothing, so it stays unseen until this restores its size.
        _transform.SetScale(1);
        _transform.LocalPosition = _hidePosition;
        _transform.Rotation = Quaternion.Identity;
        AudioManager.Play(m_SlideSound);
        // Taps count only once the slide has ended, when the flag and the collider are switched on
        // together.
        Sequence.Begin()
            .Then(_transform.TweenLocalX(0, m_ChestMoveDuration, Ease.OutBack))
            .Call(() => _isClickEnabled = m_Collider.Enabled = true);

        // In round 0 the hand appears just as the slide ends; in later rounds it comes 6 seconds
        // after that.
        float hintDelay = ProgressionManager.Instance.GetRoundIndex() == 0 ? 0 : LateHintDelay;
        _waitTween = Tween.Delay(m_ChestMoveDuration + hintDelay, ShowHand);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_isClickEnabled)
        {
            OpenChest();
            _isClickEnabled = false;
            HapticManager.Play(1);
        }
    }

    public void OpenChest()
    {
        // Also cancels a hint that is still waiting, which would otherwise show the hand over an
        // opened chest.
        HideHand();
        AudioManager.Play(m_OpenSound);
        m_Collider.Enabled = false;
        m_Animator.SetTrigger(OpenChest1);
        m_OpenParticle.Play();
        // Subscribers run once the opening time has passed and before the departure is queued, so
        // the closing delay counts from then.
        Tween.Delay(m_OpenAnimationDuration, () =>
        {
            OnChestOpen?.Invoke();
            SendAway(m_SendDelay);
        });
    }

    /// <returns>The seconds that closing and leaving take, after the delay.</returns>
    public float SendAway(float delay)
    {
        // The extra millisecond keeps the wait above zero even for a delay of 0. The sprite is
        // restored last, when the chest has finished moving.
        Sequence.Begin()
            .Wait(delay + 0.001f)
            .Call(CloseLid)
            .Wait(m_CloseAnimationDuration)
            .Then(_transform.TweenX(m_HideX, m_ChestMoveDuration, Ease.InBack))
            .Call(() => m_Renderer.Sprite = _defaultSprite);
        // Leaves out the delay: closing in 0.5 s and moving in 0.4 s gives 0.9, however long the
        // wait before them.
        return m_CloseAnimationDuration + m_ChestMoveDuration;
    }

    public void ShowHand()
    {
        // A loop still running would drive the same transform as the new one, so it is stopped
        // before the hand is reset.
        _handPunchSeq?.Stop();
        ResetHand();
        // One pass lasts 3.5 seconds: a 1 s slide, two quarter-second halves of a tap, a 0.5 s
        // hold, a 0.5 s fade and a 1 s pause.
        _handPunchSeq = Sequence.Begin()
            .Then(m_HandTransform.TweenLocalX(HandTapX, 1, Ease.InOutSine))
            .Then(m_HandTransform.TweenScale(HandTapScale, 0.25f, Ease.InOutSine))
            .Then(m_HandTransform.TweenScale(1, 0.25f, Ease.InOutSine))
            .Wait(0.5f)
            .Then(m_HandRenderer.TweenAlpha(0, 0.5f))
            .Wait(1)
            .Repeat();
    }

    public void HideHand()
    {
        _waitTween?.Stop();
        _handPunchSeq?.Stop();
        // A stopped loop leaves the hand wherever it was, perhaps shrunk or half faded.
        ResetHand();
    }

    public void ResetHand()
    {
        // White is fully opaque, which undoes the loop's fade.
        m_HandRenderer.Color = Color.White;
        m_HandTransform.SetScale(1);
        m_HandTransform.LocalPosition = _handDefaultPos;
    }

    /// <summary>Odd levels take the first look and even ones the second, if there is one.</summary>
    public void RefreshChestAsset()
    {
        // Level 3 gives look 0 and level 4 look 1; with a single library, the Min turns 1 back
        // into 0. The array needs at least one entry.
        int look = int.IsOddInteger(SavedProgress.LevelNumber) ? 0 : 1;
        Wear(m_ChestLibraries[Math.Min(look, m_ChestLibraries.Length - 1)]);
    }

    public void RefreshChestToGold() => Wear(m_GoldChestLibrary);

    /// <summary>For scene builders: takes the first sprite on or below the chest, and the chest's own collider.</summary>
    public void GetComps()
    {
        m_Renderer = Owner.FindAllBelow<SpriteRenderer>()[0];
        m_Collider = Owner.Get<Collider2D>();
    }

    protected override void OnCreate()
    {
        _transform = Transform;
        _transform.SetScale(0);
        // Keeps the authored Y and Z, so the chest slides in along a level line.
        _hidePosition = _transform.LocalPosition with { X = m_HideX };
        // Reads the renderer, and the next line the collider, so both must be assigned before
        // creation.
        _defaultSprite = m_Renderer.Sprite;
        m_Collider.Enabled = false;
        ResetHand();
    }

    private void CloseLid()
    {
        AudioManager.Play(m_CloseSound);
        m_Animator.SetTrigger(CloseChest);
    }

    private void Wear(SpriteSet look)
    {
        m_SpriteLibrary.Set = look;
        m_SpriteLibrary.RefreshResolvers();
    }
}
