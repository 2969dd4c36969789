namespace Quorvel.Content;

/// <summary>Slides the list as a card's buttons unfold, until the card and all of them are clear of its edges.</summary>
internal sealed class ScrollsIntoView(ScrollView view, UiRect card) : Component, ILateUpdate
{
    private const float SlideSeconds = 0.25f;
    private const float TopMargin = 30;

    // The open tab's icon reaches this far up into the list.
    private const float BottomMargin = 56;

    private float _secondsLeft;

    public void LateUpdate()
    {
        if (_secondsLeft > 0)
        {
            view.ScrollBy(Overhang() * MathF.Min(1, 2 * Time.Delta / _secondsLeft));
            _secondsLeft -= Time.Delta;
        }
    }

    protected override void OnEnable() => _secondsLeft = SlideSeconds;

    /// <summary>Pixels below the list's foot, or, when negative, above its head. The buttons count at their unfolded size.</summary>
    private float Overhang()
    {
        float middle = card.ScreenCenter.Y - view.UiRect.ScreenCenter.Y;
        float top = middle + card.Size.Y / 2 + TopMargin;
        float bottom = middle - card.Size.Y / 2 + UiRect.AnchoredPosition.Y - UiRect.Size.Y - BottomMargin;
        float edge = view.UiRect.Size.Y / 2;
        return MathF.Max(0, -edge - bottom) - MathF.Max(0, top - edge);
    }
}
