namespace Util;

/// <summary>The list of debug options, which the debug key opens and closes over any scene.</summary>
public sealed class DebugOptionsPanel : SingletonPersistent<DebugOptionsPanel>
{
    public required SceneObject m_Body;

    public bool IsOpen => m_Body.IsActive;

    public void Close() => m_Body.SetActive(false);

    /// <summary>Runs an option and gets out of the way of its result.</summary>
    public void Choose(Action option)
    {
        Close();
        option();
    }

    protected override void OnEnable() => DebugConsole.Current.Toggled += Toggle;

    protected override void OnDisable() => DebugConsole.Current.Toggled -= Toggle;

    private void Toggle() => m_Body.SetActive(!IsOpen);
}
