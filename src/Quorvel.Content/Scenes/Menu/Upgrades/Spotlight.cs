namespace Quorvel.Content;

/// <summary>Keeps a tutorial step's hole around the button that it is about, and its message beside that.</summary>
internal sealed class Spotlight : Component, ILateUpdate
{
    private const float Margin = 30;
    private const float MessageGap = 290;

    public required Func<UiRect> Target { get; init; }

    /// <summary>What takes the place and size of the hole.</summary>
    public required UiRect[] Frames { get; init; }

    /// <summary>Goes above or below the hole, wherever there is more room.</summary>
    public required UiRect Message { get; init; }

    public void LateUpdate()
    {
        var target = Target();
        var place = target.ScreenCenter - Screen.Size / 2;
        var size = Vector2.Abs(Vector2.TransformNormal(target.Size, target.ToScreen));
        foreach (var frame in Frames)
        {
            frame.AnchoredPosition = place;
            frame.SizeDelta = size + new Vector2(2 * Margin);
        }

        Message.AnchoredPosition = new Vector2(0, place.Y - MathF.CopySign(size.Y / 2 + MessageGap, place.Y));
    }
}
