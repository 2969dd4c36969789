namespace Quorvel.Engine;

/// <summary>Told when a trigger collider on its object starts to touch another collider, whether it is itself enabled or not.</summary>
public interface IContactHandler
{
    void OnContact(Collider other);
}

/// <summary>A box along the world's axes that follows its object's position, but neither its rotation nor its scale.</summary>
public class Collider : Component
{
    /// <summary>In world units.</summary>
    public required Vector3 Size { get; set; }

    /// <summary>From the object to the middle of the box.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>A trigger reports what it touches to its <see cref="IContactHandler"/>; rays and other triggers pass through it.</summary>
    public bool IsTrigger { get; init; }

    public Vector3 Center => Transform.Position + Offset;

    /// <summary>Where a trigger was when its contacts were last tested.</summary>
    internal Vector3 PathStart { get; set; }

    /// <summary>How often a trigger's path has been started anew.</summary>
    internal int Restarts { get; private set; }

    /// <summary>What a trigger touched when its contacts were last tested.</summary>
    internal List<Collider> Touching => field ??= [];

    /// <summary>Starts a trigger's path anew from here: after a jump, nothing on the way counts as touched.</summary>
    public void RestartPath()
    {
        PathStart = Center;
        Touching.Clear();
        Restarts++;
    }

    protected override void OnEnable()
    {
        Runtime.Current.Collisions.Add(this);
        if (IsTrigger)
        {
            RestartPath();
        }
    }

    protected override void OnDisable() => Runtime.Current.Collisions.Remove(this);
}

/// <summary>A collider in the x-y plane. It meets only its own kind, at any depth; give it a small z size for rays to hit.</summary>
public sealed class Collider2D : Collider;
