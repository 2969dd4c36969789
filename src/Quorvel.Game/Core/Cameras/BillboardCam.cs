/// <summary>Keeps its object facing the way the main camera faces.</summary>
public sealed class BillboardCam : Component, IUpdate
{
    private Camera? _camera;

    public void Update()
    {
        if (_camera.Exists())
        {
            Transform.Rotation = Rotations.LookAlong(_camera.Transform.Forward, _camera.Transform.Up);
        }
    }

    protected override void OnStart() => _camera = Camera.Main;
}
