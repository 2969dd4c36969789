namespace Quorvel.Content;

/// <summary>Runs a builder's action once the object starts, since no tween may be made while a scene is still being built.</summary>
internal sealed class WhenStarted(Action action) : Component
{
    protected override void OnStart() => action();
}
