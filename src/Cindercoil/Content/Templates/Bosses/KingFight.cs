/*
 * Builds the whole cave king encounter in code: arena, animated figure, damage zones, effects and
 * reward. Add wires them by reference and by the figure's named animation events, so the event
 * strings and bone names must match the "boss-king" rig. CheckStartBoss, on the lookout node,
 * holds the finished KingOfCave, and the "endDie" event at the end hands back the camera and
 * activates the arena's opener.
 */
using static Cindercoil.Content.ObjectParts;

namespace Cindercoil.Content;

/// <summary>The cave king and its cave.</summary>
internal static class KingFight
{
    private const float Health = 11000;
    private const int TouchDamage = 16;
    private const int LashDamage = 54;

    private static readonly Color Blood = Color.Rgb(0xe0304a), Bone = Color.Rgb(0xe6d2ae);
    /// <summary>
    /// Horizontal offsets from the arena floor's origin, 2.4 apart. Each becomes a node in
    /// posWarning, and they all lie left of the king, who stands at 5.8.
    /// </summary>
    private static readonly float[] RockSpots = [-6.8f, -4.4f, -2, 0.4f];

    public static void Add(StageSite site, Vector2 at)
    {
        var arena = new BossArena(site, at, "THE CAVE KING");
        BossShots.AddCavePools(arena.Floor.Child("Pools"));
        arena.AddIntroShot(x: 2.5f, zoom: 1);
        arena.Floor.Add(new Node("Rockfall floor") { Tag = Tags.Saliva }).Add(Trigger(Hanging(2 * BossArena.HalfWidth, 1)));

        var node = arena.Floor.Child("Cave king", 5.8f);
        node.Layer = Layers.EnemyBody;
        node.Add(Box(Standing(2, 2)));
        var figure = BossParts.Figure(node, "boss-king", "lurk");
        // Rides on the tongue bone and starts hidden, so it hurts only between "lashOut" and
        // "lashIn". "startDie" switches it off as well, since a king that dies in mid-lash may not
        // reach "lashIn".
        var tongue = figure.At("tongue9").Hazard(new Rect(-0.6f, -0.22f, 8.4f, 0.44f), LashDamage).Hidden();
        figure.On("lashOut", () => tongue.SetActive(true))
            .On("lashIn", () => tongue.SetActive(false))
            .On("startDie", () => tongue.SetActive(false))
            .Shows("thud", figure.At("root", -2.6f, 0.3f).Dust(1.5f).Debris(Effects.Rock, 1.4f).Hidden())
            .Shows("blast", figure.At("heart").Splat(Blood, 2.4f).Debris(Bone, 2, 12, "splinter").Hidden());

        // Made before the king because each needs the other: the king takes this node as posDrome,
        // and the node then receives a CheckStartBoss that holds the king.
        var lookout = arena.AddLookout();
        var king = node.Add(new KingOfCave
        {
            startHealth = Health,
            boss = true,
            parenthealthBar = arena.Bar,
            healthBarObj = arena.Bar,
            listHealthBoss = arena.Segments,
            targetEnemy = Body(figure),
            cam = arena.Camera.Node,
            uiGame = arena.Hud,
            poscam = arena.Floor.Child("Middle", -Framing.Lead),
            posDrome = lookout,
            posSkill1 = figure.At("mouth"),
            posWarning = [.. RockSpots.Select(x => arena.Floor.Child("Rock spot", x))],
            walkAnimName = "enter",
            stSpawCoin = true,
            numberCoin = 34,
            insCoinLeft = true,
            posCoin = node.Child("Coins", -2, 3),
        });
        lookout.Add(new CheckStartBoss
        {
            boss = king,
            drome = PickupTemplates.Drone,
            posDrome = arena.Floor.Child("Drones", -BossArena.HalfWidth - 1, 5),
        });

        // The exit lies past its body, so the camera goes back to the character.
        figure.On("endDie", () =>
        {
            // Both fields are read when the event fires, not while Add runs, so tranformPlayer has
            // to be set by the end of the death animation.
            arena.Camera.RemoveTarget(king.poscam);
            arena.Camera.AddTarget(king.tranformPlayer);
            arena.Opener.SetActive(true);
        });
    }

    /// <summary>
    /// Builds the touch and hit zones that become the king's targetEnemy. They stay off until
    /// "endEnter", so they play no part during the entrance. Only the head carries the
    /// HealthBoneBoss tag.
    /// </summary>
    private static Node Body(Skeleton figure)
    {
        var body = figure.Node.Child("Body").Hidden();
        figure.On("endEnter", () => body.SetActive(true));
        Node[] parts =
        [
            figure.At("head", -1, 0, body).Target(2.3f, 1.8f, Tags.HealthBoneBoss),
            figure.At("heart", 0.5f, 0, body).Target(2.3f, 2.6f),
            figure.At("belly", 0.6f, 0, body).Target(4, 2),
            figure.At("armHand", -0.6f, -0.1f, body).Target(2.4f, 1.4f),
        ];
        // The knock-back reads the screen edges that only the chase beast carries.
        foreach (var part in parts)
            part.Add(new BoneHealthBox { king = figure.Node, damage = TouchDamage, stHowler = false });
        return body;
    }
}
