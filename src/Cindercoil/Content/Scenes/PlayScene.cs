namespace Cindercoil.Content;

// PENDING
public sealed record PlayScene(CameraController Camera, GameScreenManager Screen)
{
    public static PlayScene Assemble(Node root, Vector2 start, Node exitDoor)
    {
        var camera = root.Child("Camera").With(new Camera()).Add(new CameraController());
        var player = root.Child("Start", start.X, start.Y);
        camera.AddTarget(player);
        return new(camera, root.Add(new GameScreenManager { playerTransform = player, iconTarget = new() }));
    }
}
