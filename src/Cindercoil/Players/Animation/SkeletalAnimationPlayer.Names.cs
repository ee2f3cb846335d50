/*
 * Gives the animation player the names it sends to the skeleton and the event names it compares
 * with what the skeleton raises. OnEvent matches those strings exactly, and an event that equals
 * none of them does nothing. The two pose lists are built from the aim buckets, so they follow a
 * change there.
 */
namespace Cindercoil.Players;

public sealed partial class SkeletalAnimationPlayer
{
    private const string BombEvent = "bomb";
    private const string EndBombEvent = "endbomb";

    public readonly string idleAnimation = "idle";
    public readonly string runAnimation = "run";
    public readonly string runAnimation2 = "run-fire";
    public readonly string walkBackAnimation = "walk-back";
    public readonly string jumpAnimation = "jump";
    public readonly string lieIdleAnimation = "lie";
    public readonly string lieFireAnimation = "lie-fire";
    public readonly string lieFireFlameAnimation = "lie-steady";
    public readonly string dieAnimation = "die";
    public readonly string die2Animation = "die-air";
    public readonly string throwBombAnimation = "throw";
    public readonly string hurtAnimation = "hurt";
    public readonly string knockBackAnimation = "knock-back";
    public readonly string winAnimation = "win";
    public readonly string winIdleAnimation = "win_loop";
    public readonly string eventEndAnimWin = "endWin";
    public readonly string eventEndDie = "endDie";
    public readonly string eventEndSkill = "endSkill";

    /// <summary>The aim poses with recoil, by aim bucket.</summary>
    public readonly IReadOnlyList<string> fireAnimations = AimPoses("fire");

    /// <summary>The aim poses without recoil, for the flame and for holding the aim.</summary>
    public readonly IReadOnlyList<string> fireAnimationsFlame = AimPoses("steady");

    /// <summary>
    /// Keeps the order of the buckets, so one index serves a bucket and its pose in either list; a
    /// bucket of 45 would give "fire-45" and "steady-45".
    /// </summary>
    private static string[] AimPoses(string family) => [.. PosSpawBullet.Buckets.Select(degrees => $"{family}-{degrees}")];
}
