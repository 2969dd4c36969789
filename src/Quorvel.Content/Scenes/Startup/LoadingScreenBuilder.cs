namespace Quorvel.Content;

/// <summary>The loading screen: the logo over a train that steams along the progress bar. A load stops all tweens, so none moves it.</summary>
internal static class LoadingScreenBuilder
{
    private const float BarHeight = 64;

    // Pixels a second at the rim of every wheel.
    private const float TrainSpeed = 320;

    private static ParticleLayer[] Steam =>
    [
        new()
        {
            Sprites = [Art.Fx.Puff], Rate = 5, Lifetime = 1.3f, Direction = (100, 115), Speed = (150, 190), Drag = 1.4f,
            Pull = new Vector2(-380, 0), Scale = (0.3f, 0.4f), Growth = 2.8f, Rotation = (-20, 20), FadeOut = 0.5f,
        },
    ];

    public static SceneLoader Build(Scene scene)
    {
        var root = scene.ScreenRoot("Loading", ScreenOrder.Loading);
        var cover = root.Transform.AddFill(Theme.Panel.Shade.ChangeAlpha(0));
        var body = root.Transform.AddGroup("Body");
        (body.Alpha, body.BlocksPointer) = (0, false);

        body.AddPageBackground();
        body.AddImage(Art.Fx.Glow).Sized(1500).At(0, 120).Tinted(Theme.Player.Base.ChangeAlpha(0.55f));
        body.AddImage(Art.Brand.Logo).At(0, 420);
        var bar = body.AddBar(Art.Ui.BarGold, 900, BarHeight, maxValue: 100).At(0, -300);
        bar.AddTrain().At(50, BarHeight / 2);

        return root.Add(new SceneLoader
        {
            m_CanvasGroup = body,
            m_StaticBackground = cover,
            m_LoadingSlider = bar,
            m_LoadingText = body.AddText("", Theme.Large, 700).At(0, -400),
            m_UpdateText = true,
            m_VersionCodeText = body.AddText("", Theme.Small, 500).At(Anchor.Bottom, 0, 64).Tinted(Theme.Player.Highlight),
        });
    }

    /// <summary>A box whose middle is where the wheels touch.</summary>
    private static UiRect AddTrain(this Component parent)
    {
        var train = parent.AddBox("Train");
        train.AddWagon(Art.Units.Archer, -345);
        train.AddWagon(Art.Units.Knight, -135);
        var engine = train.AddVehicle(Art.Menu.Engine, 130);
        engine.AddParticles(Steam, playsOnEnable: true).At(74, 240);
        return train;
    }

    private static void AddWagon(this UiRect train, Sprite rider, float x)
    {
        train.AddPivoted(rider).At(x, 72);
        train.AddVehicle(Art.Menu.Wagon, x);
    }

    private static UiRect AddVehicle(this UiRect train, Sprite picture, float x)
    {
        var vehicle = train.AddBox(picture.Name).At(x, 0);
        foreach (var part in picture.Groups())
        {
            var offset = part.Pivot - picture.Pivot;
            var image = vehicle.AddPivoted(part).At(offset.X, offset.Y);
            if (part.GroupId().StartsWith("wheel", StringComparison.Ordinal))
            {
                // A wheel's axle is one radius above the rail.
                image.Owner.Add(new AutoRotator { m_Rotation = new Vector3(0, 0, -float.RadiansToDegrees(TrainSpeed / offset.Y)) });
            }
        }

        return vehicle;
    }

    /// <summary>A picture that is placed by, and turns about, its own pivot.</summary>
    private static Image AddPivoted(this Component parent, Sprite sprite)
    {
        var image = parent.AddImage(sprite);
        image.UiRect.Pivot = sprite.Pivot / sprite.Size;
        return image;
    }
}
