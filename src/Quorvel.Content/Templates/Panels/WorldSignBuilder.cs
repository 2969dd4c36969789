namespace Quorvel.Content;

/// <summary>A line of text lying in the world, which blinks gold when it changes.</summary>
internal static class WorldSignBuilder
{
    public static InWorldText Build(SceneObject parent, float across, float up)
    {
        var sign = parent.Child("Sign", PicturePlane.Ground.Point(across, up));
        var text = sign.Add(new WorldLabel { FontSize = Theme.Title, Style = Theme.Outlined, SortingOrder = WorldOrder.Number });
        return sign.Add(new InWorldText { m_Text = text, m_BlinkColor = Theme.Gold.Base });
    }
}
