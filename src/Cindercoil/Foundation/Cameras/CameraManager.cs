namespace Cindercoil.Foundation;

/// <summary>The stage camera's entry point for shakes.</summary>
public sealed class CameraManager : Manager<CameraManager>
{
    private const float ZoomedFieldOfView = 20;
    private const float ZoomRate = 5;

    /// <summary>A shot, an explosion, a boss's stamp and a boss's death, in the order that stages refer to them.</summary>
    public static readonly IReadOnlyList<ShakePreset> StagePresets =
    [
        new(new Vector2(0.035f, 0.02f), 0.1f, 26),
        new(new Vector2(0.2f, 0.17f), 0.4f),
        new(new Vector2(0.12f, 0.32f), 0.55f, 17),
        new(new Vector2(0.34f, 0.3f), 1.4f, 19),
    ];

    public bool needZoom;

    public Camera mainCam => field ??= Node.Get<Camera>();

    private CameraShaker Shaker => field ??= Node.Get<CameraShaker>();

    public void Shake() => Play(0, "ShakePresets is null");

    public void ShakeExplosion() => Play(1, "ShakePresets explosion is null");

    protected override void Step()
    {
        if (needZoom)
            mainCam.FieldOfView = Maths.Lerp(mainCam.FieldOfView, ZoomedFieldOfView, Time.Delta * ZoomRate);
    }

    private void Play(int preset, string complaint)
    {
        if (preset < Shaker.Presets.Count)
            Shaker.Shake(preset);
        else
            Log.Write(complaint);
    }
}
