/*
 * Shows a random hint when it opens and types out another at each click of the tip button. It does
 * not start the match: MainUi does, on its own timer.
 */
namespace Quorvel.UI;

/// <summary>The wait between Play and the match, with tips to read meanwhile.</summary>
public sealed class SearchOpponentUi : UiPanel
{
    private const float TypingSeconds = 1;

    public required HintDb m_HintDb;
    public required Label m_TipText;
    public required UiRect m_TipRect;
    public required Button m_NextTipButton;

    private Tween? _tipTween;

    public override void Show(bool animate)
    {
        base.Show(animate);
        m_TipText.Text = m_HintDb.GetRandomHint();
    }

    protected override void OnStart() => m_NextTipButton.OnClick.Replace(TypeNextTip);

    private void TypeNextTip()
    {
        // Two typing tweens at once would both write to the label.
        _tipTween?.Stop();
        _tipTween = Helper.AnimateText(m_TipText, m_HintDb.GetRandomHint(), TypingSeconds);
    }
}
