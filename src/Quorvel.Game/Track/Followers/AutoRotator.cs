namespace Quorvel.Mono;

/// <summary>Spins its object for as long as it is enabled.</summary>
public sealed class AutoRotator : Component, IUpdate
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 m_Rotation;

    private Transform _transform = null!;

    public void SetRotation(Vector3 rotation) => m_Rotation = rotation;

    public bool IsRotating() => Enabled;

    /// <summary>Straightens the object in the world. Its owner may ask for that before the spinner has been created.</summary>
    public void ResetRotation() => Transform.Rotation = Quaternion.Identity;

    void IUpdate.Update() => _transform.Rotate(m_Rotation * Time.Delta);

    protected override void OnCreate() => _transform = Transform;
}
