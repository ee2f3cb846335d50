/*
 * Runs rigid bodies for a number of frames and checks their velocity and resting place, covering a
 * single push, deactivation, and landing on a thin floor that is solid or one-way.
 */
namespace Cindercoil.Platform.Tests;

public sealed class RigidBodyTests : Playground
{
    [Fact]
    public void AForceActsOnceAndDeactivationZeroesTheVelocity()
    {
        var body = Scenes.Root.Child("grenade").Add(new RigidBody { Mass = 0.5f, GravityScale = 0 });
        body.AddForce(new Vector2(100, 0));
        Frames(10);
        // One physics step of 0.02 s gives 100 / 0.5 * 0.02 = 4. Ten frames hold several steps, so
        // a force that stayed on would give far more.
        Assert.Equal(4, body.Velocity.X, 0.001f);

        body.Node.SetActive(false);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Theory]
    [InlineData(Solid, 30, 0, true)]
    [InlineData(Solid, 3, 0, false)]
    [InlineData(OneWay, 30, 0, true)]
    [InlineData(OneWay, -2, 9, true)]
    [InlineData(OneWay, -2, 9, false)]
    public void ABodyComesToRestOnAThinFloor(int layer, float startY, float toss, bool round)
    {
        // The floor is only 0.2 thick, so a fast fall from 30 must not skip past it. The tosses
        // from -2 have to rise through the one-way floor and land on top.
        Box("floor", new Rect(-20, -0.2f, 40, 0.2f), layer);
        var node = Scenes.Root.Child("coin", 0, startY);
        node.Add<Collider>(round ? new CircleCollider { Radius = 0.15f } : new BoxCollider { Size = new Vector2(0.3f) });
        var body = node.Add(new RigidBody { Bounciness = 0.4f, Velocity = new Vector2(1, toss) });
        Frames(600);

        // Radius and half the box's side are both 0.15, so one height serves both shapes.
        Assert.Equal(0.15f, node.Y, 0.005f);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }
}
