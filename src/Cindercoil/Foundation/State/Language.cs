/*
 * Holds fixed English texts as compile-time constants, so no language is chosen at run time. A
 * shortage of coins or gems has two wordings each: the MINI_SHOP ones ask whether to buy more, the
 * others only state it.
 */
namespace Cindercoil.Foundation;

/// <summary>Texts that several screens share.</summary>
public static class Language
{
    public const string MINI_SHOP_DONT_ENOUGH_COIN = "You dont have enough Coins, want buy more ?";
    public const string MINI_SHOP_DONT_ENOUGH_GEM = "You dont have enough Gems, want buy more ?";
    public const string DONT_HAVE_ENOUGH_COIN = "You don't have enough coins";
    public const string DONT_HAVE_ENOUGH_GEM = "You don't have enough gems";
    public const string RATE_YOUR_EX = "Rate Your Experience";
    public const string ENJOY_CINDERCOIL = "Enjoy Cindercoil?";
    public const string WE_TRYING_OUR = "We trying out best to provide you the experience";
    public const string HOW_DO_YOU_FELL = "How do you feel about Cindercoil";
    public const string YOUR_PLAYING_EXP = "Your playing experience is our top priority.Thank you for playing.";
}
