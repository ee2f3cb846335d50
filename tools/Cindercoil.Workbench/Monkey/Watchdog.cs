/*
 * Hooks onto a game's Stepped event and throws as soon as a rule is broken, so the error travels
 * out through HeadlessGame.Step to whoever is stepping the game. Check tests the preferences
 * first, then the recorded progress, then the character while a stage is being played. Two things
 * carry over from frame to frame: the values progress must not fall below, and the state that
 * holds the character with its count of frames. The subscription belongs to the game object, so
 * both outlive a Restart.
 */
namespace Cindercoil.Workbench;

/// <summary>Checks after every frame what must hold whatever the player does, and throws when it does not.</summary>
public sealed class Watchdog
{
    private const float FarthestFromCamera = 300;

    /// <summary>What is won or paid for once, and never goes down again.</summary>
    private static readonly string[] KeptForGood = ["MaxLevel", "Unlock", "Upgrade"];

    private readonly HeadlessGame game;
    private readonly bool isDamaged;
    private readonly Dictionary<string, double> highest = [];
    /// <summary>
    /// Null while nothing holds the character. Clearing it is enough to restart the count, because
    /// the next state found then differs from it.
    /// </summary>
    private string? seizure;
    private int seizedFrames;

    private Watchdog(HeadlessGame game, bool isDamaged) => (this.game, this.isDamaged) = (game, isDamaged);

    /// <param name="isDamaged">In a damaged profile, garbage that gives way to a sound value is no loss.</param>
    public static void Watch(HeadlessGame game, bool isDamaged) => game.Stepped += new Watchdog(game, isDamaged).Check;

    private void Check()
    {
        foreach (var (key, value) in game.Profile.Preferences)
        {
            // Only doubles are compared, so a value of another type passes, and so does NaN.
            if (value is double and < 0 && !ProfileRepair.MayBeNegative(key))
                throw new WrongValueException($"{key} is {value}.");
        }

        // The player has erased everything from the settings, or has nothing yet.
        if (game.Profile[NewProfile.IntroKey] is null)
            highest.Clear();
        else if (!isDamaged && Time.Frame % Time.FramesPerSecond == 0)
            CheckProgress();

        var isHalted = GameContext.isPause || GameContext.isMissionComplete;
        if (!isHalted && GameScreenManager.Existing is { playerTransform.IsActive: true } stage)
            CheckCharacter(stage);
        else
            seizure = null;
    }

    private void CheckProgress()
    {
        // Comparing comes before storing; the other way round, a fallen value would replace the
        // higher one and the loss would go unnoticed.
        foreach (var (key, before) in highest)
        {
            // A key that has vanished or no longer holds a double counts as a fall too.
            if (game.Profile[key] as double? is not { } now || now < before)
                throw new WrongValueException($"{key} fell from {before} to {game.Profile[key] ?? "nothing"}.");
        }
        foreach (var (key, value) in game.Profile.Preferences)
        {
            if (value is double number && KeptForGood.Any(key.Contains))
                highest[key] = number;
        }
    }

    private void CheckCharacter(GameScreenManager stage)
    {
        if (Math.Min(GameContext.currentBulletGunS, Math.Min(GameContext.currentBulletGunF, GameContext.currentBulletGunC)) < 0)
            throw new WrongValueException("A gun has less than no ammunition.");
        // The comparison is negated so that a NaN distance, which is never less than anything,
        // throws as well.
        if (!(Vector2.Distance(stage.playerTransform.Position, stage.mainCamera.Position) < FarthestFromCamera))
            throw new WrongValueException($"The character has left the world, at {stage.playerTransform.Position}.");

        // The count is 0 on the first frame of a state and starts again when the state changes. A
        // limit of 4 s throws once the count exceeds 4 * Time.FramesPerSecond. With no state both
        // sides are 0, and nothing is thrown.
        var (now, seconds) = Seizure(stage.playerController);
        (seizure, seizedFrames) = (now, now is not null && now == seizure ? seizedFrames + 1 : 0);
        if (seizedFrames > seconds * Time.FramesPerSecond)
            throw new StuckException($"The character stays {seizure}.");
    }

    /// <summary>A state that must pass by itself, and how long it may take.</summary>
    private static (string? State, float Seconds) Seizure(PlayerController player) => player switch
    {
        _ when GameContext.playerDie => ("dead with no dialog", 6),
        _ when GameContext.playerKnockBack => ("knocked back", 4),
        _ when GameContext.playingSkill => ("in its skill", 4),
        _ when Modal.HoldsBackKey && Time.Delta > 0 => ("under a dialog while the fight goes on", 1),
        _ when Time.Scale != 1 => ("in slow or stopped time", 5),
        { animPlayer: var body } when body.Node.Get<Skeleton>().Playing(1) == body.knockBackAnimation =>
            ("in the knock-back pose", 1.5f),
        { isAutoFire: false, isManualFire: false, playerMovement.isLay: false } when GameContext.isShooting =>
            ("aiming but silent", 1.5f),
        _ => default,
    };
}
