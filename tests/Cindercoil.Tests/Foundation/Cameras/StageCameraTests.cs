/*
 * Checks the reduction of screen ratios and the edge markers that follow the camera.
 */
namespace Cindercoil.Tests;

public sealed class StageCameraTests
{
    /// <summary>
    /// Both sides are divided by their greatest common divisor: 2340 and 1080 share 180, which
    /// gives 13 by 6. A zero height gives 0 by 0, even with a real width.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 16, 9)]
    [InlineData(2340, 1080, 13, 6)]
    [InlineData(2960, 1440, 37, 18)]
    [InlineData(1920, 0, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    public void AScreensRatioIsReducedAndAnEmptyScreenHasNone(int width, int height, float across, float up) =>
        Assert.Equal(new Vector2(across, up), AspectRatio.GetAspectRatio(width, height));

    [Fact]
    public void EdgeMarkersAreMeasuredAgainAtTheKeyAndRideWithTheCamera()
    {
        using var game = SmallStage.Play(""" "exitOpen": true """);
        var (edges, camera) = (SetPositionObjectFollowSizeCamera.current, Camera.current);
        // Half the view's width is size times ratio: 5 * 16 / 9 is 8.888889, and the size of 4.5
        // set below gives 8.
        Assert.Equal(8.888889f, GameContext.sizeBoundCam);

        camera.Node.Get<CameraController>().Size = 4.5f;
        game.RunTo(20);
        game.Tap(Key.U);

        Assert.Equal(8, GameContext.sizeBoundCam);
        Assert.Equal(camera.View.Max.X + edges.arrPosXRight[1], edges.arrObjectRight[1].X, 0.001f);
        Assert.Equal(camera.View.Min.X + edges.arrPosXLeft[1], edges.arrObjectLeft[1].X, 0.001f);
    }
}
