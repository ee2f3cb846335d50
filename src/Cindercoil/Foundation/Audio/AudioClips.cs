/*
 * Loads a fixed set of sounds by name and keeps them in read-only fields, so that other code
 * refers to a clip by a checked member and not by a string. The loads run in the field
 * initialisers, in the order written, while the object is being constructed; none waits for a
 * first use. Nothing is played from here: a clip is heard once it is handed to a player such as
 * MusicManager.PlayClip or SoundManager.PlaySound.
 */
namespace Cindercoil.Foundation;

/// <summary>Every clip of the game, for the whole run.</summary>
public sealed class AudioClips : PersistentManager<AudioClips>
{
    /// <summary>
    /// The key is the field's own identifier, so this line asks for "musicHome". Renaming a field
    /// therefore also changes the name that is loaded, and the stored clip's name must change with
    /// it.
    /// </summary>
    public readonly AudioClip musicHome = AudioClip.Load(nameof(musicHome));
    public readonly AudioClip musicStartScreen = AudioClip.Load(nameof(musicStartScreen));
    public readonly AudioClip musicStage1 = AudioClip.Load(nameof(musicStage1));
    public readonly AudioClip musicStage1Boss = AudioClip.Load(nameof(musicStage1Boss));
    public readonly AudioClip musicStage2 = AudioClip.Load(nameof(musicStage2));
    public readonly AudioClip musicStage2Boss = AudioClip.Load(nameof(musicStage2Boss));
    public readonly AudioClip musicStage3 = AudioClip.Load(nameof(musicStage3));
    public readonly AudioClip musicStage3Boss = AudioClip.Load(nameof(musicStage3Boss));
    public readonly AudioClip musicIntro = AudioClip.Load(nameof(musicIntro));

    public readonly AudioClip btnAccept = AudioClip.Load(nameof(btnAccept));
    public readonly AudioClip btnCancel = AudioClip.Load(nameof(btnCancel));
    public readonly AudioClip btnMapSwipe = AudioClip.Load(nameof(btnMapSwipe));
    public readonly AudioClip btnScreenSwitch = AudioClip.Load(nameof(btnScreenSwitch));
    /// <summary>
    /// Spelling is part of the key: this asks for "upgradeSucces", and altering the identifier
    /// alone would ask for another name.
    /// </summary>
    public readonly AudioClip upgradeSucces = AudioClip.Load(nameof(upgradeSucces));
    public readonly AudioClip victory = AudioClip.Load(nameof(victory));
    public readonly AudioClip defeat = AudioClip.Load(nameof(defeat));

    /// <summary>
    /// These six keys differ only in their last letter, so a mix-up between them still compiles and
    /// picks another gun's sound.
    /// </summary>
    public readonly AudioClip gunM = AudioClip.Load(nameof(gunM));
    public readonly AudioClip gunS = AudioClip.Load(nameof(gunS));
    public readonly AudioClip gunF = AudioClip.Load(nameof(gunF));
    public readonly AudioClip gunC = AudioClip.Load(nameof(gunC));
    public readonly AudioClip gunL = AudioClip.Load(nameof(gunL));
    public readonly AudioClip gunH = AudioClip.Load(nameof(gunH));
    public readonly AudioClip weapondSwitch = AudioClip.Load(nameof(weapondSwitch));
    public readonly AudioClip weapondOutOffArmor = AudioClip.Load(nameof(weapondOutOffArmor));
    public readonly AudioClip cHit = AudioClip.Load(nameof(cHit));
    public readonly AudioClip grenadeHit = AudioClip.Load(nameof(grenadeHit));

    public readonly AudioClip enemyDie = AudioClip.Load(nameof(enemyDie));
    public readonly AudioClip bomberShieldHit = AudioClip.Load(nameof(bomberShieldHit));
    public readonly AudioClip normalMechanicDead = AudioClip.Load(nameof(normalMechanicDead));
    public readonly AudioClip creatureDead = AudioClip.Load(nameof(creatureDead));

    /// <summary>
    /// The prefix keeps the groups apart: hhIntro, sqIntro and kcIntro could not share one name,
    /// either as members or as keys.
    /// </summary>
    public readonly AudioClip hhIntro = AudioClip.Load(nameof(hhIntro));
    public readonly AudioClip hhStorm = AudioClip.Load(nameof(hhStorm));
    public readonly AudioClip hhMegaflare = AudioClip.Load(nameof(hhMegaflare));
    public readonly AudioClip hhSwipe = AudioClip.Load(nameof(hhSwipe));
    public readonly AudioClip hhCanon = AudioClip.Load(nameof(hhCanon));
    public readonly AudioClip hhDead = AudioClip.Load(nameof(hhDead));

    public readonly AudioClip sqIntro = AudioClip.Load(nameof(sqIntro));
    public readonly AudioClip sqMove = AudioClip.Load(nameof(sqMove));
    public readonly AudioClip sqWeaponSwitch = AudioClip.Load(nameof(sqWeaponSwitch));
    public readonly AudioClip sqShoot = AudioClip.Load(nameof(sqShoot));
    public readonly AudioClip sqLazer = AudioClip.Load(nameof(sqLazer));
    public readonly AudioClip sqBirth = AudioClip.Load(nameof(sqBirth));
    public readonly AudioClip sqDead = AudioClip.Load(nameof(sqDead));

    /// <summary>
    /// Unlike the hh and sq groups, this one has no Dead clip.
    /// </summary>
    public readonly AudioClip kcIntro = AudioClip.Load(nameof(kcIntro));
    public readonly AudioClip kcSpit = AudioClip.Load(nameof(kcSpit));
    public readonly AudioClip kcSlam = AudioClip.Load(nameof(kcSlam));
    public readonly AudioClip kcRush = AudioClip.Load(nameof(kcRush));

    public readonly AudioClip wheelTick = AudioClip.Load(nameof(wheelTick));
}
