namespace Quorvel.Mono;

/// <summary>The loading screen, and every change of scene that happens behind it.</summary>
public sealed class SceneLoader : SingletonPersistent<SceneLoader>
{
    /// <summary>The shortest time that a load keeps the screen up, so that a fast one does not flash.</summary>
    public const float MinimumTimeToLoad = 0.7f;

    private const float FadeDuration = 0.1f;
    private const float OpeningProgress = 0.1f;

    public required CanvasGroup m_CanvasGroup;

    /// <summary>Lies outside the group and does not fade, so that the change of scene is never seen.</summary>
    public required Image m_StaticBackground;

    /// <summary>From 0 to 100.</summary>
    public required Slider m_LoadingSlider;
    public required Label m_VersionCodeText;

    /// <summary>Whether the screen is already up when the splash starts.</summary>
    public bool m_LoadingFromSplash;
    public bool m_UpdateText;
    public Label? m_LoadingText;

    private static int _waitForJobCount;

    private double _startTime;

    /// <summary>Raised when a load has finished and the screen starts to fade out.</summary>
    public event Action? OnSceneLoadingFullyComplete;

    public void LoadSplash() => StartRoutine(LoadScene(Constants.SPLASH_SCENE_INDEX));

    public void LoadMainMenu() => StartRoutine(LoadScene(Constants.MAIN_MENU_SCENE_INDEX));

    public void LoadLevel() => StartRoutine(LoadScene(Constants.GAME_SCENE));

    /// <summary>While any job is registered, a load takes one frame more.</summary>
    public void RegisterJobProcess() => _waitForJobCount++;

    public void UnregisterJobProcess() => _waitForJobCount--;

    /// <summary>Shows a progress from 0 to 1.</summary>
    public void UpdateSliderAndText(float value)
    {
        int percent = (int)(value * 100);
        m_LoadingSlider.Value = percent;
        if (m_UpdateText && m_LoadingText.Exists())
        {
            m_LoadingText.Text = $"Loading {percent}%";
        }
    }

    /// <summary>Shows or hides the screen. It takes or lets go of the pointer at once, however it fades.</summary>
    public void ToggleCanvas(bool flag, bool animate)
    {
        float alpha = flag ? 1 : 0;
        m_CanvasGroup.SetActive(true);
        if (animate)
        {
            m_CanvasGroup.TweenAlpha(alpha, FadeDuration);
        }
        else
        {
            m_CanvasGroup.Alpha = alpha;
        }

        m_CanvasGroup.Interactable = m_CanvasGroup.BlocksPointer = flag;
        m_StaticBackground.Alpha = alpha;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _waitForJobCount = 0;
    }

    protected override void OnStart()
    {
        m_VersionCodeText.Text = "Build:" + DeviceInfo.Current.AppVersion;
        UpdateSliderAndText(OpeningProgress);
        ToggleCanvas(m_LoadingFromSplash, animate: false);
    }

    private IEnumerable<Wait> LoadScene(int sceneIndex)
    {
        _startTime = Time.Now;
        UpdateSliderAndText(0);
        Tween.StopAll();
        ToggleCanvas(true, animate: true);
        yield return Wait.NextFrame;

        var load = SceneDirector.Current.LoadAsync(sceneIndex);
        UpdateSliderAndText(load.Progress);
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            yield return Wait.NextFrame;
            UpdateSliderAndText(load.Progress);
        }

        load.AllowActivation = true;
        if (_waitForJobCount > 0)
        {
            yield return Wait.NextFrame;
        }

        yield return new Wait(MathF.Max(0, MinimumTimeToLoad - (float)(Time.Now - _startTime)));

        UpdateSliderAndText(load.Progress);
        ToggleCanvas(false, animate: true);
        OnSceneLoadingFullyComplete?.Invoke();
    }
}
