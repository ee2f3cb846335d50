/*
 * Covers two services that live with the running world: the event bus, from registration through
 * posting to a scene change, and an effect object that is switched on a second time after it has
 * switched itself off.
 */
namespace Cindercoil.Tests;

public sealed class SceneServiceTests
{
    [Fact]
    public void TheBusDropsAFailingListenerAndKeepsNewcomersForTheNextPost()
    {
        using var world = new World(new WorldOptions());
        var (bus, heard) = (EventDispatcher.Instance, "");
        bus.RegisterListener(EventID.DestroyEnemy, (_, _) => heard += "A");
        bus.RegisterListener(EventID.DestroyEnemy, (_, _) =>
        {
            bus.RegisterListener(EventID.DestroyEnemy, (_, _) => heard += "N");
            throw new InvalidOperationException();
        });
        bus.RegisterListener(EventID.DestroyEnemy, (_, _) => heard += "C");

        bus.PostEvent(EventID.DestroyEnemy, bus);
        bus.PostEvent(EventID.DestroyEnemy, bus);
        Scenes.Open(new SceneDefinition("Next", _ => { }));
        EventDispatcher.Instance.PostEvent(EventID.DestroyEnemy, bus);

        // The first post gives AC, because the throwing listener does not stop C and N must wait.
        // The second gives ACN. The third adds nothing, since opening a scene left no listeners on
        // the bus.
        Assert.Equal("ACACN", heard);
    }

    [Fact]
    public void AReusedEffectHasItsBoxAgain()
    {
        using var game = HeadlessGame.At(new SceneDefinition("Empty", scene => scene.Child("Camera").Add(new Camera())));
        var blast = Scenes.Root.Child("Blast").With(new BoxCollider { IsTrigger = true })
            .With(new DestroyEffect { healthBox = true });
        for (var use = 0; use < 2; use++)
        {
            blast.SetActive(true);
            // A box that stayed disabled on the second use would end this wait at 0 seconds
            // instead of about 0.1.
            Assert.Equal(0.1, game.Until(() => !blast.Get<BoxCollider>().Enabled), 0.02);
            game.Until(() => !blast.IsActive, within: 1);
        }
    }
}
