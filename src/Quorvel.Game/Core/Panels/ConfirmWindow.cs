namespace Quorvel.UI;

/// <summary>The one dialog that asks the player a question with an OK and, if wanted, a Cancel.</summary>
public sealed class ConfirmWindow : UiPanel
{
    public required Button m_OkayButton;
    public required Button m_CancelButton;
    public required Label m_OkayText;
    public required Label m_CancelText;
    public required Label m_ConfirmText;

    private static ConfirmWindow? _instance;

    private Action? _okayBtnAction;
    private Action? _cancelBtnAction;

    /// <summary>Asks the question. Without <paramref name="onCancel"/> there is no Cancel button.</summary>
    public static void ShowWindow(string msg, Action? onOkay, Action? onCancel = null, string okayText = "OK", string cancelText = "Cancel")
    {
        var window = _instance.Exists() ? _instance : throw new InvalidOperationException("The scene has no confirm window.");
        window.m_ConfirmText.Text = msg;
        window._okayBtnAction = onOkay;
        window._cancelBtnAction = onCancel;
        window.m_OkayText.Text = okayText;
        window.m_CancelText.Text = cancelText;
        window.m_CancelButton.SetActive(onCancel is not null);
        window.Show(true);
    }

    public override void Show(bool animate)
    {
        m_CanvasGroup.Interactable = true;
        base.Show(animate);
    }

    public void OnOkayButtonClicked() => Answer(_okayBtnAction);

    public void OnCancelButtonClicked() => Answer(_cancelBtnAction);

    protected override void OnCreate()
    {
        if (_instance.Exists())
        {
            Remove();
            return;
        }

        _instance = this;
        m_OkayButton.OnClick.Add(OnOkayButtonClicked);
        m_CancelButton.OnClick.Add(OnCancelButtonClicked);
    }

    private void Answer(Action? action)
    {
        action?.Invoke();

        // The buttons are still there while the window fades, and a question has one answer.
        m_CanvasGroup.Interactable = false;
        Hide(true);
    }
}
