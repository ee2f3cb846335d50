using static Cindercoil.Content.ObjectParts;

namespace Cindercoil.Content;

/// <summary>The Ashweaver and its arena.</summary>
internal static class SpiderFight
{
    private const float Health = 5200;
    private const int TouchDamage = 10;
    private const int LaserDamage = 42;

    /// <summary>How far inside the arena's edge it stands to fire.</summary>
    private const float Stand = 3;

    /// <summary>How far inside its mark it stops.</summary>
    private const float StandOff = 1;

    /// <summary>Fast enough that a hop carries it from one side of the arena to the other.</summary>
    private const float LeapSpeed = 1.75f;

    public static void Add(StageSite site, Vector2 at)
    {
        var arena = new BossArena(site, at, "THE ASHWEAVER");
        var node = arena.Floor.Child("Spider boss", BossArena.HalfWidth - Stand);
        node.Layer = Layers.EnemyBody;
        node.With(Box(Standing(2, 2))).With(new CharacterController());

        var figure = BossParts.Figure(node, "boss-spider", "lurk");
        figure.On("endDie", () => arena.Opener.SetActive(true));

        var boss = node.Add(new SpiderBoss
        {
            startHealth = Health,
            boss = true,
            parenthealthBar = arena.Bar,
            listHealthBoss = arena.Segments,
            targetEnemy = Body(figure),
            cam = arena.Camera.Node,
            uiGame = arena.Hud,
            posCinimatic = arena.AddIntroShot(x: 3, zoom: 1.1f),
            leftCam = arena.Floor.Child("Left mark", -BossArena.HalfWidth + Stand - StandOff),
            rightCam = arena.Floor.Child("Right mark", BossArena.HalfWidth - Stand + StandOff),
            laseObjLeft = Laser(figure),
            laseObjRight = Laser(figure),
            posSpider = node.Child("Nest", 1.6f, 0.8f),
            jumpAnimName = "leap",
            norSpeed = LeapSpeed,
            speed = 2,
            stSpawCoin = true,
            numberCoin = 4,
            insCoinLeft = true,
            insCoinRight = true,
            posCoin = node.Child("Coins", 0, 2.5f),
        });
        arena.AddLookout().Add(new CheckStartBossGeneral { boss = boss });
    }

    private static Node Body(Skeleton figure)
    {
        var body = figure.Node.Child("Body").Hidden();
        Node[] parts =
        [
            figure.At("head", -0.8f, 0, body).Target(1.8f, 1.4f, Tags.HealthBoneBoss),
            figure.At("body", 1.4f, 0.5f, body).Target(4.3f, 2.4f),
            figure.At("body", 0, -1.1f, body).Target(5, 1.4f),
        ];
        // The knock-back reads the screen edges that only the chase beast carries.
        foreach (var part in parts)
            part.Add(new BoneHealthBox { king = figure.Node, damage = TouchDamage, stHowler = false });
        return body;
    }

    // The cannon's height decides whether it is the beam to jump or the one to duck.
    private static Node Laser(Skeleton figure) =>
        figure.At("muzzle").Turned(180).Beam(2 * BossArena.HalfWidth, width: 0.6f, LaserDamage);
}
