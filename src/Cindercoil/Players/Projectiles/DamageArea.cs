namespace Cindercoil.Players;

/// <summary>A trigger volume that hurts everything inside it at a steady beat.</summary>
public abstract class DamageArea(float takeDamageRate) : Component, ITriggerEnter, ITriggerExit
{
    public float damage;

    private readonly List<Node> listObjTrigger = [];
    private readonly List<Node> beat = [];
    private float nextTime;

    public void OnTriggerEnter(Collider other)
    {
        if (Hurts(other.Node) && !listObjTrigger.Contains(other.Node))
            listObjTrigger.Add(other.Node);
    }

    public void OnTriggerExit(Collider other) => listObjTrigger.Remove(other.Node);

    public virtual void SendDamage(Node target) => target.SendTakeDamage((int)damage);

    public void ClearList() => listObjTrigger.Clear();

    public void DisActiveBox()
    {
        ClearList();
        Node.Get<Collider>().Enabled = false;
    }

    protected virtual bool Hurts(Node node) => Targets.IsHurtable(node);

    // Taken from the pool again, the area must not reach back to the victims of its last life.
    protected override void OnDisable() => ClearList();

    protected override void Step()
    {
        if (listObjTrigger.Count == 0 || Time.Now <= nextTime)
            return;
        nextTime = Time.Now + takeDamageRate;

        // A kill takes its victim off the list, so the beat runs over a copy.
        beat.Clear();
        beat.AddRange(listObjTrigger);
        foreach (var target in beat)
            SendDamage(target);
    }
}
