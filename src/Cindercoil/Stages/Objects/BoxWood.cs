/*
 * Takes hits for a crate until its health runs out, then swaps it for an effect and its contents.
 * TakeDamage tints the sprite and schedules its return to white, or calls Burst and switches off
 * both nodes. The player is told to look for another target when the crate breaks or leaves the
 * view.
 */
namespace Cindercoil.Stages;

/// <summary>A crate's health and contents. It sits on the crate's hit box, the child named "HealthBox".</summary>
public sealed class BoxWood : Component, ITakeDamage, ITargetNow, IViewListener
{
    private const float TintSeconds = 0.2f;

    public int healthBox = 10;

    /// <summary>The solid crate, with its sprite.</summary>
    public required Node box;

    public required Template expBox;
    public bool stSpawCoin;
    public int numberCoin = 1;
    public bool stSpawItem;

    /// <summary>The chance of an item, in percent.</summary>
    public int nbPercent = 100;

    public IReadOnlyList<Template> listItem = [];

    private Node? player;

    /// <summary>
    /// One cached delegate, so that CancelCalls gets the same instance that After was given.
    /// </summary>
    private Action Whiten => field ??= SetColorWhite;

    public void TakeDamage(int damage)
    {
        healthBox -= damage;
        box.Get<Sprite>().Tint = Color.Red;
        if (healthBox > 0)
        {
            After(TintSeconds, Whiten);
            return;
        }

        Node.SetActive(false);
        Burst();
        box.SetActive(false);
        CancelCalls(Whiten);
        player?.SendFindNextTargetNow();
    }

    public void TargetNow() { }

    public void OnBecameInvisible() => player?.SendFindNextTargetNow();

    protected override void Start() => player = GameScreenManager.current.playerTransform;

    private void Burst()
    {
        expBox.Instantiate(Node.Position);
        for (var i = 0; stSpawCoin && i < numberCoin; i++)
            GameUtil.ObjectPoolSpawn(PoolNames.Coins, "Coin", Node.Position);
        // With nbPercent at 30, a draw of 12 drops an item and a draw of 45 does not.
        if (stSpawItem && Chance.Play.Range(0, 100) < nbPercent)
            Chance.Play.Pick(listItem).Instantiate(Node.Position);
    }

    private void SetColorWhite() => box.Get<Sprite>().Tint = Color.White;
}
