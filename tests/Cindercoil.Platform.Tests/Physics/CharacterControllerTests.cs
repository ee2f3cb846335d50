/*
 * Drives a character controller over floors, slopes, walls and one-way platforms, and checks where
 * it ends up. The constructor builds the hero in the scene, each test adds its own boxes, and Walk
 * then feeds Move a displacement per frame. Gravity exists only in Walk: it reads the controller's
 * Velocity back and lowers it, so a test that calls Move directly gets no fall.
 */
namespace Cindercoil.Platform.Tests;

public sealed class CharacterControllerTests : Playground
{
    private readonly CharacterController hero;

    public CharacterControllerTests()
    {
        // The offset is half the height, so the node's position is at the hero's feet and a
        // grounded hero on a floor at 0 has Y = 0.
        var node = Scenes.Root.Child("hero").With(new BoxCollider { Size = new(0.6f, 1.4f), Offset = new(0, 0.7f) });
        hero = node.Add(new CharacterController());
    }

    [Fact]
    public void ItWalksOverAHillWithoutLeavingTheGroundAndStopsAtAWall()
    {
        Box("street", new Rect(-5, -1, 30, 1), Solid);
        Box("wall", new Rect(14, 0, 1, 5), Solid);
        Scenes.Root.Add(new Node("hill") { Layer = Solid })
            .Add(new PolygonCollider { Points = [new(2, 0), new(5, 3), new(7, 3), new(10, 0)] });
        var highest = 0f;
        Walk(0, 1);

        for (var i = 0; i < 300; i++)
        {
            Walk(3.5f, 1);
            highest = MathF.Max(highest, hero.Node.Y);
            Assert.True(hero.IsGrounded, $"airborne at {hero.Node.Position}");
        }

        // The hill's flat top is at 3. The wall starts at 14 and the hero is 0.6 wide, so it stops
        // at 14 - 0.3 = 13.7, well within the 17.5 units that 300 frames at 3.5 would cover.
        Assert.Equal(3, highest, 0.01f);
        Assert.Equal(13.7f, hero.Node.X, 0.01f);
        Assert.Equal(0, hero.Velocity.Length(), 0.001f);
    }

    [Theory]
    [InlineData(Solid, -2)]
    [InlineData(Solid, 2)]
    [InlineData(OneWay, -2)]
    [InlineData(OneWay, 2)]
    public void ItStandsOnAMovingFloorWithItsBoxOffAndNoMoveOfItsOwn(int layer, float speed)
    {
        var floor = Box("lift", new Rect(-1, -0.25f, 2, 0.25f), layer).Node;
        Walk(0, 1);
        hero.Box.Enabled = false;

        Frames(60, () =>
        {
            // The floor moves before Move is called with no displacement, so only the floor can
            // carry the hero: 60 frames make one second, and it ends at Y = speed.
            floor.Y += speed * Time.Delta;
            hero.Move(Vector2.Zero);
            Assert.True(hero.IsGrounded);
        });
        Assert.Equal(speed, hero.Node.Y, 0.01f);
    }

    [Theory]
    [InlineData(OneWay, 2.25f)]
    [InlineData(Solid, 0)]
    public void OnlyAOneWayPlatformIsJumpedThroughAndDroppedThrough(int layer, float landing)
    {
        Box("street", new Rect(-5, -1, 10, 1), Solid);
        Box("ledge", new Rect(-1, 2, 2, 0.25f), layer);
        Walk(0, 1);
        Assert.False(hero.moveCustmVertically(hero.Node.Position));

        // A start at 13 against a gravity of 25 rises about 13 * 13 / 50 = 3.4, enough to clear
        // the ledge's top at 2.25. Under a solid ledge the hero falls back to the street at 0.
        hero.Move(new Vector2(0, 13 * Time.Delta));
        Walk(0, 90);
        Assert.Equal(landing, hero.Node.Y, 0.001f);
        Assert.Equal(layer == OneWay, hero.moveCustmVertically(hero.Node.Position));

        // From the one-way ledge this puts the feet at 1.95, below its top, and the hero falls on
        // to the street. In the solid case it pushes the feet into the street, which must bring
        // them back to 0.
        hero.Node.Y -= 0.3f;
        Walk(0, 60);
        Assert.Equal(0, hero.Node.Y, 0.001f);
    }

    [Fact]
    public void AJumpOutlastsAPause()
    {
        hero.Move(new Vector2(0, 10 * Time.Delta));
        // With time stopped Walk asks for no displacement, and the velocity must not be recomputed
        // from that as zero.
        Time.Scale = 0;
        Frames(1);
        Walk(0, 5);

        Assert.Equal(10, hero.Velocity.Y, 0.001f);
    }

    private void Walk(float speed, int frames) =>
        Frames(frames, () => hero.Move(new Vector2(speed, hero.Velocity.Y - 25 * Time.Delta) * Time.Delta));
}
