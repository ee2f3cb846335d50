/*
 * Checks an object pool in a headless game: its copies stay asleep until activated, and a copy
 * that is still inactive counts as free.
 */
namespace Cindercoil.Tests;

public sealed class ListPoolTests
{
    /// <summary>Counts how often its copy has been enabled.</summary>
    private sealed class Enabled : Component
    {
        public static int Count;

        protected override void OnEnable() => Count++;
    }

    [Fact]
    public void ACopyFirstWakesWhenItIsHandedOutAndTheFirstFreeCopyIsHandedOutAgain()
    {
        NewObjectPoolerScript pool = null!;
        // The counter is static and outlives a game, so it is cleared before the scene is built.
        Enabled.Count = 0;
        using var game = HeadlessGame.At(new SceneDefinition("Pool", scene => pool = scene.Child("Pool").Add(
            new NewObjectPoolerScript { pooledObject = new("Copy", copy => copy.Add(new Enabled())), pooledAmout = 3 })));
        game.Step();
        var asleep = Enabled.Count;

        // Neither call activates anything, so both return the same free copy. Once that copy is
        // active, the next request moves on to pooledObjects[1].
        var (first, second) = (pool.GetPooledObject()!, pool.GetPooledObject()!);
        first.SetActive(true);
        var next = pool.GetPooledObject();
        pool.DeactivePool();

        Assert.Equal(0, asleep);
        Assert.Same(first, second);
        Assert.Same(pool.pooledObjects[1], next);
        Assert.Equal(1, Enabled.Count);
        Assert.Same(first, pool.GetPooledObject());
    }
}
