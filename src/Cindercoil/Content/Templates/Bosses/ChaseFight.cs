using static Cindercoil.Content.ObjectParts;

namespace Cindercoil.Content;

/// <summary>The Slag Howler, the camera rig that runs from it, and the stand-ins that open the stage.</summary>
internal static class ChaseFight
{
    private const float Health = 8000;
    private const int TouchDamage = 14;
    private const int BlastDamage = 16;

    private const float HalfView = Framing.ViewWidth / 2;

    /// <summary>The beast is behind the camera's middle, so that its shots cross the ground that the player runs on.</summary>
    private const float AttackLead = -4.4f;

    /// <param name="at">Where the middle of the view starts.</param>
    public static void Add(StageSite site, Vector2 at)
    {
        var camera = site.Scene.Camera;
        var rig = site.Root.Child("Chase rig", at.X, at.Y).With(new MapHowler()).With(new ChaseBounds(camera));
        // One chained assignment turns both off: the screen's following of the player, since the
        // rig leads the camera here, and the HUD's tween.
        site.Scene.Screen.needFollowPlayer = site.Scene.Hud.playHudTween = false;
        // Without an offset the rig is the exact middle of the view, which the edge points in
        // Beast rely on.
        camera.Offset = Vector2.Zero;
        camera.AddTarget(rig);

        ChaseMap.Add(site);
        BossShots.AddHowlerPools(site.Root.Child("Howler's pools"));
        Node[] standIns = [StandIn(site, rig, "meii"), StandIn(site, rig, "gordon")];
        rig.Add(new MoveCamera
        {
            Enabled = false,
            playerintro = rig.Add(new SetPlayerIntro { playerIntro = standIns }),
            canvasReady = site.Scene.Hud.effectReady,
            boss = Beast(site, rig),
            posBoss = rig.Child("Boss's entrance", -HalfView - 3.6f),
            cam = camera.Node,
        });
    }

    /// <summary>
    /// The hero's name also picks the skeleton. The node is hidden and rides on the rig, and it
    /// shares the HUD's ready effect with MoveCamera.
    /// </summary>
    private static Node StandIn(StageSite site, Node rig, string hero) => rig.Child($"Stand-in {hero}", -HalfView - 1).Hidden()
        .With(new Skeleton(hero) { AnimationName = "run", Order = Depth.Player })
        .With(new PlayerMoveIntro
        {
            posCam = rig,
            ready = site.Scene.Hud.effectReady,
            gunNormal = Picture.Load("guns/guns#m"),
            gunBone = CharacterTemplates.GunBone,
        });

    /// <summary>
    /// Returns the beast hidden and complete. The rig must exist already, because the start line,
    /// the view's edges and the introduction's subject are added to it here.
    /// </summary>
    private static Node Beast(StageSite site, Node rig)
    {
        var camera = site.Scene.Camera.Node;
        // The negative x scale set next mirrors the beast to face right, so children at negative x
        // stand ahead of it: the smash point at -2.4 comes out 2.4 * 0.9 = 2.16 to its right.
        var node = site.Root.Child("Chase boss").Hidden();
        (node.Layer, node.LocalScale) = (Layers.EnemyBody, new(-0.9f, 0.9f));
        // This box is on the enemy body layer; the player's weapons hit the separate targets that
        // Body builds.
        node.Add(Box(Standing(2, 2)));

        var figure = BossParts.Figure(node, "boss-howler", "run");
        var (bar, segments) = BossSigns.Bar(site.Root, "THE SLAG HOWLER");
        // Sight and beam share length and width, so the line shows the beam's true path. Both run
        // along their node's x axis, and the half-turn points them out ahead of the mirrored
        // beast. At width 0.8 the beam's light is 1.6 across, but the area that hurts is 0.72.
        var sight = figure.At("mouth").Turned(180).Sight(22, 0.8f);
        var beam = figure.At("mouth").Turned(180).Beam(22, 0.8f);
        // These events only switch things off; the sight, the beam and the bar are handed to the
        // boss component below.
        figure.On("fireBeam", () => sight.SetActive(false))
            .On("beamSpent", () => beam.SetActive(false))
            .On("endDie", () => bar.SetActive(false));

        // It hangs from the rig, so the shot keeps pace with the chase. The hold is endless, and
        // the boss gets the same node as its cinematic target.
        var introShot = rig.Child("Introduction", -2.5f);
        camera.Get<CameraCinematics>().AddTarget(introShot, easeIn: 1.5f, hold: float.PositiveInfinity, zoom: 1.12f);
        // Each call to At makes its own follower, so hiding the charge effect at the muzzle leaves
        // the gun's point there active.
        return node.With(new HellHowlerBoss
        {
            startHealth = Health,
            boss = true,
            hellHowler = true,
            parenthealthBar = bar,
            listHealthBoss = segments,
            targetEnemy = Body(figure),
            walkAnimName = "run",
            speed = 1.8f,
            // At its default it runs no faster than the rig and never gets ahead to attack.
            xspeed = 3.8f,
            // How far ahead of the camera it attacks is this fight's to choose: behind the middle, its fan and beam cross the
            // ground that the player runs on.
            xcheckBossskill1 = AttackLead,
            xcheckBossskill2 = AttackLead,
            xcheckBossskill3 = AttackLead,
            cam = camera,
            posCamera = rig,
            posCheckStart = rig.Child("Start line", -6.4f),
            leftcam = rig.Child("Left edge", -HalfView),
            rightcam = rig.Child("Right edge", HalfView),
            objGo = BossSigns.Go(site.Root),
            posGun = figure.At("muzzle"),
            particleChargeShot = figure.At("muzzle").Charging(1.1f).Hidden(),
            posEffSmash = node.Child("Smash", -2.4f).GroundExplosion(1.2f).OneShot(),
            posexpSmash = Blast(node),
            lazeT = sight,
            lazeB = beam,
            possSmokeRight = figure.At("nearFrontPaw", 0, -0.5f),
            possSmokeLeft = figure.At("nearHindPaw", 0, -0.5f),
            posExp = figure.At("head"),
            posExp2 = figure.At("hips"),
            expBoss = new("Death fires", fire => fire
                .ChainExplosions(new(3, 2.5f), 0.55f)
                .With(new DestroyByTime { time = 2.8f, userSetActive = true })),
            targetCinimaticBoss = introShot,
            targetCinimaticBossDie = node.Child("Death", -4),
            caveWin = ChaseMap.End(site),
            stSpawCoin = true,
            numberCoin = 42,
            insCoinRight = true,
            posCoin = node.Child("Coins", -3, 3),
        });
    }

    // The front box is too tall to jump over.
    private static Node Body(Skeleton figure)
    {
        // The boxes follow their bones but are children of this one node, so the boss can switch
        // them together through targetEnemy.
        var body = figure.Node.Child("Body");
        // Only the head has the special tag. The two root boxes meet without a gap: the front one
        // spans x -2.4 to 0 and the rear one 0 to 4, both from 0 to 8 above the bone.
        Node[] parts =
        [
            figure.At("head", -0.9f, -0.2f, body).Target(2.2f, 1.9f, Tags.HealthBoneBoss),
            figure.At("root", -1.2f, 4, body).Target(2.4f, 8),
            figure.At("root", 2, 4, body).Target(4, 8),
        ];
        // Every box points back to the same figure and deals the same touch damage, so the front
        // and rear differ only in size and place.
        foreach (var part in parts)
            part.Add(new BoneHealthBox { king = figure.Node, damage = TouchDamage });
        return body;
    }

    /// <summary>A wave of slag that a pounce sends along the floor, to be jumped.</summary>
    private static Node Blast(Node beast)
    {
        // Shared by the one-shot and the slide, so the wave reaches the end of its path just as
        // its time runs out.
        const float Seconds = 1.35f;
        var blast = beast.Child("Blast", -2.6f).OneShot(Seconds);
        // The area that hurts is on the wave and the picture on a child, so scaling the crest
        // doesn't resize the hazard.
        var wave = blast.Child("Wave").Hazard(Standing(1.3f, 0.75f), BlastDamage).GlowTrail(Effects.Pink, 0.4f);
        wave.Child("Crest").With(new Sprite(BossShots.Art["shock"]) { Order = Depth.EnemyShots }).LocalScale = new(0.36f, 0.62f);
        wave.Children[0].Sway(0.07f, Motion.ScaleFrom(1, 0.8f));
        // Linear easing keeps the speed even, at 17 / 1.35 or about 12.6 local units a second. The
        // mirrored beast turns the negative direction into forward.
        wave.Animate("HOWLER_BLAST", Seconds, Motion.SlideBy(-17, 0)).Eased(Ease.Linear).AutoPlay();
        return blast;
    }
}
