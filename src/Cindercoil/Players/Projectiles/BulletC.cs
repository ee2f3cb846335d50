namespace Cindercoil.Players;

/// <summary>A shot that eases its velocity toward its target. Speeds are per frame; its first child is its picture.</summary>
public sealed class BulletC : Component
{
    public required Node target;
    public float maxSpeed;
    public float kProportionalConst = 0.45f;

    private Vector2 currentVelocity;

    protected override void OnEnable() => currentVelocity = Vector2.Zero;

    protected override void Step()
    {
        var desiredVelocity = (target.Position - Node.Position).Normalized() * maxSpeed;
        currentVelocity += (desiredVelocity - currentVelocity) * kProportionalConst * Time.Delta;
        Node.Position += currentVelocity;
        Node.Children[0].Rotation = Maths.Angle(currentVelocity);
    }
}
