namespace Cindercoil.Foundation;

/// <summary>Puts an effect away a set time after it appears.</summary>
public sealed class DestroyByTime : Component
{
    public required float time;

    /// <summary>Deactivate it, instead of returning it to "ObjectPool".</summary>
    public bool userSetActive;
    public bool needDestroy = true;

    private Action? despawn;

    public void DespawEffect()
    {
        if (Node.IsActive && userSetActive)
            Node.SetActive(false);
        else if (Node.IsActive)
            GameUtil.ObjectPoolDespawn(Node);
        needDestroy = true;
    }

    protected override void Step()
    {
        if (!needDestroy)
            return;
        needDestroy = false;
        After(time, despawn ??= DespawEffect);
    }
}
