namespace Quorvel.UI;

/// <summary>
/// A button that may cost an ad: it wears a badge if so, and after a press looks busy and stays locked for a while.
/// Its owner reads <see cref="m_AdCategory"/> and asks for the ad.
/// </summary>
public sealed class ButtonPlus : Component, IUpdate
{
    public AdCategory m_AdCategory;
    public List<SceneObject> m_AdVisuals = [];
    public List<SceneObject> m_LoadingVisual = [];

    /// <summary>The seconds between refreshes of the look, and the lock after a press.</summary>
    public float m_UpdateFrequency = 3;

    /// <summary>The button on the same object, unless set.</summary>
    public Button m_LocalButton = null!;

    /// <summary>The seconds left until the next refresh.</summary>
    private float _currentPassedTime;

    private bool _isRefreshDisabled;

    public ClickEvent OnClick { get; } = new();

    public bool IsAdButton() => m_AdCategory != AdCategory.None;

    /// <summary>Returns to the idle look and unlocks the button.</summary>
    public void UpdateButtonVisual()
    {
        ShowLook(badge: IsAdButton(), loading: false);
        ChangeInteractable(true);
    }

    public void LockButtonFor(float sec)
    {
        _currentPassedTime = sec;
        ChangeInteractable(false);
    }

    /// <summary>Locks the button until the first refresh after <see cref="ButtonShown"/>, or until <see cref="ChangeCategory"/>.</summary>
    public void DisableUntilNextRefresh()
    {
        _isRefreshDisabled = true;
        ChangeInteractable(false);
    }

    /// <summary>For the owner to call each time the offer comes into view.</summary>
    public void ButtonShown(AdIds placementId)
    {
        _isRefreshDisabled = false;
        if (IsAdButton())
        {
            AnalyticsManager.RewardAdSuggested(placementId);
        }
    }

    public void ChangeCategory(AdCategory category)
    {
        m_AdCategory = category;
        UpdateButtonVisual();
        _isRefreshDisabled = false;
    }

    public void ChangeInteractable(bool flag) => m_LocalButton.Interactable = flag;

    void IUpdate.Update()
    {
        if (_isRefreshDisabled)
        {
            return;
        }

        _currentPassedTime -= Time.Delta;
        if (_currentPassedTime <= 0)
        {
            _currentPassedTime = m_UpdateFrequency;
            UpdateButtonVisual();
        }
    }

    protected override void OnCreate()
    {
        m_LocalButton ??= Owner.Get<Button>();
        m_LocalButton.OnClick.Add(OnPressed);
    }

    private void OnPressed()
    {
        ShowLook(badge: false, loading: true);
        LockButtonFor(m_UpdateFrequency);
        OnClick.Invoke();
    }

    private void ShowLook(bool badge, bool loading)
    {
        foreach (var piece in m_AdVisuals)
        {
            piece.SetActive(badge);
        }

        foreach (var piece in m_LoadingVisual)
        {
            piece.SetActive(loading);
        }
    }
}
