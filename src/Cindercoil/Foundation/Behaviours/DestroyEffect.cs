namespace Cindercoil.Foundation;

/// <summary>An effect that plays once it is on screen and is then put away.</summary>
public sealed class DestroyEffect : Component, IViewListener
{
    /// <summary>Return it to "EffectPool", instead of deactivating it.</summary>
    public bool particlePool;
    public float setTime = 1;

    /// <summary>Its box hurts only for the first <see cref="setTimehealth"/> seconds of each use.</summary>
    public bool healthBox;
    public float setTimehealth = 0.1f;

    public void OnBecameVisible()
    {
        Node.Find<Particles>()?.Play();
        After(setTime, DestroyObj);
        if (healthBox)
            After(setTimehealth, DestroyHealthBox);
    }

    public void DestroyObj()
    {
        if (particlePool)
            GameUtil.ObjectPoolDespawn(PoolNames.Effects, Node);
        else
            DisableObj();
    }

    public void DestroyHealthBox() => Node.Get<BoxCollider>().Enabled = false;

    public void DisableObj() => Node.SetActive(false);

    // A pooled effect starts each use afresh: a call left from the last use would put it away early, and its box would stay off.
    protected override void OnEnable()
    {
        CancelCalls();
        if (healthBox)
            Node.Get<BoxCollider>().Enabled = true;
    }
}
