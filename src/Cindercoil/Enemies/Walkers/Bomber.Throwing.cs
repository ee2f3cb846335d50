namespace Cindercoil.Enemies;

public sealed partial class Bomber
{
    public required Template bom;
    public required Node posBom;

    public string shotAnim = "throw";
    public string openshield = "open";
    public string shot = "shot";
    public string endShot = "endShot";
    public string startdie = "startDie";

    /// <summary>Its throwing range along x.</summary>
    public float distance = 3.5f;
    public float timeRate = 2;
    public float timeFire;

    /// <summary>Seconds for which the shield stays down after a throw.</summary>
    public float timeidle = 5;

    /// <summary>A throw is due.</summary>
    public bool isShot;

    /// <summary>The player is in range.</summary>
    public bool sttdistance;

    /// <summary>A throw is under way, or the shield is still down after one.</summary>
    public bool sttshot;

    /// <summary>It is on screen; no bomb comes from outside the view.</summary>
    public bool startBom;

    public void SetIdle()
    {
        if (die)
            return;
        (sttshot, sttShield, boxShield.Enabled) = (false, true, true);
        SetIdleAnim();
    }

    // A throw that falls due with the shield down is lost; one that only lacks the range waits for it.
    private void ThrowWhenDue()
    {
        isShot = (isShot || FallsDue(ref timeFire, timeRate)) && sttShield;
        if (!isShot || !sttdistance)
            return;
        (isShot, sttshot, boxShield.Enabled) = (false, true, false);
        skeAnimGeneral.AnimationName = shotAnim;
    }

    private void HandleEvent(string name)
    {
        if (name == shot && startBom)
        {
            sttShield = false;
            bom.Instantiate(posBom.Position);
        }
        else if (name == endShot)
        {
            skeAnimGeneral.AnimationName = openshield;
            After(timeidle, SetIdle);
        }
        else if (name == startdie)
        {
            Burst();
        }
        else if (name == enddie)
        {
            Vanish();
        }
    }
}
