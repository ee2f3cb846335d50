namespace Cindercoil.Stages;

/// <summary>A drone's flight: a wave across the view, or a swaying climb.</summary>
public sealed class MoveItemPower : Component
{
    private const float ClimbSpeed = 1.5f;
    private const float ClimbSway = 2;
    private const float ClimbSwayRate = 1.6f;

    /// <summary>Units a second across; negative flies left.</summary>
    public float dxfTime = 3;

    /// <summary>The wave's height, and its radians for each unit flown.</summary>
    public float dySin = 1.2f, sinDx = 1.2f;

    public bool isAxisY;

    private float fTime;
    private Vector2 firstPos;

    protected override void Start() => firstPos = Node.Position;

    protected override void Step()
    {
        fTime += Time.Delta;
        var flown = fTime * (isAxisY ? ClimbSpeed : dxfTime);
        var newPosition = isAxisY
            ? new Vector2(ClimbSway * MathF.Sin(ClimbSwayRate * flown), flown)
            : new Vector2(flown, dySin * MathF.Sin(flown * sinDx));
        Node.Position = firstPos + newPosition;
    }
}
