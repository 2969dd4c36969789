namespace Quorvel.UI;

/// <summary>Gives a button a click sound, beside whatever else it does.</summary>
public sealed class ButtonClickSound : Component
{
    public required Button m_Button;
    public required string m_ClickSound;

    protected override void OnStart() => m_Button.OnClick.Add(() => AudioManager.Play(m_ClickSound));
}
