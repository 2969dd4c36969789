namespace Quorvel.Engine;

/// <summary>Scales a screen canvas so that the width of its reference resolution fills the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            float scale = Screen.Width / value.X;
            UiRect.SetScale(scale);
            UiRect.SizeDelta = Screen.Size / scale;
        }
    } = Screen.Size;
}
