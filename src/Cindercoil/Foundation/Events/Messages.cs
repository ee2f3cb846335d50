/*
 * Pairs each message with a one-method interface and an extension method on Node that sends it.
 * The sender names the interface as a type argument to Node.Send and hands over a lambda that
 * calls its method, so the compiler checks both the name and the argument type. A new message
 * needs both halves: the interface for receivers to implement, and the extension for senders to
 * call.
 */
namespace Cindercoil.Foundation;

// A component takes a message by implementing its interface.
public interface ITakeDamage { void TakeDamage(int damage); }
/// <summary>
/// Separate from ITakeDamage: a component that implements just one of the two is reached only by
/// the matching send, so a hit meant for either kind has to send both.
/// </summary>
public interface ITakeDamageBoss { void TakeDamageBoss(int damage); }
public interface ITakeFreezing { void TakeFreezing(float seconds); }
public interface ITakeKnockBack { void TakeKnockBack(float posX); }
/// <summary>
/// Slow and immobile take whole seconds while freezing takes a float, so a duration such as 1.5
/// fits only the latter without a cast.
/// </summary>
public interface ITakeSlow { void TakeSlow(int seconds); }
public interface ITakeImmobile { void TakeImmobile(int seconds); }
public interface IAddHealth { void AddHealth(int amount); }
public interface ISetFireRate { void SetFireRate(float seconds); }
public interface ITargetNow { void TargetNow(); }
public interface IFindNextTargetNow { void FindNextTargetNow(); }
public interface IDamagePlayer { void DamagePlayer(); }
public interface ITakePlayer { void TakePlayer(); }
public interface ISpawBullet { void SpawBullet(); }
public interface ITakeDie { void TakeDie(); }
public interface ITakeGround { void TakeGround(); }
public interface ITakeBreak { void TakeBreak(); }
public interface IStartMove { void StartMove(); }

/// <summary>The messages that scene objects send each other. One that finds no receiver is simply lost.</summary>
public static class Messages
{
    /// <summary>
    /// The value travels as an argument of Send instead of being captured. The static keyword
    /// enforces that, so sending allocates no closure, however often hits land. The other messages
    /// with a value follow the same pattern.
    /// </summary>
    public static void SendTakeDamage(this Node node, int damage) =>
        node.Send<ITakeDamage, int>(damage, static (to, value) => to.TakeDamage(value));

    public static void SendTakeDamageBoss(this Node node, int damage) =>
        node.Send<ITakeDamageBoss, int>(damage, static (to, value) => to.TakeDamageBoss(value));

    public static void SendTakeFreezing(this Node node, float seconds) =>
        node.Send<ITakeFreezing, float>(seconds, static (to, value) => to.TakeFreezing(value));

    /// <summary>
    /// Only one float is passed, so a receiver that needs a height or the sender itself must get it
    /// elsewhere.
    /// </summary>
    public static void SendTakeKnockBack(this Node node, float posX) =>
        node.Send<ITakeKnockBack, float>(posX, static (to, value) => to.TakeKnockBack(value));

    public static void SendTakeSlow(this Node node, int seconds) =>
        node.Send<ITakeSlow, int>(seconds, static (to, value) => to.TakeSlow(value));

    public static void SendTakeImmobile(this Node node, int seconds) =>
        node.Send<ITakeImmobile, int>(seconds, static (to, value) => to.TakeImmobile(value));

    public static void SendAddHealth(this Node node, int amount) =>
        node.Send<IAddHealth, int>(amount, static (to, value) => to.AddHealth(value));

    public static void SendSetFireRate(this Node node, float seconds) =>
        node.Send<ISetFireRate, float>(seconds, static (to, value) => to.SetFireRate(value));

    /// <summary>
    /// Messages without a value use the form of Send with one type argument, and their lambda takes
    /// just the receiver.
    /// </summary>
    public static void SendTargetNow(this Node node) => node.Send<ITargetNow>(static to => to.TargetNow());

    public static void SendFindNextTargetNow(this Node node) =>
        node.Send<IFindNextTargetNow>(static to => to.FindNextTargetNow());

    public static void SendDamagePlayer(this Node node) => node.Send<IDamagePlayer>(static to => to.DamagePlayer());

    public static void SendTakePlayer(this Node node) => node.Send<ITakePlayer>(static to => to.TakePlayer());

    public static void SendSpawBullet(this Node node) => node.Send<ISpawBullet>(static to => to.SpawBullet());

    public static void SendTakeDie(this Node node) => node.Send<ITakeDie>(static to => to.TakeDie());

    public static void SendTakeGround(this Node node) => node.Send<ITakeGround>(static to => to.TakeGround());

    public static void SendTakeBreak(this Node node) => node.Send<ITakeBreak>(static to => to.TakeBreak());

    public static void SendStartMove(this Node node) => node.Send<IStartMove>(static to => to.StartMove());
}
