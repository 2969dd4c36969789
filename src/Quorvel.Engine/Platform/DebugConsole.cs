namespace Quorvel.Engine;

/// <summary>The developer's options. The host calls <see cref="Toggle"/> for its debug key; a panel of the game shows them.</summary>
public sealed class DebugConsole
{
    public event Action? Toggled;

    public static DebugConsole Current => Runtime.Current.DebugConsole;

    public List<(string Name, Action Run)> Options { get; } = [];

    public void Toggle() => Toggled?.Invoke();
}
