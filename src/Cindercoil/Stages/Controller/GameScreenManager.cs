/*
 * Sets up a stage and holds the references that the rest of the controller works through. Wake
 * picks and spawns the character before it binds the controls, because the player accessors throw
 * until a character exists. Start then sets the music, logs the start, and loads the wallet, items
 * and guns. Leaving ends here too: PlayTransitionExit starts the transition, and its ExitEnded
 * event runs LoadScene.
 */
namespace Cindercoil.Stages;

/// <summary>
/// The controller of one stage: it brings in the character, binds the controls to it, and keeps the guns, items and coins.
/// </summary>
public sealed partial class GameScreenManager : Manager<GameScreenManager>
{
    private const float CinematicHoldSeconds = 5;
    private const float CinematicZoom = 1.5f;

    /// <summary>
    /// The numbers are compared with the stored id of the equipped character, so renumbering them
    /// would change which hero a saved choice brings in.
    /// </summary>
    public enum CharacterID { Meii = 1, Gordon = 2, Sia = 3 }

    public sealed record Character(CharacterID charID, Template perfabCharacter, Picture sprAvatar, Picture sprBtnSkill);

    public required Node positionSpawnCharacter;
    /// <summary>
    /// Needs a row for Meii, since the fallback in CheckSpawnPlayer uses First, which throws when
    /// no row matches.
    /// </summary>
    public required IReadOnlyList<Character> characters;
    public required Node mainCamera;
    public required CameraCinematics cinematics;
    public required ScreenTransition transitionFX;
    public required Node iconTarget;
    public required StatusLabels status;

    /// <summary>Whether the camera is given the character to follow as it appears.</summary>
    public bool needFollowPlayer = true;

    /// <summary>The character's full health, which it reports as it starts.</summary>
    public float totalHPPlayer;

    private Node? player;

    public Node playerTransform => player ?? throw new InvalidOperationException("The stage has no character yet.");
    /// <summary>
    /// The lookup runs on first use and is then kept, so it stays with the first character even if
    /// player were assigned again.
    /// </summary>
    public PlayerController playerController => field ??= playerTransform.Get<PlayerController>();
    public CameraController cameraController => field ??= mainCamera.Get<CameraController>();

    private PlayerMovement playerMovement => playerController.playerMovement;
    private PlayerShooting playerShooting => playerController.playerShooting;
    private ChangeWeapons changeWeapon => playerController.changeWeapon;

    private static UIGameScreenManager uiGameScreen => UIGameScreenManager.current;

    public static void ActiveSceneObject(Node obj) => obj.SetActive(true);

    public static void DeactiveSceneObject(Node obj) => obj.SetActive(false);

    /// <summary>
    /// Does nothing before the character has spawned, where playerTransform would throw.
    /// </summary>
    public void FindNextTarget() => player?.SendFindNextTargetNow();

    protected override void Wake()
    {
        // Must come before the spawn, which reads it to choose between the hero on trial and the
        // equipped one.
        isPractice = GameContext.isTryRoom;
        CheckSpawnPlayer();
        BindControls();
        transitionFX.ExitEnded += LoadScene;
    }

    protected override void Start()
    {
        HideUntaughtButtons();
        GameContext.isGameScreen = true;
        MusicManager.current.SetClip(StageMusic(GameContext.currentLevel));
        MusicManager.current.SetMusic();
        FirebaseLogger.LogLevelStart(GameContext.currentLevel);
        FirebaseLogCindercoil.LogLevelStart();
        ReadWalletAndItems();
        EquipGuns();
        OnJoystickFireTouchStart();
    }

    /// <summary>
    /// Stages 1 to 15 each have a clip; any other number gives null, which Start passes on to
    /// SetClip.
    /// </summary>
    public static AudioClip? StageMusic(int level) => level switch
    {
        1 or 3 or 6 or 8 or 11 or 13 => AudioClips.current.musicStage1,
        2 or 4 or 7 or 9 or 12 or 14 => AudioClips.current.musicStage2,
        5 => AudioClips.current.musicStage2Boss,
        10 or 15 => AudioClips.current.musicStage1Boss,
        _ => null,
    };

    private void CheckSpawnPlayer()
    {
        var id = isPractice ? GameContext.currentPlayerIDToTry : Prefs.GetInt(PrefKeyContext.CURRENT_CHAR_EQUIPED);
        // A stored hero that the stage has no row for would leave it with nobody to play: Meii, whom all own, steps in.
        var character = characters.FirstOrDefault(row => (int)row.charID == id)
            ?? characters.First(row => row.charID == CharacterID.Meii);
        controls.imgBtnSkill.Picture = character.sprBtnSkill;
        status.imgAvatarCharacter.Picture = character.sprAvatar;

        // Assigned before the lines below, as playerController reaches the character through this
        // field.
        player = character.perfabCharacter.Instantiate(positionSpawnCharacter.Position);
        playerController.autoFire.iconTargetAttack = iconTarget;
        cinematics.AddTarget(player, easeIn: 1, CinematicHoldSeconds, CinematicZoom, ShotEasing.Out);
        if (needFollowPlayer)
            cameraController.AddTarget(player);
    }
}
