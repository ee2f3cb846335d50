namespace Cindercoil.Enemies;

/// <summary>
/// Rides on the camera rig and keeps the player, and the camera, where the endless map has ground. Once the chase is won the
/// way ahead is open; the tiles behind are gone for good.
/// </summary>
public sealed class ChaseBounds(CameraController camera) : Component
{
    private const float Inset = 0.5f;

    protected override void LateStep()
    {
        var half = GameContext.sizeBoundCam;
        var player = GameScreenManager.current.playerTransform;
        var isWon = MapHowler.current.victory;
        player.X = Math.Clamp(player.X, Node.X - half + Inset, isWon ? float.MaxValue : Node.X + half - Inset);
        if (isWon && camera.Limits.Left < Node.X - half - Inset)
            camera.MoveLimits(camera.Limits with { Left = Node.X - half - Inset }, seconds: 1);
    }
}
