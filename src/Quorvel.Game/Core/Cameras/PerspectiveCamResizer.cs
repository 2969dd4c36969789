namespace Quorvel.Util;

/// <summary>Pulls a camera that looks along +z back on a narrow screen, so that the sides stay in view.</summary>
public sealed class PerspectiveCamResizer : Component
{
    private const float MaxPullBack = 1.18f;

    public float m_ReferenceWidth = 1080;
    public float m_ReferenceHeight = 1920;
    public float m_BaseDistance = 10;

    public void AdjustCamera()
    {
        var screen = DeviceInfo.Current.ScreenSize;
        float narrowness = m_ReferenceWidth / m_ReferenceHeight / (screen.X / screen.Y);
        Transform.Position = Transform.Position.ChangeZ(-m_BaseDistance * Math.Clamp(narrowness, 1, MaxPullBack));
    }

    protected override void OnCreate() => AdjustCamera();
}
