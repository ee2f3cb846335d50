namespace Cindercoil.Content;

public static partial class EnemyTemplates
{
    // Walkers keep walking through a hop, so the base's push of 1.5 would fling them far past the marker.
    private const float HopPush = 0.1f;

    private static BladeEnemy BladeFighter(Node node, string rig, float health, float speed)
    {
        var body = Walker(node, rig, "idle", new(0.9f, 1.6f));
        var blade = node.Weapon(new AttackBoxEnemy(), new(-0.6f, 0.9f), new(1.3f, 1.6f), live: false);
        return node.Add(new BladeEnemy { weapon = blade, startHealth = health })
            .Walking(body, speed);
    }

    private static FeralGirl Ambusher(Node node)
    {
        var body = Walker(node, "feral", "idle", new(0.9f, 1.45f));
        node.Add(new Node("Trigger") { Layer = Layers.EnemyShot })
            .With(new BoxCollider { IsTrigger = true, Size = new(7, 5), Offset = new(0, 1.5f) })
            .With(new CheckPlayerFeral { feral = node });
        return node.Add(new FeralGirl
        {
            weapon = node.Weapon(new AttackBoxEnemy(), new(-0.55f, 0.8f), new(1.2f, 1.4f), live: false),
            startHealth = 90,
            checkEndWayEnemy = false,
        }).Walking(body);
    }

    private static Bomber ShieldBomber(Node node, string rig, float health)
    {
        var body = Walker(node, rig, "idle", new(1.1f, 1.45f));
        var shield = node.Child("Shield", -0.62f, 0.7f);

        return node.Add(new Bomber
        {
            boxShield = shield.Add(new BoxCollider { IsTrigger = true, Size = new(0.2f, 1.4f) }),
            bom = EnemyShotTemplates.Bomb,
            posBom = node.Child("Hand", -0.4f, 1.35f),
            xmove = 1,
            startHealth = health,
        }).Walking(body);
    }

    private static BersekerEnemy Berserker(Node node)
    {
        var body = Walker(node, "berserker", "walk", new(1.9f, 1.5f));
        var horn = node.Weapon(new DamageEnemy { _damage = 20 }, new(-0.3f, 0.6f), new(1.8f, 1.2f)).Node;

        // It comes in facing left and nothing turns it before its first wall, so it paces left: at the base's pace of 1 it would
        // back away from the stage, where its probe cannot see. It never hops, since its probe line meets the floor first.
        return node.Add(new BersekerEnemy
        {
            damageObj = horn.Hidden(),
            xSpeed = 5,
            startHealth = 300,
            layerWall = Layers.EnemyMarkerMask | Layers.GroundMask | Layers.BoundaryMask,
        }).Walking(body, speed: 1.2f, probe: 1.25f, hops: false);
    }

    private static TankEnemy Tank(Node node)
    {
        var body = Walker(node, "tank", "idle", new(2.3f, 1.6f));
        body.Figure.Order = Depth.Enemies - 1;
        body.HitBox.Weapon(new DamageEnemy { _damage = 10 }, new(-0.1f, -0.3f), new(2.2f, 1));
        node.Child("Exhaust", 1, 1.45f).Emit(EnemyShotTemplates.Fumes, Depth.Enemies - 2);
        return node.Add(new TankEnemy
        {
            posbullet = node.Child("Muzzle", -1.05f, 1.9f),
            expDie = EnemyShotTemplates.Wreck(size: 1.7f),
            startHealth = 400,
        }).Walking(body, speed: 1.5f, probe: 1.6f);
    }

    /// <param name="speed">The pace of a kind that leaves it to its template, scaled by the mode; the others keep the base's.</param>
    /// <param name="hops">It meets hop markers, and so needs the low push; one that never hops keeps the base's.</param>
    private static T Walking<T>(this T walker, Body body, float? speed = null, float probe = 1.1f, bool hops = true)
        where T : EnemyGeneral
    {
        if (speed is { } pace)
            (walker.speed, walker.checkSpeedStart) = (-pace, true);
        if (hops)
            walker.norSpeed = HopPush;
        (walker.parenthealthBar, walker.posCheckWall) = (body.Bar, Probe(walker.Node, -probe));
        return walker.Fitted(body);
    }
}
