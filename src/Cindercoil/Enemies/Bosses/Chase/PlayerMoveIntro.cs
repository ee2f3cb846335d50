namespace Cindercoil.Enemies;

/// <summary>Walks a stand-in for the character into the view, and there hands over to the camera rig.</summary>
public sealed class PlayerMoveIntro : Component, IViewListener
{
    private const float HandOverLead = 1.5f;

    /// <summary>The camera rig.</summary>
    public required Node posCam;

    /// <summary>Hidden once the figure is in view.</summary>
    public required Node ready;
    public required Picture gunNormal;
    public required string gunBone;

    public float speed = 2;
    public Vector2 direction = Vector2.UnitX;

    private bool checkpos;

    public void OnBecameVisible() => ready.SetActive(false);

    protected override void Start()
    {
        Node.Get<Skeleton>().Attach(gunBone, gunNormal);
        GameScreenManager.current.playerTransform.SetActive(false);
    }

    protected override void Step()
    {
        if (Node.X < posCam.X + HandOverLead)
        {
            Node.Translate(direction * speed * Time.Delta);
        }
        else if (!checkpos)
        {
            (checkpos, speed) = (true, 0);
            posCam.Get<MoveCamera>().Enabled = true;
        }
    }
}
