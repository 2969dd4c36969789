/*
 * Counts the number over an enemy towards its new health over several frames. SyncHealthText sets
 * the target and enables the component; Update then moves the shown value on and calls Rest on
 * arrival, which disables it again. Initialize sets both the shown value and the target, so a
 * later count starts from the real health even if the label showed "?".
 */
using System.Globalization;

namespace Quorvel.Mono;

/// <summary>The number over an enemy, which counts towards its health. It is enabled only while it counts.</summary>
public sealed class EnemyHealthText : Component, IUpdate
{
    private const float SyncSpeed = 4;
    private const float SnapAbove = 0.9f;

    /// <summary>From this level on, an enemy's health is a secret until it is hit.</summary>
    private const int FirstSecretLevel = 5;

    public required WorldLabel Text;
    public int HealthValue;

    private int _currentValue;
    private Tween? _scaleTween;
    private float _lerp;

    public void Initialize(int health)
    {
        Text.Text = SavedProgress.LevelNumber < FirstSecretLevel ? InFull(health) : "?";
        HealthValue = _currentValue = health;
        Enabled = false;
    }

    public void SyncHealthText(int newHealth)
    {
        if (newHealth <= 0)
        {
            Text.Text = "";
            Enabled = false;
            return;
        }

        HealthValue = newHealth;
        Enabled = true;
        if (!_scaleTween.IsAlive())
        {
            _scaleTween = Text.Transform.PunchScale(0.4f, 0.2f);
        }
    }

    /// <summary>
    /// The step is cut towards zero, so 10 to 9 at t = 0.5 gives 10 + 0 = 10 and would stall. Above
    /// SnapAbove the target itself is returned, which ends the count.
    /// </summary>
    public int LerpInteger(int a, int b, float t) => t > SnapAbove ? b : a + (int)((b - a) * t);

    void IUpdate.Update()
    {
        // From 0 it grows by 4 a second, so the snap comes after about 0.225 seconds.
        _lerp += Time.Delta * SyncSpeed;
        _currentValue = LerpInteger(_currentValue, HealthValue, _lerp);
        Text.Text = _currentValue < 1000 ? InFull(_currentValue) : Helper.ConvertValueToK(_currentValue);
        if (_currentValue == HealthValue)
        {
            Rest();
        }
    }

    protected override void OnCreate() => Rest();

    private static string InFull(int value) => value.ToString("N0", CultureInfo.CurrentCulture);

    private void Rest()
    {
        Enabled = false;
        _lerp = 0;
    }
}
