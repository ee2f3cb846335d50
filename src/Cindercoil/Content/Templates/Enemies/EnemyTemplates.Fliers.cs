/*
 * Assembles the flying enemies. Each method calls Floating first, because the behaviour component
 * needs the resulting health bar, then adds that component with its tuning values, and ends with
 * Fitted, which sets targetEnemy and healthBar. Muzzles, grips and emitters are created before the
 * behaviour that refers to them.
 */
namespace Cindercoil.Content;

public static partial class EnemyTemplates
{
    /// <summary>
    /// The node itself is a trigger on the shot layer, so the bat's own body acts as the
    /// projectile. Hits on the bat go to the separate hit box from Floating, which is on the enemy
    /// layer.
    /// </summary>
    private static BatEnemy Swooper(Node node)
    {
        var body = Floating(node, "bat", "fly", new(1.3f, 0.9f));
        node.Layer = Layers.EnemyShot;
        return node.With(new BoxCollider { IsTrigger = true, Size = new(1, 0.5f) }).Add(new BatEnemy
        {
            speedAttack = 2.6f,
            speed = 3,
            startHealth = 30,
            stPool = true,
            parentHealth = body.Bar,
        }).Fitted(body);
    }

    // It homes on the player's feet, so its body hangs well above its origin.
    private static BatFollowEnemy Leech(Node node)
    {
        // Shared by figure, hit box and weapon so that they stay level. The 0.8 height is raised
        // to the minimum of 1, so the hit box spans 0.45 to 1.45 above the origin.
        const float Hover = 0.95f;
        var body = Floating(node, "leech", "fly", new(1.1f, 0.8f), new(0, Hover), node.Child("Figure", 0, Hover));
        return node.Add(new BatFollowEnemy
        {
            objDamage = node.Weapon(new DamageEnemyBone(), new(-0.42f, Hover), new(0.3f, 0.5f)),

            // Below zero, or it would fly away from the point that it homes on.
            speed = -0.55f,
            checkSpeedStart = true,
            startHealth = 70,
            damageStart = 10,
            parentHealth = body.Bar,
        }).Fitted(body);
    }

    private static FlyShooterRocket RocketFlier(Node node)
    {
        var body = Floating(node, "rocket-flier", "fly", new(1.4f, 0.9f));
        // The muzzle is a child of the gun, so the firing point follows when the gun turns.
        var gun = node.Child("Gun", -0.07f, -0.3f).With(new Sprite(Props + "gun") { Order = Depth.Enemies });
        node.Child("Exhaust", 0.95f, 0.06f).SmokeTrail(0.14f, Depth.Enemies - 1);
        return node.Add(new FlyShooterRocket
        {
            gun = gun,
            posBullet = gun.Child("Muzzle", -0.5f),
            rotateSpeed = 6,
            dxfTime = 2.3f,
            dySin = 0.6f,
            sinDx = 0.9f,
            checkSpeedStart = true,
            startHealth = 60,
            parentBar = body.Bar,
        }).Fitted(body);
    }

    private static FlyBoomer Carrier(Node node)
    {
        var body = Floating(node, "carrier", "fly", new(1.4f, 1), new(0, 0.18f));
        var grip = node.Child("Grip", 0, -0.52f);
        // The bomb is a child of the enemy, not of the grip, so the grip's position is copied over
        // by hand. It must exist before FlyBoomer, which takes both the bomb and its hidden trail.
        var bomb = node.Add(EnemyShotTemplates.CarriedBomb.Create());
        bomb.LocalPosition = grip.LocalPosition;
        return node.Add(new FlyBoomer
        {
            boom = bomb,
            parBom = bomb.Child("Trail").GlowTrail(Effects.Pink, 0.3f).Hidden(),
            posBoom = grip,
            dxfTime = 2.6f,
            dySin = 0.35f,
            checkSpeedStart = true,
            startHealth = 40,
            setEndway = true,
            parentBar = body.Bar,
        }).Fitted(body);
    }

    private static DroneOneEyeFly Drone(Node node)
    {
        var body = Floating(node, "drone", "fly", new(1.2f, 0.9f));
        // Created first because the wind-up and the enemy both take it. Aim is a function, so the
        // player's position is looked up at each call, and the 0.7 lifts the aim from the feet to
        // the body.
        var emitter = node.Child("Eye", -0.11f).Add(new BulletEmitter
        {
            Bullet = EnemyShotTemplates.DroneShot,
            Patterns = [new() { Count = 3, Spread = 56, Speed = 3.2f, Rest = 2.8f }],
            Loops = true,
            Delay = 1.2f,
            Aim = () => GameScreenManager.current.playerTransform.Position + new Vector2(0, 0.7f),
        });

        // Its pace is below zero, or it would fly away from its target points; at -0.5 it reaches each one as the next is due.
        return node.With(new VolleyWindUp(emitter, body.Figure, "charge", leadSeconds: 0.5f))
            .Add(new DroneOneEyeFly { posBullet = emitter, speed = -0.5f, startHealth = 90, parentHealth = body.Bar })
            .Fitted(body);
    }
}
