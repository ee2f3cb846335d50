/*
 * Gives each icon of the "ui/icons" sheet a typed name, so that screens don't repeat its string
 * ids. Every property looks its picture up through Sheet when it is read, and nothing is stored
 * here. The split between painted icons and white signs matters beyond this class: Kit tells them
 * apart by size alone, and chooses scale and tint from that.
 */
namespace Cindercoil.Content;

/// <summary>The interface's icons: first the painted ones, then the white signs, which take a tint.</summary>
public static class Icons
{
    /// <summary>
    /// Kit draws painted icons larger and leaves their colours alone: on a button 50 high, this one
    /// is 31 across, where a white sign is 25.
    /// </summary>
    public static Picture Coin => Sheet["coin"];
    /// <summary>
    /// GemButton shows this icon only while its label begins with a digit, so a word in place of
    /// the price stands alone.
    /// </summary>
    public static Picture Gem => Sheet["gem"];
    public static Picture CoinsFew => Sheet["coins-few"];
    public static Picture CoinsStack => Sheet["coins-stack"];
    public static Picture CoinsPile => Sheet["coins-pile"];
    public static Picture CoinsBag => Sheet["coins-bag"];
    public static Picture CoinsChest => Sheet["coins-chest"];
    public static Picture GemsFew => Sheet["gems-few"];
    public static Picture GemsBag => Sheet["gems-bag"];
    public static Picture GemsBox => Sheet["gems-box"];
    public static Picture GemsChest => Sheet["gems-chest"];
    public static Picture Potion => Sheet["potion"];
    public static Picture Grenade => Sheet["grenade"];
    public static Picture Ammo => Sheet["ammo"];
    public static Picture Heart => Sheet["heart"];
    public static Picture Bolt => Sheet["bolt"];
    public static Picture Shield => Sheet["shield"];
    public static Picture Damage => Sheet["damage"];
    public static Picture Star => Sheet["star"];
    /// <summary>
    /// The painted padlock, used on closed modes; Lock, further down, is the white sign that can be
    /// tinted.
    /// </summary>
    public static Picture Padlock => Sheet["padlock"];
    public static Picture Gift => Sheet["gift"];
    public static Picture Trophy => Sheet["trophy"];
    public static Picture Missions => Sheet["missions"];
    public static Picture Calendar => Sheet["calendar"];
    public static Picture Wheel => Sheet["wheel"];
    public static Picture Shop => Sheet["shop"];
    public static Picture Backpack => Sheet["backpack"];
    public static Picture Skull => Sheet["skull"];
    public static Picture Medal => Sheet["medal"];
    public static Picture NoAds => Sheet["no-ads"];
    public static Picture Friends => Sheet["friends"];
    public static Picture Warning => Sheet["warning"];

    /// <summary>
    /// Kit.IsPainted uses this icon as its measure: a picture of any other size counts as painted.
    /// All white signs must therefore keep the size of this one, or buttons will draw them too
    /// large and without their tint.
    /// </summary>
    public static Picture Check => Sheet["check"];
    public static Picture Close => Sheet["close"];
    public static Picture Plus => Sheet["plus"];
    public static Picture Back => Sheet["back"];
    public static Picture Next => Sheet["next"];
    public static Picture Left => Sheet["left"];
    public static Picture Right => Sheet["right"];
    public static Picture Up => Sheet["up"];
    public static Picture Down => Sheet["down"];
    public static Picture Upgrade => Sheet["upgrade"];
    public static Picture Home => Sheet["home"];
    public static Picture Replay => Sheet["replay"];
    public static Picture Play => Sheet["play"];
    public static Picture Pause => Sheet["pause"];
    public static Picture Skip => Sheet["skip"];
    public static Picture Video => Sheet["video"];
    public static Picture Settings => Sheet["settings"];
    public static Picture Lock => Sheet["lock"];
    public static Picture Music => Sheet["music"];
    public static Picture Sound => Sheet["sound"];
    /// <summary>
    /// TimeLeft tints this sign pink to match the text beside it.
    /// </summary>
    public static Picture Clock => Sheet["clock"];
    public static Picture Info => Sheet["info"];
    public static Picture Infinity => Sheet["infinity"];
    public static Picture Swap => Sheet["swap"];
    public static Picture Aim => Sheet["aim"];
    public static Picture Jump => Sheet["jump"];
    public static Picture Power => Sheet["power"];
    public static Picture Share => Sheet["share"];
    public static Picture Like => Sheet["like"];
    public static Picture Chat => Sheet["chat"];
    public static Picture Camera => Sheet["camera"];
    public static Picture Signal => Sheet["signal"];
    public static Picture Download => Sheet["download"];

    /// <summary>
    /// A property rather than a field, so ArtFile.Load is called on every icon read. The ids passed
    /// to it are plain strings: renaming a picture in the sheet breaks its property without a
    /// compile error.
    /// </summary>
    private static ArtFile Sheet => ArtFile.Load("ui/icons");
}
