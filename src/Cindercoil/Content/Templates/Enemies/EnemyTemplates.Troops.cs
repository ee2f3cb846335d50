/*
 * Builds the three ground enemies that name a table row in enemyID and set no health of their own.
 * Each builder first has Walker dress the node with a figure, hit box and health bar, then adds
 * one behaviour component that is handed those parts, so Walker has to run first. Unlike the kinds
 * that finish with Walking, these wire their bar and wall probe in the initializer.
 */
namespace Cindercoil.Content;

public static partial class EnemyTemplates
{
    private static Enemy1 Spider(Node node, string rig, int row)
    {
        var body = Walker(node, rig, "run", new(1.4f, 0.95f), node.Child("Figure"));
        return node.Add(new Enemy1
        {
            enemyID = row,
            skeletalAnimationEnemy = body.Figure.Node.Add(new SkeletalAnimationEnemy()),
            positionObj = body.HitBox,
            healthBG = body.Bar,
            healthBar = body.BarFill,
            objFreezing = Ice(node, new(1.4f, 1)),
            posCheckWall = Probe(node, 0.9f),
            damageEnemy = node.Weapon(new DamageEnemy(), new(0, 0.35f), new(1.1f, 0.7f)),
            faceIsLeft = true,
        });
    }

    private static EnemyShooter1 Gunner(Node node, string rig, int row)
    {
        var body = Walker(node, rig, "idle", new(0.8f, 1.5f), node.Child("Figure"));
        // The muzzle is a child of the shoulder, so turning the shoulder swings the muzzle and its
        // flash along. Unturned, the muzzle is at (0.82, 1) from the enemy's origin.
        var shoulder = node.Child("Shoulder", 0, 1);
        var muzzle = shoulder.Child("Muzzle", 0.82f);
        return node.Add(new EnemyShooter1
        {
            enemyID = row,
            skeletalAnimationEnemy = body.Figure.Node.Add(new SkeletalAnimationEnemy()),
            positionObj = body.HitBox,
            healthBG = body.Bar,
            healthBar = body.BarFill,
            objFreezing = Ice(node, new(1.1f, 1.5f)),
            posCheckWall = Probe(node, 0.7f),
            groupPosBullet = shoulder,
            posSpawBullet = muzzle,
            effectSpawBullet = MuzzleFlash(muzzle),
        });
    }

    private static void Reaper(Node node)
    {
        var body = Walker(node, "death", "idle", new(1, 2.25f), node.Child("Figure"));
        // The with expression makes a copy of the style, so these values stay with this emitter.
        node.Child("Embers", 0, 0.7f).Emit(Effects.Style("dot") with
        {
            Rate = 12,
            Life = (0.6f, 1.1f),
            Area = new(1.1f, 1.2f),
            Gravity = 1.5f,
            Size = (0.08f, 0.18f),
            Growth = 0.3f,
            Color = Effects.Pink,
            FadeIn = 0.2f,
            Additive = true,
        });
        // DisableBoxDamage is called on the finished component, because boxDame is only set by the
        // initializer.
        node.Add(new Death
        {
            enemyID = EnemyRows.Death,
            skeletalAnim = body.Figure.Node.Add(new SkeletalAnimEnemyDeath()),
            positionObj = body.HitBox,
            healthBG = body.Bar,
            healthBar = body.BarFill,
            objFreezing = Ice(node, new(1.3f, 2.1f)),
            posCheckWall = Probe(node, 0.9f),
            damageEnemy = node.Weapon(new DamageEnemy(), new(1.3f, 1.1f), new(1.7f, 2.2f)),
            boxDame = node.Weapon(new BoxDameEnemyDeath(), new(0, 1), new(0.9f, 2)),
        }).DisableBoxDamage();
    }
}
