namespace Cindercoil.Platform;

/// <summary>Flies a bullet of a <see cref="BulletEmitter"/> straight ahead. The emitter adds it if need be.</summary>
public sealed class PatternBullet : Component
{
    private Vector2 velocity;
    private float age;

    /// <summary>Seconds after which a bullet that has met nothing is taken back.</summary>
    public float Lifetime { get; init; } = 8;

    /// <summary>Hands the bullet back to its emitter.</summary>
    public void Release() => Node.SetActive(false);

    internal void Launch(Vector2 position, float angle, float speed)
    {
        (Node.Position, Node.Rotation, velocity, age) = (position, angle, Maths.Direction(angle) * speed, 0);
        Node.SetActive(true);
    }

    protected override void Step()
    {
        Node.Position += velocity * Time.Delta;
        if ((age += Time.Delta) >= Lifetime)
            Release();
    }
}
