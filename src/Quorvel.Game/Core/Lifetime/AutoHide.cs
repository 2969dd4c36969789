namespace Util;

/// <summary>Switches its object off each time that has been active for a while.</summary>
public sealed class AutoHide : Component, IUpdate
{
    public float m_Delay = 1;

    private float _timer;

    public void Update()
    {
        _timer += Time.Delta;
        if (_timer > m_Delay)
        {
            _timer = 0;
            SetActive(false);
        }
    }
}
