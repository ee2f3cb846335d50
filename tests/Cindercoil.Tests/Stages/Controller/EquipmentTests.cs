/*
 * Enters a stage with chosen preferences and checks what the player carries: guns and ammunition,
 * items, health, the skill and aiming. Enter and the Stage and Hud shortcuts come from Yard.
 * Stored values go in before the stage loads, keys or direct calls act on it, and the results are
 * read from the stage, GameContext or the preferences.
 */
using static Cindercoil.Tests.Yard;

namespace Cindercoil.Tests;

public class EquipmentTests
{
    /// <summary>
    /// Ids 8, 10 and 2 put the gun one below them in hand, and the unknown 99 falls back to 1. The
    /// stored id is left as it was.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(8, 7)]
    [InlineData(10, 9)]
    [InlineData(2, 1)]
    [InlineData(99, 1)]
    public void AnyStoredIdGivesAPrimaryGunAndACharacter(int stored, int inHand)
    {
        using var game = Enter(("GunEquip", stored), ("CurrentCharacterEquip", 99));

        Assert.Equal((inHand, "Meii", stored), (Stage.currentGun, Stage.playerTransform.Name, Prefs.GetInt("GunEquip")));
        Assert.False(CanClick("ChangeGun"));
    }

    [Fact]
    public void SpecialGunsAreUsedUpInOrderBeforeThePrimary()
    {
        using var game = Enter(("GunEquip", 7), ("CurrentAmmorGunF", 12), ("CurrentAmmorGunC", 5));
        Assert.Equal((GameContext.GUN_F, "12"), (Stage.currentGun, Stage.controls.textNumberBullet.Value));

        Stage.MinusBullet(12);
        Assert.Equal(GameContext.GUN_C, Stage.currentGun);
        // Nine rounds are taken from a gun holding five; the surplus is dropped and the primary
        // takes over.
        Stage.MinusBullet(9);
        Assert.Equal(GameContext.GUN_L, Stage.currentGun);

        Stage.AddBulletForGun(GameContext.GUN_S, 10);
        // The first press ends on the primary and the second on S, whose ten rounds are untouched
        // by the switching.
        game.Tap(Key.Q);
        Assert.Equal(GameContext.GUN_L, Stage.currentGun);
        game.Tap(Key.Q);
        Assert.Equal((GameContext.GUN_S, 10), (Stage.currentGun, Stage.currentNumberBullet));
    }

    /// <summary>
    /// Twenty rounds less five are stored as 15 in a stage, while the practice room keeps the
    /// stored 20.
    /// </summary>
    [Theory]
    [InlineData("1-3", 15)]
    [InlineData(ScenesIndex.TryRoom, 20)]
    public void PausingStoresTheAmmunitionExceptInPractice(string scene, int stored)
    {
        using var game = Enter(scene, GameContext.NORMAL, ("CurrentAmmorGunS", 20));
        Stage.MinusBullet(5);
        game.Tap(Key.Escape);

        Assert.Equal(stored, Prefs.GetInt("CurrentAmmorGunS"));
    }

    [Fact]
    public void ARefillInTheLoadoutSurvivesTheWindowLosingFocus()
    {
        using var game = Enter(("CurrentAmmorGunS", 2), ("GunSUnlock", 1), ("TotalCoin", 1000));
        game.Tap(Key.Escape);
        game.ClickWhenShown("Replay");
        game.ClickWhenShown("SlotS/Refill");
        // The stage beneath the loadout still started with two rounds. If losing focus stored that
        // count again, it would overwrite the refill just bought.
        game.World.SetPaused(true);

        Assert.Equal(GunConfig.S_Ammo, Prefs.GetInt("CurrentAmmorGunS"));
    }

    /// <summary>
    /// The counts start at 3 and 2. In 1-1 none of the three keys works, in 1-2 both items go down
    /// by one, and 1-3 adds the skill.
    /// </summary>
    [Theory]
    [InlineData("1-1", 3, 2, false)]
    [InlineData("1-2", 2, 1, false)]
    [InlineData("1-3", 2, 1, true)]
    public void AControlThatHasNotBeenTaughtIgnoresItsKey(string stage, int grenades, int potions, bool skill)
    {
        using var game = Enter(stage, GameContext.NORMAL);
        game.Tap(Key.H);
        game.Tap(Key.G);
        game.Wait(1);
        game.Tap(Key.E);

        Assert.Equal(
            (grenades, potions, skill), (Prefs.GetInt("TotalGrenade"), Prefs.GetInt("TotalHP"), GameContext.isCooldownSkill2));
    }

    [Fact]
    public void TheHealthBarHasSegmentsForTheToughestCharacter()
    {
        using var game = Enter(("CurrentCharacterEquip", 2), ("NumberHPCharacterGordonUpgrade", 10));

        // The bar must reach at least as far as the upgraded character's health, or its top part
        // could not be drawn.
        Assert.InRange(Stage.totalHPPlayer, 200, HealthBarManager.current.bars[^1].Health);
    }

    [Fact]
    public void ACooldownThatLandsOnZeroEnds()
    {
        using var game = Enter();
        // Exactly one frame is left, so the next step lands on zero and not below it; the cooldown
        // must count that as finished.
        GameContext.Cooldown_Skill_Player = Time.FrameSeconds;
        Hud.SetCooldown(UIGameScreenManager.ACTION_PLAYER.skill);
        game.Step();

        Assert.False(GameContext.isCooldownSkill2);
    }

    [Fact]
    public void TheMouseOnThePlayfieldAimsAtThePointer()
    {
        using var game = Enter();
        var chest = Camera.current.ToCanvas(Stage.playerController.positionPlayer.Position);
        // The pointer is held 100 to the left of and 100 above the chest, a diagonal of 135
        // degrees.
        game.Hands = new(Pointer: chest + new Vector2(-100, 100), PointerHeld: true);
        game.Wait(0.3);

        Assert.True(GameContext.isShooting);
        Assert.Equal(135, Stage.playerController.angle, 2.0);
    }
}
