namespace Quorvel.UI;

/// <summary>Takes a button over, for trying a sound group in a scene.</summary>
public sealed class SoundTester : Component
{
    public required string m_Sound;
    public required Button m_Button;

    protected override void OnStart() => m_Button.OnClick.Replace(() => AudioManager.Play(m_Sound));
}
