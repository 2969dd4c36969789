namespace Quorvel.Engine;

/// <summary>A component with work in every frame while it is awake.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component with work in every frame, after all updates and tweens.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>A component with work at every physics step of <see cref="Time.PhysicsStep"/> seconds.</summary>
public interface IPhysicsUpdate
{
    void PhysicsUpdate();
}
