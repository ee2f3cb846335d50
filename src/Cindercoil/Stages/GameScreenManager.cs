namespace Cindercoil.Stages;

// PENDING
public sealed class GameScreenManager : Manager<GameScreenManager>
{
    public required Node playerTransform;
    public required Node iconTarget;
    public float totalHPPlayer;

    public void MinusBomb() { }
    public void MinusBullet(int numberBullet) { }
    public void AddHealth(int numberHP) { }
    public void ActiveEffectHurt() { }
    public void LoadSceneHome() { }
}
