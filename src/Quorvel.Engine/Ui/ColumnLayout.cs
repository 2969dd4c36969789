namespace Quorvel.Engine;

/// <summary>Stacks the children from the top down, each centred in the width. A negative height takes room back.</summary>
public sealed class ColumnLayout : Layout
{
    public float Spacing { get; init; }

    private protected override void Arrange(List<UiRect> children)
    {
        float taken = Padding.Top + Padding.Bottom + Spacing * Math.Max(0, children.Count - 1) + children.Sum(child => child.SizeDelta.Y);
        if (FitsContent)
        {
            UiRect.SizeDelta += new Vector2(0, taken - UiRect.Size.Y);
        }

        float top = Padding.Top;
        foreach (var child in children)
        {
            Place(child, (UiRect.Size.X + Padding.Left - Padding.Right - child.SizeDelta.X) / 2, top);
            top += child.SizeDelta.Y + Spacing;
        }
    }
}
