namespace Util;

/// <summary>Destroys its object once that has been active for a while.</summary>
public sealed class AutoDestroy : Component, IUpdate
{
    public float m_Delay = 1;

    private float _timer;

    public void Update()
    {
        _timer += Time.Delta;
        if (_timer > m_Delay)
        {
            Owner.Destroy();
        }
    }
}
