namespace Cindercoil.Foundation;

/// <summary>Eases its camera's field of view between two settings.</summary>
public sealed class CameraZoom : Component
{
    public float zoom = 20;
    public float normal = 60;
    public float smooth = 5;
    public bool isZoomed;

    protected override void Step()
    {
        var camera = Node.Get<Camera>();
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, isZoomed ? zoom : normal, smooth * Time.Delta);
    }
}
