/*
 * Names scenes and numbers the fifteen stages so that a build index is computed, not looked up:
 * stage 15 is 4 + 15 - 1 = 18. Neither method checks its argument, so callers must keep to 1 to
 * 15, as the locked gun's hint does.
 */
namespace Cindercoil.Foundation;

/// <summary>The scenes' names and build indices, and which of them "Loading" loads next.</summary>
public static class ScenesIndex
{
    public const string Story = "Story";
    public const string Splash = "Splash";
    public const string Loading = "Loading";
    public const string Home = "Home";
    public const string IntroStage = "Stage 0";
    public const string TryRoom = "Try Room";

    public const int HOME = 2;
    /// <summary>
    /// The stages must follow on from here without a gap, since OfStage only adds to this number.
    /// </summary>
    public const int STAGE1 = 4;
    public const int STAGE2 = 5;
    public const int STAGE3 = 6;
    public const int STAGE4 = 7;
    public const int STAGE5_BOSS = 8;
    public const int STAGE6 = 9;
    public const int STAGE7 = 10;
    public const int STAGE8 = 11;
    public const int STAGE9 = 12;
    public const int STAGE10_BOSS = 13;
    public const int STAGE11 = 14;
    public const int STAGE12 = 15;
    public const int STAGE13 = 16;
    public const int STAGE14 = 17;
    public const int STAGE15_BOSS = 18;

    public static int sceneIndex;

    /// <summary>The build index of stage 1 to 15.</summary>
    public static int OfStage(int level) => STAGE1 + level - 1;

    /// <summary>"1-1" to "3-5".</summary>
    public static string StageName(int level) => $"{(level - 1) / 5 + 1}-{(level - 1) % 5 + 1}";
}
