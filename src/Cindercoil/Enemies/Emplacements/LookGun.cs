namespace Cindercoil.Enemies;

/// <summary>Turns a gun that a walker carries toward a point above the player, while the player is to its right.</summary>
public sealed class LookGun : Component
{
    private static readonly Vector2 AimOffset = new(0, 2.5f);

    public required EnemyGeneral ene;
    public required float rotateSpeed;

    protected override void Step()
    {
        var player = ene.tranformPlayer.Position;
        if (!ene.die && player.X >= Node.X)
            Node.TurnToward(-GameUtil.AngleInDeg(Node.Position, player + AimOffset), rotateSpeed);
    }
}
