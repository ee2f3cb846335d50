/*
 * Stages the fight in a house ad: a hero runs and fires on the spot while the ground slides past
 * and a foe takes the hits. Fight sets the scene from the Spot's data, Treadmill moves the ground,
 * and Volley makes the shots, the muzzle flash and the sound in one rhythm. Their movements go
 * through Loop.
 */
namespace Cindercoil.Content;

public static partial class HouseAdSpots
{
    private const float Floor = 1;
    private const float HeroX = -6.7f;
    private const float HeroScale = 2.3f;
    private const float FoeX = 0.6f;
    private const float FoeScale = 1.6f;
    private const float FlightSeconds = 0.4f;

    // The ground's tiles repeat every ten units, so it can jump back by that much unseen.
    private const float GroundPeriod = 10;
    private const float RunSpeed = 6;

    /// <summary>
    /// The gun's mouth in scene units, from an offset on the unscaled hero: x = -6.7 + 0.95 * 2.3 =
    /// -4.515 and y = 1 + 0.98 * 2.3 = 3.254. It moves along with the hero's place and scale.
    /// </summary>
    private static readonly Vector2 Muzzle = new(HeroX + 0.95f * HeroScale, Floor + 0.98f * HeroScale);

    private static void Fight(Node node, Spot spot)
    {
        var look = Look.Load(spot.Look);
        var set = new Diorama(node, look, new(0, 3.7f), 73);
        // Landmarks are left out before the first two layers are taken, so they do not use up one
        // of the two.
        var backdrops = look.Layers.Select(layer => layer.Picture).Where(picture => !picture.StartsWith("landmarks/"));
        set.Layers(9, [.. backdrops.Take(2)]);
        Treadmill(set.Ground(Floor).Set);

        set.Actor(spot.Foe, spot.Foe == "enemies/death" ? "run" : "walk", FoeX, Floor, FoeScale)
            .Sway(0.09f, Motion.SlideBy(0.08f, 0));
        // A spot without a gun shows gordon with a shield, any other shows meii. GunArt is used in
        // both cases, for the gun and for its shots.
        var hero = set.Actor(spot.Gun is null ? "gordon" : "meii", "run-fire", HeroX, Floor, HeroScale);
        hero.Get<Skeleton>().Attach(CharacterTemplates.GunBone, Picture.Load($"guns/guns#{spot.GunArt}"));
        if (spot.Gun is null)
        {
            var shield = hero.Child("Shield", 0.1f, 0.8f).With(new Sprite("shots/player#shield") { Additive = true });
            shield.Sway(0.4f, Motion.ScaleTo(1.06f));
        }
        Volley(set.Set.Child("Muzzle", Muzzle.X, Muzzle.Y), spot);
        set.Set.Child("Blasts", FoeX - 1, Muzzle.Y - 0.5f).ChainExplosions(new(1, 1.8f), 0.55f);
        set.Embers();
    }

    private static void Treadmill(Node set)
    {
        // Copies the right-hand tiles one period farther on, to fill the gap that opens as the
        // ground slides left. ToArray is needed because the loop adds children to the list it
        // reads.
        foreach (var tile in set.Children.Where(child => child.Name == "Ground" && child.LocalPosition.X >= 0).ToArray())
            set.Child(tile.Name, tile.LocalPosition.X + GroundPeriod, Floor).Add(new Sprite(tile.Get<Sprite>().Picture));
        // Runs over the copies too. Each tile moves 10 units in 10 / 6, about 1.67 seconds, and
        // then jumps back.
        foreach (var tile in set.Children.Where(child => child.Name == "Ground"))
            Loop(tile, GroundPeriod / RunSpeed, 0, Motion.SlideBy(-GroundPeriod, 0));
    }

    private static void Volley(Node muzzle, Spot spot)
    {
        // The shots are spread evenly over one flight: with two in flight they start 0.4 / 2 = 0.2
        // seconds apart. Flash and sound use the same interval.
        var interval = FlightSeconds / spot.ShotsInFlight;
        foreach (var angle in spot.Angles)
        {
            var barrel = muzzle.Add(new Node("Barrel") { LocalRotation = angle, LocalScale = new(HeroScale / 1.5f) });
            // The slide is measured in the barrel's own scale, so the distance to the foe is
            // divided by it: 4.315 / 1.533 is about 2.81.
            var flight = Motion.SlideBy((FoeX - 0.8f - Muzzle.X) / barrel.LocalScale.X, 0);
            for (var i = 0; i < spot.ShotsInFlight; i++)
            {
                var shot = barrel.Child("Shot").With(new Sprite($"shots/player#{spot.GunArt}"));
                Loop(shot, FlightSeconds, i * interval, flight, Motion.Fade(0, 8));
            }
        }
        var flash = muzzle.Child("Flash").With(new Sprite("shots/player#flash") { Tint = Theme.Cyan, Additive = true })
            .With(new Sprite("shots/player#flash-core"));
        Loop(flash, interval, 0, Motion.ScaleFrom(1.8f), Motion.Fade(1.5f, 0));
        var sound = AudioClip.Load($"gun{spot.Gun?.Letter ?? "M"}");
        // Rounded to whole frames, and it must come to at least 1, since Gunfire divides by it.
        muzzle.Add(new Gunfire(sound, (int)MathF.Round(interval * Time.FramesPerSecond)));
    }

    /// <summary>
    /// Linear easing keeps the speed even across the repeat, without which the ground would visibly
    /// slow down at each jump. Unscaled keeps the loops apart from the game's time scale.
    /// </summary>
    private static void Loop(Node node, float seconds, float delay, params Motion[] motions) =>
        node.Animate("", seconds, motions).Eased(Ease.Linear).Delayed(delay).Repeat().Unscaled().AutoPlay();

    private sealed class Gunfire(AudioClip clip, int framesApart) : Component
    {
        private int frame;

        protected override void Step()
        {
            if (frame++ % framesApart == 0)
                SoundManager.current.PlaySound(clip);
        }
    }
}
