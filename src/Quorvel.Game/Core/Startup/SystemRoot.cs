/// <summary>What is there in every scene: it picks the frame rate, remembers the first launch and carries the shop.</summary>
public sealed class SystemRoot : SingletonPersistent<SystemRoot>
{
    public const string FirstLoginKey = "first_login_key";

    private const int EditorFrameRate = 90;
    private const int HighEndFrameRate = 60;
    private const int LowEndFrameRate = 45;

    // A double on purpose: a reported level of 0.1f lies just above it, and passes.
    private const double LowBattery = 0.1;
    private const int SmallScreenSide = 720;
    private const int HighEndMegabytes = 4000;

    /// <summary>A child of the root object, so that it is there in every scene.</summary>
    public required ShopUi m_ShopUi;

    public static SystemType SystemType { get; private set; }

    /// <summary>Whole days since the first launch; 0 when that date is absent or cannot be read.</summary>
    public static int GetRetentionDay() => SavedProgress.TimeSince(FirstLoginKey)?.Days ?? 0;

    public static void ShowShopUi(bool hideBackButton)
    {
        if (hideBackButton)
        {
            Instance.m_ShopUi.HideBackButton();
        }

        Instance.m_ShopUi.Show(true);
    }

    public static void HideShopUi(bool animate) => Instance.m_ShopUi.Hide(animate);

    public static void EnableFps()
    {
        var counter = Instance.Owner.Find<FPSCounter>() ?? Instance.Owner.Add(new FPSCounter());
        counter.Enabled = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplyDeviceType();
    }

    protected override void OnStart()
    {
        Runtime.Current.KeepScreenAwake = true;
        if (!SettingsStore.Current.HasKey(FirstLoginKey))
        {
            SavedProgress.StampDate(FirstLoginKey);
        }
    }

    private static void ApplyDeviceType()
    {
        var (device, runtime) = (DeviceInfo.Current, Runtime.Current);
        if (device.IsEditor)
        {
            (SystemType, runtime.TargetFrameRate) = (SystemType.HighEnd, EditorFrameRate);
            return;
        }

        (SystemType, runtime.TargetFrameRate) = IsHighEnd(device) ? (SystemType.HighEnd, HighEndFrameRate) : (SystemType.LowEnd, LowEndFrameRate);
        Log.Info($"Device Type: {SystemType}, target frameRate {runtime.TargetFrameRate}");
    }

    private static bool IsHighEnd(DeviceInfo device) =>
        device.BatteryLevel > LowBattery
        && MathF.Min(device.ScreenSize.X, device.ScreenSize.Y) > SmallScreenSide
        && device.MemoryMegabytes >= HighEndMegabytes;
}
