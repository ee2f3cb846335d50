/*
 * Assembles the enemies that hold a fixed place: a wall cannon, a pop-up turret and a tower. Each
 * first gets its skeleton, hit box and health bar from the shared helpers, then a behaviour
 * component that refers to them. Turret and tower are linked through Fitted, while the cannon
 * passes the same parts to Canon by hand.
 */
namespace Cindercoil.Content;

public static partial class EnemyTemplates
{
    // The origin is the foot of the back plate, which goes against a wall.
    private static void WallCannon(Node assembly)
    {
        var mount = assembly.Child("Mount", -0.64f, 0.78f).With(new Sprite(Props + "mount") { Order = Depth.Enemies - 1 });
        // A sibling of the mount at the same position, so that the cannon can move without it. The
        // health bar goes to the mount for the same reason, and its offset of 0.8 above the centre
        // suits either parent.
        var node = assembly.Add(new Node("Cannon") { Layer = Layers.EnemyBody, LocalPosition = mount.LocalPosition });
        var body = Floating(node, "cannon", "idle", new(1.1f, 1.1f));
        body.Bar.SetParent(mount);

        var (upper, lower) = (node.Child("Upper muzzle", -0.95f, 0.11f), node.Child("Lower muzzle", -0.95f, -0.11f));
        var cannon = node.With(new CircleCollider { IsTrigger = true, Radius = 0.5f }).With(new CanonBody()).Add(new Canon
        {
            posSpawBullet1 = upper,
            posSpawBullet2 = lower,
            effectBullet1 = MuzzleFlash(upper, pointsLeft: true),
            effectBullet2 = MuzzleFlash(lower, pointsLeft: true),
            positionObj = body.HitBox,
            healthBG = body.Bar,
            healthBar = body.BarFill,
        });
        // Comes after Canon because the "shoot" event calls that component's SpawBullet.
        node.Add(new StateAnimator(body.Figure, "idle").On("shoot", cannon.SpawBullet));
    }

    private static void PopUpTurret(Node node)
    {
        var body = Standing(node, "turret", "down", new(1, 1.2f));
        // Mirrors everything under the node, so the offsets below run the other way: the watched
        // area reaches 8 to the left and 2 to the right, and the muzzle ends up at -0.8.
        node.LocalScaleX = -1;
        node.Add(new Turret
        {
            area = Area(node, left: -2, right: 8, below: -1, above: 4),
            posSpawBullet = node.Child("Muzzle", 0.8f, 0.86f),
            parentHealth = body.Bar,
            startHealth = 150,
        }).Fitted(body);
    }

    private static TowerEnemy Tower(Node node)
    {
        var body = Standing(node, "tower", "idle", new(1.6f, 3.2f));
        body.Bar.LocalScale = new(2, 1.4f);
        body.HitBox.Child("Fumes", 0.56f, 1.66f).Emit(EnemyShotTemplates.Fumes, Depth.Enemies - 1);
        // The box is 14 high and offset by 7, so it rises from the ground, and it is as wide as
        // the tower's figure. As a child of the tower it shares its active state.
        var wall = node.Add(new Node("BoundaryRight") { Layer = Layers.Boundary });
        return node.Add(new TowerEnemy
        {
            boudary = wall.Add(new BoxCollider { Size = new(1.6f, 14), Offset = new(0, 7) }),
            posbulletTower = node.Child("Muzzle", -0.82f, 3.23f),
            expDie = EnemyShotTemplates.Wreck(size: 2.2f),
            parenthealthBar = body.Bar,
            stBulletFollow = true,
            startHealth = 900,

            // Placed, and so counted by no way; it bars the road until it falls whatever the way waits for.
            checkEndWayEnemy = false,
        }).Fitted(body);
    }
}
