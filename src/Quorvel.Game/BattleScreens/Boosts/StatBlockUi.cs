using System.Globalization;

namespace Quorvel.UI;

/// <summary>One row of the player's stats on the boost panel. It counts up to the boosted value when its offer is taken.</summary>
public sealed class StatBlockUi : Component
{
    private const float UnitSizeShare = 0.7f;

    /// <summary>A power-up that has a stat.</summary>
    public required PowerupData m_PowerUp;

    public required Image m_Icon;
    public required Label m_StatName;
    public required Label m_Value;

    private float _lastStatValue;

    private float StatValue => m_PowerUp.Stat!.Value();

    public PowerupTypes GetStatType() => m_PowerUp.PType;

    public void SyncStats()
    {
        m_Icon.Sprite = m_PowerUp.Icon;
        m_StatName.Text = m_PowerUp.Name;
        _lastStatValue = StatValue;

        // The tag is read by the renderer, so its number must not take the player's decimal comma.
        string unitSize = (m_Value.FontSize * UnitSizeShare).ToString(CultureInfo.InvariantCulture);
        m_Value.Text = $"{_lastStatValue}<size={unitSize}>{m_PowerUp.ViewUnit}</size>";
    }

    public void BlinkBlock(float blinkDuration)
    {
        float boosted = StatValue + m_PowerUp.Bonus;
        Sequence.Begin(this)
            .Then(m_Value.TweenColor(Color.Green, 0.2f * blinkDuration))
            .Then(m_Value.Transform.TweenScale(1.2f, 0.2f))
            .Then(Helper.AnimateNumberForTextFloat(m_Value, _lastStatValue, boosted, 0.3f, suffix: m_PowerUp.ViewUnit))
            .Then(m_Value.Transform.TweenScale(1, 0.2f))
            .Then(m_Value.TweenColor(Color.White, 0.2f * blinkDuration));
        _lastStatValue = boosted;
    }

    protected override void OnEnable() => SyncStats();
}
