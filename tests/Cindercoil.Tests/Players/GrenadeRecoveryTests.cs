namespace Cindercoil.Tests.Players;

public sealed class GrenadeRecoveryTests
{
    [Theory]
    [InlineData("thrown in the air", false)]
    [InlineData("cut short by a jump", true)]
    [InlineData("cut short by a blow", true)]
    public void TheGunTakesOverAgainAfterAGrenade(string how, bool byItself)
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

        Assert.Equal(byItself, range.WatchShots(1).Count > 0);
        // Letting go of a move key hands the gun back to auto-aim.
        range.Game.Tap(Key.D);
        Assert.NotEmpty(range.WatchShots(1));
        Assert.NotEqual(range.Player.animPlayer.knockBackAnimation, range.Pose);
    }
}
