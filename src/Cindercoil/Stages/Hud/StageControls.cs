namespace Cindercoil.Stages;

/// <summary>The portrait and the wallet in the corner of the HUD.</summary>
public sealed record StatusLabels(Image imgAvatarCharacter, Text textCoin, Text textGem);

/// <summary>The on-screen controls and their counters. Keys drive these, so every guard on them holds for keys too.</summary>
public sealed class StageControls
{
    public enum Heading { None, Left, Right, Down }

    /// <summary>The free move stick, the move pad that can stand in for it, and the fire stick.</summary>
    public required Stick joystickMove, joystickMove2, joystickFire;

    /// <summary>Lit while the stick, or the pad, is pushed that way.</summary>
    public required Node imgLeft, imgRight, imgDown, imgBtnLeft, imgBtnRight, imgBtnDown;

    public required Button btnJump, btnBomb, btnHealing, btnSkill, btnChangeGun;
    public required Image imgBtnSkill, imgButtonSwitchGun;
    public required Node effectBtnBomb, imgEffectChangun, iconInfinity;
    public required Text textGun, textNumberBullet, textNumberHP, textNumberBomb;

    public Control? Named(GameScreenManager.ButtonControl button) => button switch
    {
        GameScreenManager.ButtonControl.Skill => btnSkill,
        GameScreenManager.ButtonControl.Grenade => btnBomb,
        GameScreenManager.ButtonControl.Fire => joystickFire,
        GameScreenManager.ButtonControl.Jump => btnJump,
        GameScreenManager.ButtonControl.Heal => btnHealing,
        _ => null,
    };

    public void ShowPad(bool pad)
    {
        joystickMove.Node.SetActive(!pad);
        joystickMove2.Node.SetActive(pad);
    }

    public void Highlight(Heading heading)
    {
        imgLeft.ActiveSelf = imgBtnLeft.ActiveSelf = heading == Heading.Left;
        imgRight.ActiveSelf = imgBtnRight.ActiveSelf = heading == Heading.Right;
        imgDown.ActiveSelf = imgBtnDown.ActiveSelf = heading == Heading.Down;
    }

    public void ShowGun(GameScreenManager.Gun gun, Picture picture)
    {
        (textGun.Value, imgButtonSwitchGun.Picture) = (gun.gunName, picture);
        textNumberBullet.SetNumber(gun.numberBullet);
        textNumberBullet.Node.SetActive(gun.IsSpecial);
        iconInfinity.SetActive(!gun.IsSpecial);
    }

    public void AllowGunChange(bool allowed) => btnChangeGun.Interactable = imgEffectChangun.ActiveSelf = allowed;

    public void ShowGrenades(int count)
    {
        textNumberBomb.SetNumber(count);
        btnBomb.Interactable = effectBtnBomb.ActiveSelf = count > 0;
    }

    public void ShowPotions(int count)
    {
        textNumberHP.SetNumber(count);
        btnHealing.Interactable = count > 0;
    }
}
