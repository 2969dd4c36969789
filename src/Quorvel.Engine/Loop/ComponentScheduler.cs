/*
 * Components reach the rosters in two stages: Enlist queues one that has not started, and
 * RunPendingStarts starts it and enlists it again, this time into the rosters it suits.
 */
namespace Quorvel.Engine;

/// <summary>Starts components that have woken and gives each its per-frame work.</summary>
internal sealed class ComponentScheduler
{
    private readonly Queue<Component> _waitingToStart = new();

    public Roster<IUpdate> Updates { get; } = new(component => component.Update());

    public Roster<ILateUpdate> LateUpdates { get; } = new(component => component.LateUpdate());

    public Roster<IPhysicsUpdate> PhysicsUpdates { get; } = new(component => component.PhysicsUpdate());

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            _waitingToStart.Enqueue(component);
            return;
        }

        Updates.AddIfSuited(component);
        LateUpdates.AddIfSuited(component);
        PhysicsUpdates.AddIfSuited(component);
    }

    public void RunPendingStarts()
    {
        // Components enlisted during a Start join this queue and are handled in the same loop.
        while (_waitingToStart.TryDequeue(out var component))
        {
            // One that is asleep by now is dropped; one queued twice starts once.
            if (component is { IsAwake: true, IsStarted: false })
            {
                component.Start();
                Enlist(component);
            }
        }
    }
}
