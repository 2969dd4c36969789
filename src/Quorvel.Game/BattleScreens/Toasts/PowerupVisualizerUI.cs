namespace Quorvel.UI;

/// <summary>The frost that creeps over the screen during a freeze, and melts again.</summary>
public sealed class PowerupVisualizerUI : Component
{
    public required Image[] m_FreezeImages;

    public void PlayFreezeEffect(float duration)
    {
        foreach (var image in m_FreezeImages)
        {
            Sequence.Begin(image)
                .Then(image.TweenAlpha(1, duration / 2))
                .Then(image.TweenAlpha(0, duration / 2));
        }
    }
}
