namespace Quorvel.UI;

/// <summary>The way to every vibration of the game, and the player's vibration switch.</summary>
public sealed class HapticManager : SingletonPersistent<HapticManager>
{
    private static bool _isEnabled;

    /// <summary>Up to 1 is a pop, 2 a peek and 3 a nope; anything stronger is nothing.</summary>
    public static void Play(int strength)
    {
        if (!_isEnabled)
        {
            return;
        }

        switch (strength)
        {
            case <= 1:
                Vibration.Current.Pop();
                break;
            case 2:
                Vibration.Current.Peek();
                break;
            case 3:
                Vibration.Current.Nope();
                break;
        }
    }

    /// <summary>Vibrates whatever the switch says.</summary>
    public static void VibrateFor(long ms) => Vibration.Current.Vibrate(ms);

    public static void ModifySetting(bool flag)
    {
        _isEnabled = flag;
        SettingsStore.Current.SetInt(SaveKeys.HapticSettings, flag ? 1 : 0);
    }

    protected override void OnStart()
    {
        Vibration.Current.Initialize();
        ModifySetting(SettingsStore.Current.GetInt(SaveKeys.HapticSettings, 1) > 0);
    }

    protected override void OnDestroy()
    {
        // The switch ends with the run; a duplicate, which has disabled itself, leaves it alone.
        if (Enabled)
        {
            _isEnabled = false;
        }
    }
}
