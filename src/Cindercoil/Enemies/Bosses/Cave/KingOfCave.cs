namespace Cindercoil.Enemies;

/// <summary>
/// The last boss, which stands at the right of its cave. It attacks in the order spit, smash, spit, lash; from half health on,
/// rage, rage, smash, lash.
/// </summary>
public sealed partial class KingOfCave : WalkingBoss
{
    private const int Spit = 1, Smash = 2, Lash = 3;

    private static readonly (int First, int Second)[] WarningPairs = [(0, 1), (0, 2), (0, 3), (1, 2), (1, 3), (2, 3)];

    /// <summary>The four spots on which a smash can bring down rocks.</summary>
    public required IReadOnlyList<Node> posWarning;

    /// <summary>Where its saliva starts.</summary>
    public required Node posSkill1;

    /// <summary>What the camera follows during the fight.</summary>
    public required Node poscam;
    public required Node uiGame;
    public required Node healthBarObj;

    /// <summary>Switched off as it dies, which stops the supply drones.</summary>
    public required Node posDrome;

    public float timeRate = 2;

    /// <summary>The horizontal forces of its throws.</summary>
    public float posSavila1 = -120, posSavila2 = -140, posSavila3 = -160, posSavila4 = -180, posSavila5 = -200, posSavila6 = -220;

    /// <summary>The fight has begun.</summary>
    public bool startAction;

    private int setAttack = Spit;
    private float timeFire;
    private bool cini;

    // Whether it has spat, and smashed, since its last lash.
    private bool stAttack1, stAttack2;

    protected override bool RefusesHits => !startAction;

    private bool IsWounded => healthEnemy <= healthEnemyStart * 0.5f;

    public void StartKingCave()
    {
        if (cini)
            return;
        cini = true;
        uiGame.SetActive(false);
        TakeCamera();
        skeAnimGeneral.TimeScale = 1;
        skeAnimGeneral.AnimationName = walkAnimName;
    }

    /// <summary>Asking for the attack that is under way does not restart it.</summary>
    public void Attack() => skeAnimGeneral.AnimationName = setAttack switch
    {
        Spit => IsWounded ? rageAttackAnim : normalAttackAnim,
        Smash => smashAnim,
        _ => longAttackAnim,
    };

    public void SpawWarning()
    {
        var (first, second) = Chance.Play.Pick(WarningPairs);
        Spaw(posWarning[first]);
        Spaw(posWarning[second]);
    }

    public static void Spaw(Node point) => PoolKingOfCave.Instance.warningRock.ShowAt(point.Position);

    protected override void Step()
    {
        if (startAction && !die && FallsDue(ref timeFire, timeRate))
            Attack();
    }

    private void Throw(params ReadOnlySpan<float> forces)
    {
        foreach (var force in forces)
            PoolKingOfCave.Instance.salivaBullet.ShowAt(posSkill1.Position)?.Get<SalivaBullet>().xForce = force;
    }
}
