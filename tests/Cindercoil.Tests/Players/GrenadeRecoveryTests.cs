/*
 * Throws a grenade in the air or cuts the throw short, then checks that automatic aim holds its
 * fire until a key hands control back.
 */
namespace Cindercoil.Tests.Players;

public sealed class GrenadeRecoveryTests
{
    [Theory]
    [InlineData("thrown in the air", Key.D)]
    [InlineData("thrown in the air", Key.J)]
    [InlineData("cut short by a jump", Key.D)]
    [InlineData("cut short by a jump", Key.J)]
    [InlineData("cut short by a blow", Key.D)]
    [InlineData("cut short by a blow", Key.J)]
    public void AutoAimRestsAfterAGrenadeUntilAMoveKeyIsLetGoOrTheFireStickTouched(string how, Key handsBack)
    {
        using var range = new FiringRange();
        FiringRange.Target(-4);
        range.Game.Wait(1);

        if (how == "thrown in the air")
            range.Game.Hold(Key.Space, 0.2);
        range.Game.Tap(Key.G);
        if (how == "cut short by a jump")
            range.Game.Tap(Key.Space);
        if (how == "cut short by a blow")
            range.Health.TakeKnockBack(1);
        range.Game.Wait(2);

        // The target stands in reach the whole time, so silence here means that automatic aim is
        // resting.
        Assert.Empty(range.WatchShots(1));
        range.Game.Tap(handsBack);
        Assert.NotEmpty(range.WatchShots(1));
        // The character must not stay stuck in the knock-back pose.
        Assert.NotEqual(range.Player.animPlayer.knockBackAnimation, range.Pose);
    }
}
