namespace Cindercoil.Tests;

public sealed class GrenadeRecoveryTests
{
    [Theory]
    [InlineData("thrown in the air")]
    [InlineData("cut short by a jump")]
    [InlineData("cut short by a blow")]
    public void TheGunTakesOverAgainAfterAGrenade(string how)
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

        Assert.NotEmpty(range.WatchShots(1));
        Assert.NotEqual(range.Player.animPlayer.knockBackAnimation, range.Pose);
    }
}
