namespace Quorvel.Mono;

/// <summary>Makes the battle camera tremble for a moment.</summary>
public sealed class CamShake : Component
{
    private static CamShake? _instance;

    public required VirtualCamera m_GameCam;

    private CameraNoise _noiseChannel = null!;
    private Tween? _shakeTween;

    /// <summary>Starts a shake that dies away over that many seconds, in place of any other. A scene need not have a shaker.</summary>
    public static void Shake(float intensity, float time)
    {
        if (_instance.Exists())
        {
            _instance.StartShake(intensity, time);
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        _noiseChannel = m_GameCam.Noise;
        ResetShake();
    }

    private void StartShake(float intensity, float time)
    {
        _noiseChannel.AmplitudeGain = intensity;
        _shakeTween?.Stop();
        _shakeTween = Tween.Value(intensity, 0, time, gain => _noiseChannel.AmplitudeGain = gain, target: this).OnComplete(ResetShake);
    }

    private void ResetShake() => _noiseChannel.AmplitudeGain = 0;
}
