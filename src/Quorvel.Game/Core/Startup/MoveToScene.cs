/// <summary>Switches to another scene after a while, without the loading screen.</summary>
public sealed class MoveToScene : Component, IUpdate
{
    public required int m_SceneIndex;
    public float m_Delay = 1;

    public void Update()
    {
        m_Delay -= Time.Delta;
        if (m_Delay <= 0)
        {
            Enabled = false;
            SceneDirector.Current.Load(m_SceneIndex);
        }
    }
}
