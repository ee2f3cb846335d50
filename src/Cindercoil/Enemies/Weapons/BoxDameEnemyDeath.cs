namespace Cindercoil.Enemies;

/// <summary>The zone round <see cref="Death"/>, which hurts again and again for as long as the player stays inside.</summary>
public sealed class BoxDameEnemyDeath : Component, ITriggerEnter, ITriggerExit
{
    private const float Period = 0.5f;

    /// <summary>Already scaled for the mode.</summary>
    public float damage = 3;
    public Node? player;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.HealPlayer)
            return;
        player = other.Node;
        Every(0, Period, SendDame);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != Tags.HealPlayer)
            return;
        CancelCalls();
        player = null;
    }

    public void SendDame() => player?.SendTakeDamage((int)damage);
}
