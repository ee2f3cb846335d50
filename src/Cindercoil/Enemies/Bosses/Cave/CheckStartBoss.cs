namespace Cindercoil.Enemies;

/// <summary>Starts the cave king's introduction when it first comes into view, and then keeps ammunition drones coming.</summary>
public sealed class CheckStartBoss : Component, IViewListener
{
    private static readonly string[] Cargoes = ["C", "S", "F"];

    public required KingOfCave boss;
    public required Template drome;
    public required Node posDrome;

    /// <summary>Seconds to the first drone, and between drones.</summary>
    public float timeStart = 2, timeRate = 2;

    public bool check;

    private bool checkspaw;
    private float timeFire;

    public void OnBecameVisible()
    {
        if (check)
            return;
        check = true;
        GameScreenManager.current.OnJoystickMoveEnd2();
        After(timeStart, SetSpaw);
        GameScreenManager.current.needFollowPlayer = false;
        boss.StartKingCave();
    }

    public void SetSpaw() => checkspaw = true;

    protected override void Step()
    {
        if (!checkspaw || Time.Now <= timeFire)
            return;
        timeFire = Time.Now + timeRate;
        drome.Instantiate(posDrome.Position).Get<DromeItem>().itemBullet = Chance.Play.Pick(Cargoes);
    }
}
