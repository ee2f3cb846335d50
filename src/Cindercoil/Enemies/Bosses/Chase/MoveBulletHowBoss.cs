namespace Cindercoil.Enemies;

/// <summary>Flies a shot straight along its own axes, faster in the harder modes.</summary>
public sealed class MoveBulletHowBoss : Component, IViewListener
{
    public float startSpeed = 2;
    public float speed = 2;
    public Vector2 direction = Vector2.UnitX;

    public void OnBecameVisible() => speed = HardLevel.current.SetSpeedStart(startSpeed);

    protected override void Step() => Node.Translate(direction * speed * Time.Delta);
}
