/*
 * Builds the touch and mouse controls of a stage and binds the same Stick and Button objects to
 * keys, so both kinds of input end in one place. The constructor makes the sticks and buttons,
 * then passes them with their glows, icons and texts to the stage through Controls. The two
 * cooldown covers are handed out separately, as GrenadeCooldown and SkillCooldown. The small
 * factories below place the parts, with the row's heights shared through the constants.
 */
namespace Cindercoil.Content;

/// <summary>The bottom of the HUD. Every control shows its key, and can be clicked or dragged as well.</summary>
internal sealed class OnScreenControls
{
    private const float StickY = -296;
    private const float ButtonY = -302;
    private const float KeyCapY = -342;
    private const float ButtonSize = 66;
    private const float GlowSize = 92;

    /// <summary>
    /// Shared by the stick and the pad. There is no upward entry, since jumping has its own button
    /// on Space.
    /// </summary>
    private static readonly (Key, Vector2)[] MoveKeys =
        [(Key.A | Key.Left, -Vector2.UnitX), (Key.D | Key.Right, Vector2.UnitX), (Key.S | Key.Down, -Vector2.UnitY)];

    public OnScreenControls(Node hud)
    {
        // A sibling of the bar, not its child, so the area for aiming stays put while the bar
        // slides in.
        var playfield = hud.Child("Playfield").With(new HitArea(Canvas.Size));
        var bar = hud.Child("Controls");
        bar.SlidesIn(UIGameScreenManager.HudTween, 0, -120);

        // The fire stick has to exist before PointerAim, which is given it to steer.
        var (move, pad, fire) = (MoveStick(bar), MovePad(bar), FireStick(bar));
        playfield.Add(new PointerAim(fire));
        var gun = KeyButton(bar.Button("ChangeGun", "", -352, ButtonY + 4, width: 236, height: 74), Key.Q, capX: 52);
        var grenade = Round(bar, "Grenade", Icons.Grenade, 224, Key.G);
        var potion = Round(bar, "Potion", Icons.Potion, 302, Key.H);
        // Made without an icon. The image that becomes imgBtnSkill is laid on its face below,
        // empty until a skill picture is set.
        var skill = Round(bar, "Skill", null, 380, Key.E);

        // The gun in hand is worth reading even when there is no other to change to.
        var gunLabels = gun.Node.Child("Gun");
        gun.DisabledLook = Theme.Frame("strip");
        Controls = new StageControls
        {
            joystickMove = move,
            joystickMove2 = pad,
            joystickFire = fire,
            imgRight = Lean(move, 0),
            imgLeft = Lean(move, 180),
            imgDown = Lean(move, 270),
            imgBtnLeft = PadKey(pad, "pad-side", -42, 16),
            imgBtnRight = PadKey(pad, "pad-side", 42, 16, mirrored: true),
            imgBtnDown = PadKey(pad, "pad-down", 0, -32),
            btnJump = Round(bar, "Jump", Icons.Jump, 468, Key.Space),
            btnBomb = grenade,
            btnHealing = potion,
            btnSkill = skill,
            btnChangeGun = gun,
            imgBtnSkill = skill.Face!.Icon(null, size: ButtonSize - 12),
            imgButtonSwitchGun = gunLabels.Image(null, -26, 10, 132, 53),
            effectBtnBomb = ReadyGlow(grenade.Node),
            imgEffectChangun = SwapSign(gun.Node),
            iconInfinity = gunLabels.Icon(Icons.Infinity, 72, 4, 36, Theme.Cyan).Node,
            textGun = gunLabels.Heading("", -34, -18, 15, Theme.Cyan, width: 130),
            textNumberBullet = gunLabels.Heading("", 72, 4, 29, width: 54),
            textNumberHP = potion.Node.Heading("0", 26, 25, 21),
            textNumberBomb = grenade.Node.Heading("0", 26, 25, 21),
        };
        (GrenadeCooldown, SkillCooldown) = (CooldownOf(grenade), CooldownOf(skill));
    }

    public StageControls Controls { get; }
    public Cooldown GrenadeCooldown { get; }
    public Cooldown SkillCooldown { get; }

    private static Stick Stick(Node bar, string name, float x, (Key, Vector2)[] keys)
    {
        // The stick component lives on the base's node, and its knob is a child of that node, so
        // it moves relative to the base.
        var node = bar.Child(name, x, StickY).With(new Image(HudArt.Get("stick-base")) { Size = new(100) });
        return node.Add(new Stick { Bindings = keys, Knob = node.Icon(HudArt.Get("stick-knob"), size: 52).Node });
    }

    private static Stick MoveStick(Node bar)
    {
        // Stands at the same spot as the pad from MovePad, which starts hidden, so one of the two
        // should show at a time.
        var stick = Stick(bar, "Move", -556, MoveKeys);
        stick.Node.KeyCap("A", -56, 0);
        stick.Node.KeyCap("D", 56, 0);
        stick.Node.KeyCap("S", 0, -46);
        return stick;
    }

    /// <summary>
    /// Has the stick's bindings but no Knob, so code that handles both must allow for a null one.
    /// Its own node has just a hit area, and the visible keys come from PadKey.
    /// </summary>
    private static Stick MovePad(Node bar) =>
        bar.Child("Pad", -556, StickY).Hidden().With(new HitArea(new(150, 120))).Add(new Stick { Bindings = MoveKeys });

    private static Stick FireStick(Node bar)
    {
        // J is bound to a zero vector, so the key works the stick without giving it a direction of
        // its own.
        var stick = Stick(bar, "Fire", 570, [(Key.J, Vector2.Zero)]);
        stick.Knob!.Icon(Icons.Aim, size: 32);
        stick.Node.KeyCap("J", -14, -46);
        stick.Node.Image(HudArt.Get("mouse"), 14, -45);
        return stick;
    }

    private static Node Lean(Stick stick, float degrees)
    {
        // The glow sits 38 from the centre on the side it stands for and is turned to match. At
        // 270 degrees that is (0, -38), the downward lean.
        var at = Maths.Direction(degrees) * 38;
        var glow = stick.Node.Image(HudArt.Get("stick-glow"), at.X, at.Y).Node.Hidden();
        glow.LocalRotation = degrees;
        return glow;
    }

    private static Node PadKey(Stick pad, string art, float x, float y, bool mirrored = false)
    {
        // Gives back the pressed picture, not the key itself. As a child it inherits the
        // mirroring, so one drawing serves left and right, and hiding it leaves the plain key in
        // view.
        var key = pad.Node.Image(HudArt.Get(art), x, y).Node;
        key.LocalScaleX = mirrored ? -1 : 1;
        return key.Image(HudArt.Get($"{art}-pressed")).Node.Hidden();
    }

    private static Button Round(Node bar, string name, Picture? icon, float x, Key key) =>
        KeyButton(bar.RoundButton(name, icon, x, ButtonY, size: ButtonSize), key);

    private static Button KeyButton(Button button, Key key, float capX = 0)
    {
        button.Shortcut = key;
        // The cap is a child of the button, so the shared height is turned into a local one. A
        // round button at -302 gets -40 and the gun button at -298 gets -44, and both caps end up
        // at -342. The button must be in its final place before this runs.
        button.Node.KeyCap(key.ToString().ToUpperInvariant(), capX, KeyCapY - button.Node.LocalPosition.Y);
        return button;
    }

    private static Node ReadyGlow(Node button)
    {
        // Returned switched on and already pulsing, so showing and hiding it is up to whoever
        // holds effectBtnBomb.
        var glow = button.Child("Glow")
            .With(new Image(Theme.Frame("halo-ring")) { Size = new(GlowSize), Tint = Theme.Green, Additive = true });
        glow.Sway(1.2f, Motion.Fade(0.1f, 0.35f));
        return glow;
    }

    private static Node SwapSign(Node button)
    {
        var sign = button.Icon(Icons.Swap, 80, -44, 22, Theme.Gold).Node;
        sign.Sway(0.7f, Motion.ScaleTo(1.2f));
        return sign;
    }

    private static Cooldown CooldownOf(Button button)
    {
        // Needs a button with a Face, as the round ones have. The disc that is filled clockwise,
        // the dimming disc and the seconds form one branch, so hiding the cover takes them all
        // away.
        var cover = button.Face!.Child("Cooldown").Hidden().Add(new Image(Theme.Frame("disc"))
        {
            Size = new(ButtonSize - 8),
            Tint = Theme.Shade,
            FillMethod = FillMethod.Clockwise,
        });

        // The icon stays dim until the end, or the seconds could not be read against it.
        cover.Node.Icon(Theme.Frame("disc"), 0, 0, ButtonSize - 8, Theme.Shade);
        return new Cooldown(cover, cover.Node.Heading(""));
    }
}
