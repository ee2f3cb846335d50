namespace Cindercoil.Enemies;

public sealed partial class FlyBossSuper
{
    private const float SideAttackDelay = 0.5f;

    /// <summary>The height at which it leaves the arena and comes back.</summary>
    public required Node posY;

    /// <summary>Where it enters and leaves at the side. No higher than <see cref="posY"/>, or it would never leave.</summary>
    public required Node posX;

    /// <summary>Where it stops to attack from the side.</summary>
    public required Node posXStop;

    /// <summary>It has left its patrol.</summary>
    public bool stBoss2;

    private bool checkPosXStop, checkPosXOut, checkPosYReturn;
    private float speedStart;
    private Vector2 posStart;

    public void CheckPosUp()
    {
        if (Node.Y > posY.Y)
            (Node.Position, direction, checkPosXStop) = (posX.Position, -Vector2.UnitX, true);
    }

    public void CheckPosXStop()
    {
        if (Node.X >= posXStop.X || stPath2)
            return;
        (speed, stPath2) = (0, true);
        After(SideAttackDelay, SetSkill2);
    }

    public void CheckPosXOut()
    {
        checkPosXStop = false;
        if (Node.X <= posX.X)
            return;
        Node.Position = new(GameScreenManager.current.mainCamera.X, posY.Y);
        (direction, checkPosXOut, checkPosYReturn) = (-Vector2.UnitY, false, true);
    }

    public void CheckReturn()
    {
        if (Node.Y >= posStart.Y)
            return;
        (speed, direction) = (speedStart, Vector2.UnitX);
        checkPosYReturn = stBoss2 = stPath2 = stSkill1 = false;
    }

    protected override void OnBigLaserClosed() => (direction, stBoss2) = (Vector2.UnitY, true);

    // It uses its gun only from the side.
    protected override void OnGunClosed() => (checkPosXOut, speed, direction) = (true, speedStart, Vector2.UnitX);

    private void FollowRoute()
    {
        if (stBoss2)
            CheckPosUp();
        if (checkPosXStop)
            CheckPosXStop();
        if (stPath2 && checkPosXOut)
            CheckPosXOut();
        if (checkPosYReturn)
            CheckReturn();
    }
}
