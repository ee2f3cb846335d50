namespace Cindercoil.Foundation;

/// <summary>Measures half the view's width and puts the edge markers, which ride on the camera, at the view's sides.</summary>
public sealed class SetPositionObjectFollowSizeCamera : Manager<SetPositionObjectFollowSizeCamera>
{
    private const float RemeasureDelay = 2;

    /// <summary>Entry 1 of each side is what enemies take for the edge of the view.</summary>
    public Node[] arrObjectRight = [];
    public Node[] arrObjectLeft = [];

    /// <summary>Added to each marker's x, on both sides.</summary>
    public float[] arrPosXRight = [];
    public float[] arrPosXLeft = [];

    public float orthorgrhicValue;
    public float aspectRatio_x;
    public float aspectRatio_y;
    public float ratio;

    public Camera mainCamera => field ??= Node.Get<Camera>();

    public void SetPositionBoundary()
    {
        MeasureRatio();
        PlaceMarkers();
    }

    public void SetDefaulPositionBoundary() => After(RemeasureDelay, SetPositionBoundary);

    protected override void Wake() => MeasureRatio();

    protected override void Start() => PlaceMarkers();

    protected override void Step()
    {
        if (Input.Pressed(Key.U))
            SetPositionBoundary();
    }

    // The view is letterboxed, so it is measured rather than the window, whose sides may be zero.
    private void MeasureRatio()
    {
        var reduced = AspectRatio.GetAspectRatio((int)Canvas.Width, (int)Canvas.Height);
        (aspectRatio_x, aspectRatio_y, ratio) = (reduced.X, reduced.Y, reduced.X / reduced.Y);
    }

    private void PlaceMarkers()
    {
        orthorgrhicValue = mainCamera.Size;
        var halfWidth = GameContext.sizeBoundCam = orthorgrhicValue * Canvas.Width / Canvas.Height;
        for (var i = 0; i < arrObjectRight.Length; i++)
            arrObjectRight[i].X = Node.X + (halfWidth + arrPosXRight[i]);
        for (var i = 0; i < arrObjectLeft.Length; i++)
            arrObjectLeft[i].X = Node.X - (halfWidth - arrPosXLeft[i]);
    }
}
