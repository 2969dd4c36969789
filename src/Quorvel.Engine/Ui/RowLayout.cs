/*
 * Sets out the row in two passes over the children: the first adds up fixed widths, gaps and
 * padding, the second hands out the spare width and places each child.
 */
namespace Quorvel.Engine;

/// <summary>Lines the children up from left to right, each centred in the height; a row too short for its rectangle sits in the middle.</summary>
public sealed class RowLayout : Layout
{
    public float Spacing { get; init; }

    private protected override void Arrange(List<UiRect> children)
    {
        float taken = Padding.Left + Padding.Right + Spacing * Math.Max(0, children.Count - 1);
        float shares = 0;
        foreach (var child in children)
        {
            shares += ShareOf(child);
            taken += ShareOf(child) > 0 ? 0 : child.SizeDelta.X;
        }

        if (FitsContent)
        {
            // The new size applies at once, so the spare width below comes to 0 and a child with a
            // share gets no width.
            UiRect.SizeDelta += new Vector2(taken - UiRect.Size.X, 0);
        }

        float spare = UiRect.Size.X - taken;
        float left = Padding.Left + (shares > 0 ? 0 : spare / 2);
        foreach (var child in children)
        {
            if (ShareOf(child) is > 0 and var share)
            {
                // With 300 spare and shares of 1 and 2, the children get 100 and 200.
                child.SizeDelta = child.SizeDelta with { X = spare * share / shares };
            }

            Place(child, left, (UiRect.Size.Y + Padding.Top - Padding.Bottom - child.SizeDelta.Y) / 2);
            left += child.SizeDelta.X + Spacing;
        }
    }

    private static float ShareOf(UiRect child) => child.Owner.Find<LayoutElement>()?.FlexibleWidth ?? 0;
}
