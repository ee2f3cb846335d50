/*
 * Runs a laser and a bullet emitter in a playground world, checking the reported hits and the
 * placing and reuse of bullets.
 */
namespace Cindercoil.Platform.Tests;

public sealed class WeaponEffectTests : Playground
{
    [Fact]
    public void ALaserEndsAtTheFirstColliderAndReportsItOnlyWhileOn()
    {
        // The farther box is added first, so the laser must choose by distance and not by order of
        // creation.
        Box("behind", new Rect(-1, -9, 2, 1), Solid);
        Box("roof", new Rect(-1, -5, 2, 1), Solid);
        var laser = new LaserBeam { Beam = Picture.White, Mask = LayerMask.Of(Solid) };
        Scenes.Root.Add(new Node("gun") { LocalRotation = -90 }).Add(laser);
        var hits = new List<string>();
        laser.Hit += collider => hits.Add(collider.Node.Name);

        Frames(2);
        laser.IsOn = false;
        Frames(2);

        Assert.Equal(["roof", "roof"], hits);
        // The gun at the origin points down, and the roof's top is at y -4.
        Assert.Equal(4, laser.Length, 0.001f);
    }

    [Fact]
    public void AnEmitterFiresItsRingsOnceAndReusesReleasedBullets()
    {
        var emitter = Scenes.Root.Child("emitter").Add(new BulletEmitter
        {
            Bullet = new Template("bullet", _ => { }),
            Patterns = [new BulletPattern { Volleys = 2, Count = 4, Spread = 360, Turn = 45, Interval = 0.5f }],
        });
        emitter.StartShotRoutine();
        Frames(10);
        var bullets = Scenes.Root.All<PatternBullet>().ToList();
        Assert.Equal([-135, -45, 45, 135], bullets.Select(bullet => MathF.Round(Maths.Angle(bullet.Node.Position))));

        // Released before the second volley, these four must serve again. Four bullets a quarter
        // turn apart start at -135, and the turn of 45 makes that -90, 0, 90 and 180.
        bullets.ForEach(bullet => bullet.Release());
        Frames(120);
        Assert.Equal(bullets, Scenes.Root.All<PatternBullet>());
        Assert.Equal([-90, 0, 90, 180], bullets.Select(bullet => bullet.Node.Rotation).Order());
    }
}
