/*
 * Checks the life of nodes and components: pooling, parents and mirroring, activation, timers,
 * visibility and scene changes. Most tests attach a Probe, which writes its callbacks to a list,
 * then run frames and compare the list, so both the set of callbacks and their order are fixed.
 * Sixty frames make one second, which is how the frame counts relate to the delays. Routine
 * supplies a coroutine with one real-time and one scaled wait.
 */
namespace Cindercoil.Platform.Tests;

public sealed class NodeTests : Playground
{
    private readonly List<string> heard = [];

    [Fact]
    public void APooledObjectStartsOnceAfterItsSetUpAndIsEnabledAtEachUse()
    {
        var pool = Pool.AddTo(Scenes.Root, "Pool", [new Template("Probe", node => node.Child("Part").Add(new Probe(heard)))]);
        Assert.Empty(heard);

        var first = pool.Spawn("Probe", default);
        heard.Add("set up");
        Frames(1);
        pool.Despawn(first);
        // The second despawn must do nothing: the object would otherwise be in the pool twice, and
        // the two spawns below would return the same one.
        pool.Despawn(first);

        Assert.Same(first, pool.Spawn("Probe", default));
        // Wake and enable come during Spawn, but start waits for the next frame, which lets the
        // caller set the object up in between. Reuse brings enable without a second wake.
        Assert.Equal(["wake", "enable", "set up", "start", "step", "disable", "enable"], heard);
        Assert.NotSame(first, pool.Spawn("Probe", default));
    }

    [Fact]
    public void AMirroredParentMirrorsItsChildrenButNotItsOwnAxes()
    {
        var parent = Scenes.Root.Add(new Node { LocalPosition = new(10, 0), LocalScale = new(-2, 2) });
        var child = parent.Add(new Node { LocalPosition = new(1, 1), LocalRotation = 30 });
        // The mirrored scale takes the local (1, 1) to (10 - 2, 0 + 2) = (8, 2) and turns the
        // rotation of 30 into -30.
        Assert.Equal((new Vector2(8, 2), -30), (child.Position, child.Rotation));

        // The parent moves by +1 despite its mirrored, doubled scale, so the child goes from 8 to
        // 9. Detaching it then keeps its place, rotation and scale in the world.
        parent.Translate(Vector2.UnitX);
        child.SetParent(null);
        Assert.Equal((new Vector2(9, 2), -30, new Vector2(-2, 2)), (child.Position, child.Rotation, child.Scale));
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButNotDelayedCalls()
    {
        var probe = Scenes.Root.Child("Probe").Add(new Probe([]));
        // The routine runs up to its first wait inside Run, so "begun" is heard although the node
        // is switched off before a frame passes.
        probe.Run(Routine());
        probe.After(0.5f, () => heard.Add("call"));
        probe.After(0.5f, () => heard.Add("cancelled")).Cancel();
        probe.Node.SetActive(false);

        // Twenty-nine frames are about 0.483 s, just short of the 0.5 s delay. By the end 90
        // frames have passed, so a routine that had survived would have logged "real" at 60.
        Frames(29);
        Assert.Equal(["begun"], heard);
        Frames(1);
        probe.Node.SetActive(true);
        Frames(60);
        Assert.Equal(["begun", "call"], heard);
    }

    [Fact]
    public void StoppedTimeHoldsScaledWaitsOnly()
    {
        var probe = Scenes.Root.Child("Probe").Add(new Probe([]));
        Time.Scale = 0;
        probe.Run(Routine());
        probe.After(0.1f, () => heard.Add("call"));
        Frames(120);
        Assert.Equal(["begun", "real"], heard);

        Time.Scale = 1;
        // The held waits pick up from where they stood: the call needs 0.1 s and the routine 0.5
        // s, hence their order.
        Frames(60);
        Assert.Equal(["begun", "real", "call", "scaled"], heard);
    }

    [Fact]
    public void VisibilityIsRaisedAfterTheStepsAndAgainAtEachReuse()
    {
        Scenes.Root.Child("Camera").Add(new Camera());
        var node = Scenes.Root.Child("Probe", 20).With(new ViewBounds(Rect.Around(default, new(4)))).With(new Probe(heard));
        // At 20 the node is out of view. This frame also uses up wake and start, so they are
        // missing from the lists compared below.
        Frames(1);
        node.SetActive(false);
        Assert.DoesNotContain("invisible", heard);

        // Visible is raised after the first frame's step, and the loop runs twice to show that
        // switching off resets it for the next use.
        node.X = 10;
        for (var use = 0; use < 2; use++)
        {
            heard.Clear();
            node.SetActive(true);
            Frames(2);
            node.SetActive(false);
            Assert.Equal(["enable", "step", "visible", "step", "disable", "invisible"], heard);
        }
    }

    [Fact]
    public void UnloadingEndsAScenesCallsAndManagersQuietly()
    {
        Scenes.Root.Child("Camera").Add(new Camera());
        var kept = Scenes.Root.Child("Kept");
        kept.KeepAcrossScenes();
        Scenes.Root.Child("Probe").Add(new Probe(heard)).After(0.5f, () => heard.Add("call"));
        Frames(1);
        heard.Clear();

        Scenes.Open(new SceneDefinition("Next", _ => { }));
        Frames(60);

        // Unloading disables the probe but drops its delayed call, which 60 frames would otherwise
        // have reached.
        Assert.Equal(["disable"], heard);
        Assert.Null(Camera.Existing);
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void OutsideTestsAFailingComponentIsLoggedAndTheGameGoesOn()
    {
        var log = new List<string>();
        // This world leaves Strict unset, unlike the one in the profile tests. It is created
        // before the probe so that Scenes.Root is already its own.
        using var world = new World(new WorldOptions { Log = log.Add });
        var probe = Scenes.Root.Child("Probe").Add(new Probe([]));
        probe.After(0, () => throw new InvalidOperationException("broken"));
        probe.After(0, () => heard.Add("call"));

        world.Step(default);

        Assert.Contains("broken", Assert.Single(log));
        // Both calls fall due in the same step, and the one that throws must not cost the other
        // its turn.
        Assert.Equal(["call"], heard);
    }

    private IEnumerator<Wait> Routine()
    {
        heard.Add("begun");
        yield return Wait.RealSeconds(1);
        heard.Add("real");
        yield return Wait.Seconds(0.5f);
        heard.Add("scaled");
    }

    private sealed class Probe(List<string> heard) : Component, IViewListener
    {
        public void OnBecameVisible() => heard.Add("visible");
        public void OnBecameInvisible() => heard.Add("invisible");
        protected override void Wake() => heard.Add("wake");
        protected override void OnEnable() => heard.Add("enable");
        protected override void Start() => heard.Add("start");
        protected override void Step() => heard.Add("step");
        protected override void OnDisable() => heard.Add("disable");
    }
}
