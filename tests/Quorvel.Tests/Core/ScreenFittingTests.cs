/*
 * Checks how canvas width and camera distance follow the shape of the screen. Each case builds its
 * own game, because the screen size is part of the setup, and reads the results straight after
 * staging.
 */
namespace Quorvel.Tests;

public sealed class ScreenFittingTests
{
    /// <summary>
    /// 2112 is 1.1 times 1920, which moves the camera from -10 to -11. 2400 is 1.25 times 1920, yet
    /// the camera stops at -11.8 and not at -12.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, -10)]
    [InlineData(1080, 2112, 1080, -11)]
    [InlineData(1080, 2400, 1080, -11.8)]
    [InlineData(1536, 2048, 1536, -10)]
    public void A_tablet_gets_a_wider_canvas_and_a_narrow_phone_a_camera_further_back(int width, int height, float canvasWidth, double cameraZ)
    {
        using var game = new HeadlessGame(new GameSetup { Device = new DeviceInfo { ScreenSize = new Vector2(width, height) } });
        var (scaler, camera) = game.Stage(scene =>
        {
            var page = scene.ScreenRoot("Page", 0);
            page.Add(new TabletScaler());
            return (page.Add(new CanvasScaler()), scene.Root("Camera").Add(new PerspectiveCamResizer()));
        });

        Assert.Equal(canvasWidth, scaler.ReferenceResolution.X);
        Assert.Equal(cameraZ, camera.Transform.Position.Z, 0.001);
    }
}
