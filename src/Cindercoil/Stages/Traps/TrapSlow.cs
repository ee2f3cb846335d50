/*
 * Slows and hurts the player at a touch, shows the clamp animation and switches its node off
 * SecondsShut later. The base class's OnTriggerEnter leads to SendStatusTrap, and its time and
 * health fields set the slowness and the damage.
 */
namespace Cindercoil.Stages;

/// <summary>A clamp that snaps shut on the player and is then spent.</summary>
public sealed class TrapSlow : Traps, IViewListener
{
    private const float SecondsShut = 1.5f;

    public string idle = "idle";
    public string clamp = "clamp";

    private Skeleton skeAnim => field ??= Node.Get<Skeleton>();

    public override void SendStatusTrap(Node player)
    {
        SendStun(Stun.Slow, player);
        SendStun(Stun.Damage, player);
        Show(clamp, loop: false);
        After(SecondsShut, DesTroyGameObj);
    }

    public void OnBecameInvisible() => Show(idle, loop: true);

    protected override void Start() => Show(idle, loop: true);

    private void Show(string animation, bool loop) => (skeAnim.Loop, skeAnim.AnimationName) = (loop, animation);

    private void DesTroyGameObj() => Node.SetActive(false);
}
