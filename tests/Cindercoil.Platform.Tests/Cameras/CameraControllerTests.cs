/*
 * Checks the camera parts together on one rig: limits, cinematics, shake, exit transition and
 * parallax. The constructor makes the controller follow a hero at x 20 and runs a frame, so each
 * test starts with the camera in use. Tests then add the part they need and step the world.
 */
namespace Cindercoil.Platform.Tests;

public sealed class CameraControllerTests : Playground
{
    /// <summary>
    /// A camera of size 5 sees 5 units up and down, and at 16 to 9 about 8.89 to each side.
    /// </summary>
    private const float HalfWidth = 5 * 16f / 9;

    private readonly Node rig;
    private readonly Node hero;
    private readonly CameraController controller;

    public CameraControllerTests()
    {
        rig = Scenes.Root.Child("camera").With(new Camera());
        hero = Scenes.Root.Child("hero", 20, 0);
        controller = rig.Add(new CameraController());
        controller.AddTarget(hero);
        Frames(1);
    }

    [Fact]
    public void LimitsCloseAndOpenWithoutAJolt()
    {
        Scenes.Root.Child("lock", 20, 0)
            .Add(new CameraLimitTrigger { Controller = controller, Area = new Vector2(2, 20), Right = 22 });
        // The lower bound shows that the camera moved at all, the upper that it did not jump.
        Assert.InRange(LongestStride(90), 0.01f, 0.25f);
        // The view's right edge rests on the limit, which puts the centre at about 13.11.
        Assert.Equal(22 - HalfWidth, rig.X, 0.001f);

        Scenes.Root.Child("release").Add(new CameraLimitTrigger { Controller = controller, Right = float.PositiveInfinity });
        Assert.InRange(LongestStride(180), 0.01f, 0.4f);
        Assert.Equal(20, rig.X, 0.01f);
    }

    [Fact]
    public void ACinematicVisitsItsTargetZoomedAndHandsTheCameraBack()
    {
        var cinematics = rig.Add(new CameraCinematics());
        cinematics.AddTarget(Scenes.Root.Child("boss", 40, 1), easeIn: 1, hold: 1, zoom: 2);
        cinematics.AddTarget(hero, hold: 100);
        // Left in, this stop would hold the camera for 100 seconds and the return below would come
        // too late.
        cinematics.RemoveTarget(hero);

        cinematics.Play();
        Frames(90);
        // Frame 90 falls in the hold, after the ease. A zoom of 2 halves the size from 5 to 2.5.
        Assert.Equal((new Vector2(40, 1), 2.5f), (rig.Position, controller.Camera.Size));

        Frames(100);
        Assert.Equal((hero.Position, 5f), (rig.Position, controller.Camera.Size));
    }

    [Fact]
    public void AShotDoesNotCutAnExplosionsShakeShort()
    {
        var shaker = rig.Add(new CameraShaker { Presets = [new(new Vector2(0.01f), 0.1f), new(Vector2.One, 1)] });
        shaker.Shake(1);
        shaker.Shake(0);
        // By now the short preset is over, so an offset can only come from the long one.
        Frames(15);
        Assert.NotEqual(Vector2.Zero, controller.Camera.Offset);

        Frames(60);
        Assert.Equal(Vector2.Zero, controller.Camera.Offset);
    }

    [Fact]
    public void AnExitTransitionEndsOnceEvenWhileTimeIsStopped()
    {
        var transition = rig.Add(new ScreenTransition());
        var ends = 0;
        transition.ExitEnded += () => ends++;
        Time.Scale = 0;

        // PlayExit is called before every frame, so a repeated call must neither start the exit
        // again nor raise its end twice.
        Frames(120, transition.PlayExit);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void ABackdropCoversTheViewWhereverTheCameraIs()
    {
        Scenes.Root.Child("hills").With(new ParallaxLayer(Picture.White) { Factor = new(0.3f, 0) }).LocalScale = new(31);
        hero.X = -1234.5f;
        controller.Snap();
        var list = new DrawList();
        World.Draw(list);

        var covered = list.Quads.ToArray().Select(quad => quad.Source.Transform(quad.Matrix)).Aggregate((a, b) => a.Union(b));
        Assert.True(covered.Min.X <= 0 && covered.Max.X >= Canvas.Width, covered.ToString());
    }

    private float LongestStride(int frames)
    {
        var (last, longest) = (rig.X, 0f);
        // The action runs before each step, so it measures the stride of the step before, and the
        // last step goes unmeasured. The right side is worked out in full before last changes.
        Frames(frames, () => (last, longest) = (rig.X, MathF.Max(longest, MathF.Abs(rig.X - last))));
        return longest;
    }
}
