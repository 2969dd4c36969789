/*
 * Walks the player through four steps, each pairing a message box with a button. ProceedToNext
 * shows the current step and advances the index; pressing that step's button runs its StepN
 * method, which carries out the real action on another screen where there is one and calls
 * ProceedToNext again. The third step also records the tutorial as shown and starts the timed
 * fade-out.
 */
using ui;

namespace Quorvel.UI;

/// <summary>Four messages that lead the player to the upgrade track, through a purchase, back and to Play.</summary>
public sealed class UpgradeTutorialUI : Component
{
    private const float BoxFadeSeconds = 0.25f;
    private const float TypingSeconds = 1;
    private const float EndDelay = 2.5f;
    private const float EndFadeSeconds = 0.5f;

    public required CanvasGroup m_Panel;
    public required CanvasGroup m_MsgBox1;
    public required CanvasGroup m_MsgBox2;
    public required CanvasGroup m_MsgBox3;
    public required CanvasGroup m_MsgBox4;
    public required Label m_Msg1;
    public required Label m_Msg2;
    public required Label m_Msg3;
    public required Label m_Msg4;
    public required Button m_PowerupClickButton;
    public required Button m_UpgradeCardButton;
    public required Button m_BattleClickButton;
    public required Button m_StartGameButton;
    public BottomBarUI m_BottomBar = null!;
    public PermaUpgradeUi m_PermaUpgradeUi = null!;
    public MainUi m_MainUi = null!;

    /// <summary>
    /// Index of the step to show next, so it is one ahead of the visible message: 1 while the first
    /// is on screen.
    /// </summary>
    private int _currentStep;

    /// <summary>
    /// Built on first use, when the scene's fields are filled in, and then kept. The array order is
    /// the order of the tutorial.
    /// </summary>
    private Step[] Steps => field ??=
    [
        new(m_MsgBox1, m_Msg1, m_PowerupClickButton, Step1),
        new(m_MsgBox2, m_Msg2, m_UpgradeCardButton, Step2),
        new(m_MsgBox3, m_Msg3, m_BattleClickButton, Step3),
        new(m_MsgBox4, m_Msg4, m_StartGameButton, Step4),
    ];

    /// <summary>Shows the next message and its button. The first call starts the tutorial.</summary>
    public void ProceedToNext()
    {
        TurnOffEverything();
        // The fourth call shows Steps[3] and leaves the index at 4. The fifth, from Step4, finds
        // no step left and only clears the screen.
        if (_currentStep < Steps.Length)
        {
            ShowStep(Steps[_currentStep]);
        }

        _currentStep++;
    }

    public void Step1() => ProceedToNext();

    public void Step2()
    {
        // Does nothing if the balance does not cover the next card; the tutorial moves on either
        // way.
        m_PermaUpgradeUi.TryToBuyNextUpgrade();
        ProceedToNext();
    }

    public void Step3()
    {
        m_BottomBar.BarClick(BottomBarUI.BATTLE_ID);
        ProceedToNext();
        // Comes once the last message is up, since it starts the countdown that removes it.
        AutoEndTutorial();
    }

    public void Step4()
    {
        m_MainUi.OnClickPlayButton();
        ProceedToNext();
    }

    public void AutoEndTutorial()
    {
        // Saved before the last button is pressed, so the tutorial counts as shown even if the
        // player never presses Play.
        SettingsStore.Current.SetInt(SaveKeys.PermaUpgradeTutorialShown, 1);
        // The panel is gone after 3 seconds, 2.5 of waiting and 0.5 of fading. Typing the last
        // message takes 1 second of the wait, which leaves about 1.5 to read it.
        Sequence.Begin()
            .Wait(EndDelay)
            .Then(m_Panel.TweenAlpha(0, EndFadeSeconds))
            .Call(() => SetActive(false));
    }

    public void TurnOffEverything()
    {
        foreach (var step in Steps)
        {
            step.Box.SetActive(false);
            step.Button.SetActive(false);
        }
    }

    /// <summary>For scene builders: takes the screens that the tutorial drives from its scene.</summary>
    public void GetComps()
    {
        m_BottomBar = Owner.GetInScene<BottomBarUI>();
        m_MainUi = Owner.GetInScene<MainUi>();
        m_PermaUpgradeUi = Owner.GetInScene<PermaUpgradeUi>();
    }

    private static void ShowStep(Step step)
    {
        step.Box.SetActive(true);
        // Set before the tween so that the box fades in from nothing.
        step.Box.Alpha = 0;
        step.Box.TweenAlpha(1, BoxFadeSeconds);
        Helper.AnimateText(step.Message, TypingSeconds);
        step.Button.SetActive(true);
        step.Button.OnClick.Replace(step.OnClick);
    }

    private sealed record Step(CanvasGroup Box, Label Message, Button Button, Action OnClick);
}
