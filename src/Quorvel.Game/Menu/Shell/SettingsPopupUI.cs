/*
 * Shows the saved sound and vibration settings on two toggles and hands each change to its
 * manager. The bar opens it as the page of the settings tab, so closing it selects the battle tab
 * again. Show loads the toggles from the settings store, and _isShown makes it do nothing more
 * until Hide has run.
 */
using ui;

namespace Quorvel.UI;

/// <summary>The switches for sound and vibration. It comes and goes without a fade.</summary>
public sealed class SettingsPopupUI : UiPanel
{
    public required Button m_OverlayButton;
    public required Button m_CloseButton;
    public BottomBarUI? m_BottomBar;
    public required ToggleButtonUI m_AudioToggle;
    public required ToggleButtonUI m_HapticToggle;

    private bool _isShown;
    private bool _isListening;

    public override void Show(bool animate)
    {
        if (_isShown)
        {
            return;
        }

        _isShown = true;
        m_AudioToggle.UpdateToggle(IsSavedAsOn(SaveKeys.AudioSettings));
        m_HapticToggle.UpdateToggle(IsSavedAsOn(SaveKeys.HapticSettings));
        // The handlers stay on after Hide, so subscribing at each Show would handle one switch
        // several times.
        if (!_isListening)
        {
            _isListening = true;
            m_AudioToggle.OnToggle += OnAudioToggle;
            m_HapticToggle.OnToggle += OnHapticToggle;
        }

        base.Show(false);
    }

    public override void Hide(bool animate)
    {
        _isShown = false;
        base.Hide(false);
    }

    /// <summary>The click comes second, so that switching on is heard and switching off is not.</summary>
    public void OnAudioToggle(bool flag)
    {
        AudioManager.ModifySetting(flag);
        AudioManager.DefaultClick();
    }

    public void OnHapticToggle(bool flag)
    {
        AudioManager.DefaultClick();
        // Changed before the buzz, so that the buzz already follows the new setting.
        HapticManager.ModifySetting(flag);
        HapticManager.Play(1);
    }

    public void OnCloseClick()
    {
        AudioManager.DefaultClick();
        Hide(true);
        m_BottomBar?.BarClick(BottomBarUI.BATTLE_ID);
    }

    protected override void OnStart()
    {
        m_CloseButton.OnClick.Add(OnCloseClick);
        m_OverlayButton.OnClick.Add(OnCloseClick);
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so a popup that was never shown
        // needs no check.
        m_AudioToggle.OnToggle -= OnAudioToggle;
        m_HapticToggle.OnToggle -= OnHapticToggle;
        base.OnDestroy();
    }

    /// <summary>
    /// A setting that was never saved reads as 1, which is on.
    /// </summary>
    private static bool IsSavedAsOn(string key) => SettingsStore.Current.GetInt(key, 1) > 0;
}
