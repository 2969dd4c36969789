/*
 * Builds the toggle button, the picker with its six faces and the discard button, and the speech
 * bubble, then hands them to EmojiUi. The list of faces drives both the buttons and the pictures
 * in the bubble, so one index means the same emoji in both.
 */
namespace Quorvel.Content;

/// <summary>The emoji button beside the train, the picker that it opens, and the bubble that pops up at the engine.</summary>
internal static class EmojiBuilder
{
    private const float ButtonSide = 104;
    private const float Cell = 108;
    private const float Margin = 20;

    public static EmojiUi Build(Scene scene)
    {
        // To add a face, the picker needs room too: it is sized for two columns of three.
        Sprite[] faces = [Art.Emojis.Happy, Art.Emojis.Laugh, Art.Emojis.Cool, Art.Emojis.Wow, Art.Emojis.Cry, Art.Emojis.Angry];
        var (root, body) = scene.ClosedScreen("Emojis", ScreenOrder.Hud);

        var toggle = body.AddIconButton(Art.Ui.SlabWhite, Art.Emojis.Happy, ButtonSide).At(Anchor.BottomLeft, 76, Trays.Height + 72).Clicking();

        // Two narrow columns, which leave the player's train in view. It grows out of the button below it.
        var picker = body.AddBubble(2 * Cell + 2 * Margin, 3 * Cell + 2 * Margin, tailX: -68).Solid();
        // Puts the pivot at the tail. The bubble is 2 * 108 + 2 * 20 = 256 wide, 0.23 of which is
        // about 59, and the tail sits at 128 - 68 = 60 from the left.
        picker.UiRect.Pivot = new Vector2(0.23f, 0);
        picker.At(Anchor.BottomLeft, 76, Trays.Height + 166);
        Button[] buttons = [.. faces.Select((face, index) => picker.AddChoice(face, index))];
        var discard = picker.AddIconButton(Art.Ui.SlabRed, Art.Icons.Close, ButtonSide).At(Anchor.Bottom, 50, -94).Clicking();

        var bubble = body.AddBubble(176, 164, tailX: 30);
        // The faces lie on top of each other, all inactive until one is chosen.
        SceneObject[] shown = [.. faces.Select(face => bubble.AddImage(face).At(0, 4).Inactive().Owner)];

        return root.Add(new EmojiUi
        {
            m_CanvasGroup = body,
            m_CanvasRect = body.UiRect,
            m_ToggleButton = toggle,
            m_EmojiPanelRect = picker.UiRect,
            m_DiscardButton = discard,
            m_EmojiButtons = buttons,
            m_EmojiPosOffset = new Vector2(-90, 80),
            m_SelectedEmojiRect = bubble.UiRect,
            m_SelectedEmojis = shown,
        });
    }

    private static Image AddBubble(this Component parent, float width, float height, float tailX)
    {
        var bubble = parent.AddImage(Art.Ui.Bubble).Sized(width, height);
        bubble.AddImage(Art.Ui.BubbleTail).At(Anchor.Bottom, tailX, -9);
        return bubble;
    }

    private static Button AddChoice(this Component picker, Sprite face, int index)
    {
        // Fills row by row. Index 3 gives row 1 and column 1, thus x = 54 and y = 3, while index 0
        // lands at -54 and 111.
        var (row, column) = Math.DivRem(index, 2);
        var button = picker.AddImage(face).Sized(Cell - 4).At((column - 0.5f) * Cell, (1 - row) * Cell + 3).AsButton();
        // Adds just the sound. EmojiUi gets the button itself.
        button.OnClick.Bind(() => AudioManager.Play(Sfx.CardTap));
        return button;
    }
}
