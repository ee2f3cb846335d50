/*
 * Assembles the parts that played scenes share, so that a stage need only add its own ground and
 * enemies. Pools and camera come first, then the HUD and dialogs, and then the two managers, whose
 * initialisers collect references to all of these. The managers share objects such as the revive
 * dialog's parts and the transition. The record returned gives the caller the camera, both
 * managers and the HUD canvas to build on.
 */
namespace Cindercoil.Content;

/// <summary>What every scene that is played has in common: camera, pools, managers, the HUD and its dialogs.</summary>
public sealed record PlayScene(CameraController Camera, GameScreenManager Screen, UIGameScreenManager Hud, Node HudCanvas)
{
    /// <summary>
    /// Canvases with a higher order lie over lower ones: the loadout covers the dialogs, and the
    /// front canvas covers both. The HUD keeps the default order.
    /// </summary>
    private const int DialogsOrder = 10;
    private const int LoadoutOrder = 20;
    private const int FrontOrder = 30;

    /// <param name="start">Where the character's feet appear.</param>
    /// <param name="exitDoor">Switched on when the stage is cleared.</param>
    public static PlayScene Assemble(Node root, Vector2 start, Node exitDoor)
    {
        // The root must already bear its scene's name, since the title and the difficulty are both
        // found from it.
        AddPools(root);
        var camera = AddCamera(root, start);
        var transition = root.Child("Transition").Add(new ScreenTransition());
        var (hud, dialogs, stage) = (root.Canvas("Hud"), root.Canvas("Dialogs", DialogsOrder), Title(root.Name));

        // Whatever is added to a canvas later lies over what came before, so moving these calls
        // changes what covers what.
        var hurt = HudSigns.Hurt(hud);
        var controls = new OnScreenControls(hud);
        var status = StatusCorner.AddTo(hud, host: root.Child("Clock"));
        var (left, right) = (HudSigns.Go(hud, -1), HudSigns.Go(hud, 1));
        // As the first child of the dialogs canvas, the backdrop stays behind each dialog added
        // after it. The field shop is given the same one.
        var fade = dialogs.Backdrop().Hidden();
        // Built ahead of both managers because each takes some of its parts: the first the dial
        // and the seconds, the second the buttons and the video tip.
        var revive = ReviveDialog.AddTo(dialogs, status);
        var ui = new UIGameScreenManager
        {
            transitionFX = transition,
            effectReady = HudSigns.Ready(hud, stage),
            cooldownBomb = controls.GrenadeCooldown,
            cooldownSkill = controls.SkillCooldown,
            objGoLeft = left.Sign,
            objGoRight = right.Sign,
            objLeftArrown = left.Arrow,
            objRightArrown = right.Arrow,
            warningLeft = HudSigns.Warning(hud, -1),
            warningRight = HudSigns.Warning(hud, 1),
            objDoorMissionComplete = exitDoor,
            fade = fade,
            dialogPause = PauseDialog.AddTo(dialogs, stage),
            dialogRevive = revive.Node,
            textNumberCoinRevive = revive.GemButton.Caption(),
            textCoundownDisplayDialogRevivePlayer = revive.Seconds,
            offerDial = revive.Dial,
            textNumberReady = HudSigns.Countdown(dialogs),
            dialogVictory = ResultDialogs.Victory(dialogs, stage),
            dialogDefeat = ResultDialogs.Defeat(dialogs, stage),
        };
        // Must follow the UI manager, because it takes the coin text out of that manager's victory
        // dialog. The gun panel is created after the result dialogs, and so lies over them.
        var screen = new GameScreenManager
        {
            positionSpawnCharacter = root.Child("Start", start.X, start.Y),
            characters = Characters(),
            ListGuns = StageGuns.Rows(),
            mainCamera = camera,
            cinematics = camera.Get<CameraCinematics>(),
            transitionFX = transition,
            iconTarget = root.Add(CharacterTemplates.AimMarker()),
            status = status,
            controls = controls.Controls,
            effectHurt = hurt,
            effectHeal = root.Child("Heal").Healing(Theme.Green).OneShot(),
            effectRevive = root.Child("Revive").Flash(Effects.Cyan, 2).Shockwave(Effects.Cyan, 2).Sparks(Effects.Cyan, 1.5f, 24)
                .OneShot(),
            btnCoinsRevive = revive.GemButton,
            btnVideoAdsRevive = revive.VideoButton,
            AdsTips = revive.VideoTip,
            textCoinCollected = ui.dialogVictory.textCoinCollected,
            panelUnlockGun = ResultDialogs.GunUnlocked(dialogs),
        };
        FieldShop.AddTo(dialogs, root.Canvas("Front", FrontOrder), fade, status);
        AddMetaGame(root, status);

        // Last, so that the HUD and the pools are awake when the controller brings in the character.
        root.Child("Stage").With(Difficulty.Of(root.Name)).With(ui).With(screen);
        // AddCamera returns the node and not the component, so the controller is looked up on it.
        return new(camera.Get<CameraController>(), screen, ui, hud);
    }

    /// <summary>
    /// The prologue and the practice room have titles of their own; any other scene name is put
    /// after STAGE unchanged.
    /// </summary>
    private static string Title(string scene) => scene switch
    {
        ScenesIndex.IntroStage => "PROLOGUE",
        ScenesIndex.TryRoom => "PRACTICE ROOM",
        _ => $"STAGE {scene}",
    };

    /// <summary>
    /// Pools are found by name, so each is registered under a constant from PoolNames. Enemies and
    /// boss saliva add their own sets.
    /// </summary>
    private static void AddPools(Node root)
    {
        Pool.AddTo(root, PoolNames.Objects, ShotTemplates.ObjectPool);
        Pool.AddTo(root, PoolNames.Effects, EffectTemplates.EffectPool);
        Pool.AddTo(root, PoolNames.Coins, PickupTemplates.Coins);
        EnemyTemplates.AddPools(root);
        BossShots.AddSalivaPools(root);
    }

    /// <summary>
    /// Makes the camera at the character's start, so that the view opens on the right spot, and
    /// returns its node with every camera component attached.
    /// </summary>
    private static Node AddCamera(Node root, Vector2 start)
    {
        var node = root.Child("Camera", start.X, start.Y);
        var view = node.Add(new Camera()).View.Size;
        // This trigger is as large as the view and, being a child, travels with the camera. With
        // returns the View node, so the tag lands there and not on the camera. The size is read
        // once, when the scene is built.
        node.Child("View").With(new BoxCollider { Size = view, IsTrigger = true }).Tag = Tags.ActiveEnemy;
        // The arrays of each side pair up by index: BeyondRightEdge goes with 1 and RightEdge with
        // 0, mirrored as -1 and 0 on the left. An entry added to one array needs its partner in
        // the other.
        return node
            .With(new CameraController())
            .With(new CameraCinematics())
            .With(new CameraShaker { Presets = CameraManager.StagePresets })
            .With(new CameraManager())
            .With(new SetPositionObjectFollowSizeCamera
            {
                arrObjectRight = [node.Child("BeyondRightEdge"), node.Child("RightEdge")],
                arrObjectLeft = [node.Child("BeyondLeftEdge"), node.Child("LeftEdge")],
                arrPosXRight = [1, 0],
                arrPosXLeft = [-1, 0],
            });
    }

    /// <summary>What a stage shares with the home screen: the wallet, the loadout, the missions and the achievements.</summary>
    private static void AddMetaGame(Node root, StatusLabels status)
    {
        // The counter and the loadout's wallet both work from the status corner's labels, so
        // status must be built before this runs.
        ShopCounter.AddTo(root, status.textCoin, status.textGem);
        MissionTable.AddTo(root);
        AchievementTable.AddTo(root);
        var loadout = LoadoutScreen.AddTo(root.Canvas("Loadout", LoadoutOrder));
        loadout.Heading("Loadout", -610, 322, Theme.TitleSize, align: Align.Left);
        loadout.EchoedWallet(status, 430, 322);
    }

    private static GameScreenManager.Character[] Characters()
    {
        // One sheet serves all three: a portrait under the character's name, and a skill picture
        // under "skill-" and that name. A new character needs both keys.
        var portraits = ArtFile.Load("heroes/portraits");
        return
        [
            new(GameScreenManager.CharacterID.Meii, CharacterTemplates.Meii, portraits["meii"], portraits["skill-meii"]),
            new(GameScreenManager.CharacterID.Gordon, CharacterTemplates.Gordon, portraits["gordon"], portraits["skill-gordon"]),
            new(GameScreenManager.CharacterID.Sia, CharacterTemplates.Sia, portraits["sia"], portraits["skill-sia"]),
        ];
    }
}
