/*
 * Sweeps triggers as boxes against solid boxes and tells the trigger's owner what it ran into.
 * ReportContacts takes the triggers one at a time: FindEntered fills the shared _entered list, and
 * Report passes it on before the next trigger is looked at, so a handler's changes already count
 * for later triggers. Solids are never paired with solids, nor triggers with triggers.
 */
namespace Quorvel.Engine;

/// <summary>The awake colliders. It finds each trigger's new contacts along the whole path it has travelled, so no shot is too fast.</summary>
internal sealed class CollisionWorld
{
    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _triggersOfThisStep = [];
    /// <summary>
    /// Runs parallel to Solids by index and holds for one pass, so each center is read once rather
    /// than once per trigger.
    /// </summary>
    private readonly List<Vector3> _solidCenters = [];
    private readonly List<(float Share, Collider Other)> _entered = [];

    public List<Collider> Solids { get; } = [];

    public void Add(Collider collider) => (collider.IsTrigger ? _triggers : Solids).Add(collider);

    public void Remove(Collider collider)
    {
        (collider.IsTrigger ? _triggers : Solids).Remove(collider);
        if (!collider.IsTrigger)
        {
            // Removal shifts the indexes after it, so the next FindEntered must read the centers
            // anew.
            _solidCenters.Clear();
        }
    }

    public void ReportContacts()
    {
        // A copy, since a contact may switch triggers on and off.
        _triggersOfThisStep.Clear();
        _triggersOfThisStep.AddRange(_triggers);
        _solidCenters.Clear();
        foreach (var trigger in _triggersOfThisStep)
        {
            if (trigger.IsAwake)
            {
                FindEntered(trigger);
                Report(trigger);
            }
        }
    }

    private void FindEntered(Collider trigger)
    {
        // Reads only what is missing: solids added by a handler, or the whole list after a clear.
        for (int i = _solidCenters.Count; i < Solids.Count; i++)
        {
            _solidCenters.Add(Solids[i].Center);
        }

        var (start, end) = (trigger.PathStart, trigger.Center);
        trigger.PathStart = end;
        bool isFlat = trigger is Collider2D;
        _entered.Clear();
        for (int i = 0; i < Solids.Count; i++)
        {
            var other = Solids[i];
            if (other is Collider2D != isFlat)
            {
                continue;
            }

            // Growing the solid by the trigger's half size lets the trigger be swept as a point.
            // With both sizes 1 the reach is 1, so a path from -5 to 5 past a solid at 0 enters at
            // share 0.4.
            var reach = (trigger.Size + other.Size) / 2;
            reach.Z = isFlat ? float.MaxValue : reach.Z;
            bool wasTouching = trigger.Touching.Remove(other);
            if (Physics.EntryShare(start - _solidCenters[i], end - start, reach) is not { } share)
            {
                continue;
            }

            if (!wasTouching)
            {
                _entered.Add((share, other));
            }

            // Only a solid still within reach at the path's end is remembered; one that was shot
            // through counts as new next time.
            if (Vector3.LessThanOrEqualAll(Vector3.Abs(end - _solidCenters[i]), reach))
            {
                trigger.Touching.Add(other);
            }
        }

        _entered.Sort(static (a, b) => a.Share.CompareTo(b.Share));
    }

    private void Report(Collider trigger)
    {
        int restarts = trigger.Restarts;
        foreach (var (_, other) in _entered)
        {
            // The first contact may already have ended the trigger's flight, or begun its next.
            if (trigger.IsAwake && trigger.Restarts == restarts && other.IsAwake)
            {
                trigger.Owner.Find<IContactHandler>()?.OnContact(other);
            }
        }
    }
}
