/*
 * Offers a stage controller whose methods all have empty bodies, so calling them changes nothing;
 * its fields hold what they are given, and mainCamera looks up the current camera's node on each
 * read.
 */
namespace Cindercoil.Stages;

// PENDING
public sealed class GameScreenManager : Manager<GameScreenManager>
{
    public required Node playerTransform;
    public required Node iconTarget;
    public float totalHPPlayer;

    public Node mainCamera => Camera.current.Node;
    public enum ButtonControl { Skill, Grenade, Fire, Jump, Heal }
    public void ActiveButton(ButtonControl button) { }
    public void AddCoin(int numberCoin) { }
    public void AddBulletForGun(int gunID, int numberBullet) { }
    public void MinusBomb() { }
    public void MinusBullet(int numberBullet) { }
    public void AddHealth(int numberHP) { }
    public void ActiveEffectHurt() { }
    public void LoadSceneHome() { }
}
