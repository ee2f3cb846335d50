/*
 * Checks which trigger messages colliders raise when they are moved, resized, switched off or
 * swept past each other. Boxes are placed through the Playground helpers, and Listen hangs an Ear
 * on those whose messages matter; the Ear writes them to the shared list heard, which a test
 * compares after running frames. Most tests run one frame before the first move, so that the
 * colliders have a known starting place to move from.
 */
namespace Cindercoil.Platform.Tests;

public sealed class TriggerTests : Playground
{
    private readonly List<string> heard = [];

    [Fact]
    public void BothSidesHearOfAnOverlapMadeByTransform()
    {
        var zone = Listen(Box("zone", new Rect(0, 0, 2, 2), trigger: true));
        var visitor = Listen(Box("visitor", new Rect(10, 0, 1, 1), trigger: true));
        Frames(1);

        visitor.Node.X = 1;
        Frames(5);
        // Resizing during the overlap must not end the contact: the boxes overlap for 5 + 1
        // frames, and six stays are expected.
        visitor.Size = new Vector2(1.2f, 0.8f);
        Frames(1);
        visitor.Node.X = 10;
        Frames(2);

        // Sorted, because the order in which the two sides hear of the same contact is not part of
        // the rule.
        Assert.Equal(["visitor enters zone", "visitor leaves zone", "zone enters visitor", "zone leaves visitor"], heard.Order());
        Assert.Equal(6, zone.Node.Get<Ear>().Stays);
    }

    [Fact]
    public void SwitchingAColliderOffAndOnRaisesExitAndEnter()
    {
        Listen(Box("zone", new Rect(0, 0, 2, 2), trigger: true));
        var visitor = Box("visitor", new Rect(0, 0, 1, 1));
        Frames(1);

        // Both switches happen between two frames, yet the pair must still be heard as a leave and
        // a new enter, not cancel out.
        visitor.Enabled = false;
        visitor.Enabled = true;
        Frames(1);
        // No frame follows, so this leave has to be raised during the deactivation itself.
        visitor.Node.SetActive(false);

        Assert.Equal(["zone enters visitor", "zone leaves visitor", "zone enters visitor", "zone leaves visitor"], heard);
    }

    [Theory]
    [InlineData(2.5f, new[] { "shot enters near" })]
    [InlineData(30, new string[0])]
    public void AFastShotHitsTheNearerThinTargetButARelocationHitsNothing(float jump, string[] expected)
    {
        // The farther target is created first, so hitting the nearer one first must come from the
        // path and not from the order of creation.
        Box("far", new Rect(1.6f, -1, 0.05f, 2));
        Box("near", new Rect(0.8f, -1, 0.05f, 2));
        var shot = Listen(Box("shot", Rect.Around(Vector2.Zero, new Vector2(0.1f)), trigger: true));
        shot.Node.Get<Ear>().VanishesOnContact = true;
        Frames(1);

        // A jump of 2.5 is swept and crosses both targets, but the shot switches itself off at the
        // first, so the second is not reported and no leave is heard either. A jump of 30 counts
        // as a relocation and sweeps nothing.
        shot.Node.X = jump;
        Frames(2);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void WhatFliesRightThroughAZoneLeavesItEvenIfItThenStops()
    {
        Listen(Box("zone", new Rect(1, -1, 0.1f, 2), trigger: true));
        var shot = Box("shot", Rect.Around(Vector2.Zero, new Vector2(0.1f)));
        Frames(1);

        // The shot passes the whole zone in one move and then rests at 2, so the leave must come
        // without any further motion.
        shot.Node.X = 2;
        Frames(2);

        Assert.Equal(["zone enters shot", "zone leaves shot"], heard);
    }

    [Fact]
    public void IgnoredLayersAndCollapsedShapesTouchNothing()
    {
        Listen(Box("shot", new Rect(0, 0, 1, 1), Shots, trigger: true));
        Box("other shot", new Rect(0, 0, 1, 1), Shots, trigger: true);
        // This box is on another layer than the shot and overlaps it, so only its zero width keeps
        // it silent.
        Box("flat", new Rect(0, 0, 1, 1)).Node.LocalScaleX = 0;
        Frames(2);

        Assert.Empty(heard);
    }

    [Fact]
    public void AMirroredParentMirrorsItsChildsCollider()
    {
        Listen(Box("zone", new Rect(-3, -1, 1, 2), trigger: true));
        var parent = Scenes.Root.Child("parent");
        parent.Child("blade").Add(new PolygonCollider { Points = [new(0, 0), new(2.5f, 0), new(0, 1)] });
        Frames(1);
        Assert.Empty(heard);

        // The blade spans 0 to 2.5 and mirrors to -2.5 to 0, which reaches the zone between -3 and
        // -2. Mirroring also reverses the turning direction of its points.
        parent.LocalScaleX = -1;
        Frames(1);
        Assert.Equal(["zone enters blade"], heard);
    }

    [Fact]
    public void TurnedBoxesTouchALongThinFloorExactlyWhenTheirCornersStraddleIt()
    {
        var floor = Box("floor", new Rect(100, -0.2f, 200, 0.2f));
        var box = Listen(Box("box", new Rect(0, 0, 1, 1), trigger: true));
        for (var i = 0; i < 2000; i++)
        {
            // Switching off before the change ends the old contact and avoids a sweep from the old
            // place. The list is cleared after that, so what it holds comes from the new place
            // alone.
            box.Enabled = false;
            box.Size = new Vector2(Chance.Play.Range(0.05f, 4), Chance.Play.Range(0.05f, 1));
            box.Node.Position = new Vector2(Chance.Play.Range(105f, 295), Chance.Play.Range(-2f, 2));
            box.Node.Rotation = i % 4 == 0 ? 0 : Chance.Play.Range(0f, 360);
            box.Enabled = true;
            heard.Clear();
            Frames(1);
            // The floor runs from 100 to 300 and the box, with a diagonal of at most about 4.12,
            // stays at least 5 from its ends. Only height then decides, so comparing the upright
            // bounds is exact even for a turned box.
            Assert.Equal(box.Bounds.Overlaps(floor.Bounds), heard.Count == 1);
        }
    }

    [Fact]
    public void SteadyTrafficAllocatesNothing()
    {
        // With a null log the null-conditional call skips building the message, so the Ear itself
        // allocates nothing.
        Box("zone", new Rect(2, -1, 1, 2), trigger: true).Node.Add(new Ear(null));
        var shot = Box("shot", Rect.Around(Vector2.Zero, new Vector2(0.2f)), Shots, trigger: true);
        void Fly()
        {
            // A lap takes about 15 frames and includes entering, staying, leaving and a spell
            // switched off, so the measured 120 frames cover some eight laps.
            shot.Node.X = (shot.Node.X + 0.4f) % 6;
            shot.Enabled = shot.Node.X < 5;
        }
        // The delegate is created once here, and the 60 frames before the measurement let lists
        // and caches grow to their working size.
        var fly = Fly;
        Frames(60, fly);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(120, fly);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private BoxCollider Listen(BoxCollider box)
    {
        box.Node.Add(new Ear(heard));
        return box;
    }

    private sealed class Ear(List<string>? log) : Component, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        public int Stays { get; private set; }

        public bool VanishesOnContact { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            log?.Add($"{Node.Name} enters {other.Node.Name}");
            if (VanishesOnContact)
                Node.SetActive(false);
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => log?.Add($"{Node.Name} leaves {other.Node.Name}");
    }
}
