namespace Quorvel.Engine;

/// <summary>The listeners of a button: first those that its scene bound, then those that code added.</summary>
public sealed class ClickEvent
{
    private Action? _bound;
    private Action? _added;

    /// <summary>For scene builders: a listener that stays for good.</summary>
    public void Bind(Action listener) => _bound += listener;

    public void Add(Action listener) => _added += listener;

    /// <summary>Drops the listeners that code added before, and adds this one.</summary>
    public void Replace(Action listener) => _added = listener;

    public void Invoke()
    {
        _bound?.Invoke();
        _added?.Invoke();
    }
}
