/*
 * Places the things that react as the character walks through the stage: a checkpoint, arrow
 * markers, control unlocks and drone spawners. AddMarkers reads them from the stage file, and the
 * drones' components also go into the shared stage state.
 */
namespace Cindercoil.Content;

public sealed partial class StageBuilder
{
    private void AddMarkers()
    {
        var start = Terrain.Locate(File.Start);
        Root.Child("Checkpoint", start.X, start.Y)
            .With(new BoxCollider { IsTrigger = true, Size = new(StageSite.CheckpointWidth, 1) })
            .With(new CheckPoint())
            .With(new FollowCharacter());

        foreach (var (at, direction) in File.Arrows)
            site.Marker(Tags.DirectionWay, at).Add(new DirectionWay { wayDirection = direction });
        foreach (var (control, at) in File.Unlocks)
            site.Marker(TagOf(control), at);
        site.State.spawnItemPowerUps = Array.ConvertAll(File.Drones, AddDrone);
    }

    /// <summary>
    /// A drone without guns stops the build with a FormatException, so arrBullet has at least one
    /// entry.
    /// </summary>
    private SpawnItemPowerUp AddDrone(DronePlan drone) => site.Marker(Tags.SpawnItemPower, drone.At).Add(new SpawnItemPowerUp
    {
        objItemPower = PickupTemplates.Drone,
        spawnLeft = drone.From == Side.Left,
        spawnRight = drone.From == Side.Right,
        spawnRandom = true,
        arrBullet = drone.Guns.Length > 0 ? drone.Guns : throw new FormatException($"the drone at x = {drone.At} carries no gun"),
        defaulPercent = drone.Chance,
    });

    /// <summary>
    /// Heal is the fallback: a control without a case of its own is given BtnHeal's tag, and no
    /// error shows it.
    /// </summary>
    private static string TagOf(GameScreenManager.ButtonControl control) => control switch
    {
        GameScreenManager.ButtonControl.Skill => Tags.BtnSkill,
        GameScreenManager.ButtonControl.Grenade => Tags.BtnGrenade,
        GameScreenManager.ButtonControl.Fire => Tags.BtnFire,
        GameScreenManager.ButtonControl.Jump => Tags.BtnJump,
        _ => Tags.BtnHeal,
    };
}
