namespace Cindercoil.Enemies;

/// <summary>Calls in the gunship when the player walks into its arena.</summary>
public sealed class CheckActiveFlyBoss : Component, ITriggerEnter
{
    public required Node boss;
    public required Node uiGame;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.HealPlayer)
            return;
        GameScreenManager.current.OnJoystickMoveEnd2();
        uiGame.SetActive(false);
        boss.SetActive(true);
        Node.SetActive(false);
    }
}
