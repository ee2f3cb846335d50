namespace Cindercoil.Enemies;

/// <summary>
/// The box at an enemy's middle that the player's weapons find. It hands hits to its parent and flashes the figure.
/// </summary>
public sealed class HitBox(Skeleton figure) : Component, ITakeDamage, ITakeFreezing
{
    private const float FlashSeconds = 0.12f;

    public void TakeDamage(int damage)
    {
        figure.Flash = 1;
        Node.Parent?.SendTakeDamage(damage);
    }

    public void TakeFreezing(float seconds) => Node.Parent?.SendTakeFreezing(seconds);

    protected override void Step() => figure.Flash = Maths.MoveTowards(figure.Flash, 0, Time.Delta / FlashSeconds);

    protected override void OnDisable() => figure.Flash = 0;
}
