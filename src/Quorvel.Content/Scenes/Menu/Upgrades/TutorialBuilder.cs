/*
 * Builds the tutorial overlay that leads the player from the battle page to the upgrade track and
 * back to Play. AddStep makes an inactive box with a dimmed surround, a see-through button and a
 * message, and its Spotlight keeps these on the step's target. Build passes the four steps to an
 * UpgradeTutorialUI, which takes them in order, and binds the help button to move the tutorial on.
 */
namespace Quorvel.Content;

/// <summary>The four steps that show the upgrade track: each dims all but one button, and points at that.</summary>
internal static class TutorialBuilder
{
    public static UpgradeTutorialUI Build(Scene scene, BattlePage battle, UpgradeTrack track)
    {
        var (root, body) = scene.OpenScreen("Tutorial", ScreenOrder.Tutorial);
        // Targets are functions because Spotlight asks for them anew in each late update. That
        // matters for the next card, which depends on saved progress, and for buttons that move.
        var open = body.AddStep("Matches earn you gold. Tap Upgrades to spend it!", () => battle.Upgrades.UiRect);
        var buy = body.AddStep("Upgrades are bought in order. Tap the next one!", () => track.NextCard.UiRect);
        var back = body.AddStep("Come back whenever you have the gold. Now tap the arrow.", () => track.Panel.m_BackButton.UiRect);
        var play = body.AddStep("All aboard! Tap Play to meet your next rival.", () => battle.Page.m_PlayButton.UiRect);

        var tutorial = root.Add(new UpgradeTutorialUI
        {
            m_Panel = body,
            m_MsgBox1 = open.Box,
            m_Msg1 = open.Message,
            m_PowerupClickButton = open.Button,
            m_MsgBox2 = buy.Box,
            m_Msg2 = buy.Message,
            m_UpgradeCardButton = buy.Button,
            m_MsgBox3 = back.Box,
            m_Msg3 = back.Message,
            m_BattleClickButton = back.Button,
            m_MsgBox4 = play.Box,
            m_Msg4 = play.Message,
            m_StartGameButton = play.Button,
        });
        tutorial.GetComps();

        // The tutorial's button lies over the real one and takes the tap in its place, so opening
        // and closing the track must be bound here as well.
        open.Button.Clicking().OnClick.Bind(track.Open);
        back.Button.OnClick.Bind(track.Close);
        battle.Help.OnClick.Bind(() =>
        {
            battle.Help.SetActive(false);
            tutorial.ProceedToNext();
        });
        return tutorial;
    }

    private static (CanvasGroup Box, Label Message, Button Button) AddStep(this Component body, string text, Func<UiRect> target)
    {
        var box = body.AddGroup("Step").Inactive();
        var hole = box.AddBox("Hole");
        hole.Owner.Add(new Mask { CornerRadius = 40 });
        // The dim is a child of the hole and moves with it. At twice the screen's size it reaches
        // a full screen each way, so it still covers everything when the hole sits near an edge.
        hole.AddBox("Dim").Sized(2 * Screen.Width, 2 * Screen.Height).Owner.Add(new CutOutImage { Color = Theme.Dim, TakesPointer = true });

        var frame = box.AddImage(Art.Ui.Outline).Tinted(Theme.Gold.Base);
        // The clear fill is there to be tapped: it gives the button a surface without hiding the
        // target beneath.
        var button = frame.AddFill(Color.Clear).AsButton(givesWay: false);
        frame.AddImage(Art.Ui.Hand).At(Anchor.Bottom, 40, -30).Owner.Add(new HoverUI { m_Delta = -24, m_Duration = 0.5f, m_EaseSetting = Ease.InOutSine });

        var bubble = box.AddImage(Art.Ui.Bubble).Sized(960, 230);
        bubble.AddImage(Art.Avatars.Player).Sized(180).At(Anchor.Left, 116, 4);
        var message = bubble.AddProse(text, 700, 170, TextAlign.Left).At(100, 4).Tinted(Theme.Ink);
        message.FontSize = 44;

        box.Owner.Add(new Spotlight { Target = target, Frames = [hole, frame.UiRect], Message = bubble.UiRect });
        return (box, message, button);
    }
}
