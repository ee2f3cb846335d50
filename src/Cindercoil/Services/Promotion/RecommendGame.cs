/*
 * Chooses one promoted game and shows its icon on a button with a pulsing caption. OnEnable drops
 * this game and those already installed, draws an entry by weight through Pick and runs
 * DownLoadGameData, which takes the icon from the disk cache or the network. Show then sets the
 * picture, link and package name together, and ClickDownload uses the last two. Step animates the
 * caption independently of the download.
 */
using RecommendGameData = Cindercoil.Services.GameConfigManager.RecommendGameData;

namespace Cindercoil.Services;

/// <summary>The home button that promotes another game, picked by weight from the remote list each time it is enabled.</summary>
public sealed partial class RecommendGame : Component
{
    private const float PulseSeconds = 1;
    private const float PulseRate = 4;
    private const float SmallScale = 0.6f;
    private const float DimmestChannel = 0.3f;

    public required Image gameIcon;
    public required Text downText;

    /// <summary>
    /// The first answer for each package name, kept so that the system's list is searched once per
    /// name. ClickDownload may turn an entry to true.
    /// </summary>
    private readonly Dictionary<string, bool> installState = [];
    private string GameLink = "", CurrentShowPacek = "";
    private float time;
    private Color TargetColor;
    private float TargetScale = SmallScale;

    /// <summary>The entry on which a draw from 1 to the sum of the weights falls.</summary>
    public static RecommendGameData? Pick(IEnumerable<RecommendGameData> candidates, int draw)
    {
        // Each entry owns the draws just above the running total. With weights 3, 0 and 5, draws 1
        // to 3 give the first entry and 4 to 8 the third; a weight of zero owns none. The total is
        // a long so that large weights do not overflow it.
        long total = 0;
        foreach (var entry in candidates)
        {
            if (total < draw && draw <= total + entry.WeightValue)
                return entry;
            total += entry.WeightValue;
        }
        return null;
    }

    public void ClickDownload()
    {
        // Counts the game as installed once its page has opened, so that the next OnEnable passes
        // over it. Without a package list isInstall stores no names, and nothing is marked.
        if (Web.OpenPage(GameLink) && installState.ContainsKey(CurrentShowPacek))
            installState[CurrentShowPacek] = true;
    }

    public bool isInstall(string packName)
    {
        if (World.Current.Options.Device?.InstalledPackages is null)
            return false;
        if (!installState.TryGetValue(packName, out var isInstalled))
            installState[packName] = isInstalled = NewBehaviourScript.isInstall(packName);
        return isInstalled;
    }

    public IEnumerator<Wait> DownLoadGameData(RecommendGameData entry)
    {
        var path = PathForFile(Md5Sum(entry.iconUrl) + ".png", CacheFolder);
        // The path is null for a profile in memory. File.Exists then answers false, so the icon is
        // downloaded and shown but not saved.
        if (File.Exists(path))
        {
            Show(entry, GetNativeFile(path));
            yield break;
        }

        var download = Web.Download(entry.iconUrl);
        while (!download.IsCompleted)
            yield return Wait.Frame;
        // The bytes are encoded again as PNG, so what is shown and cached matches the ".png" name
        // whatever format arrived.
        if (download.Result is not { } bytes || ArtFile.EncodePng(bytes) is not { } png)
        {
            Log.Write("Get request error in download game icon");
            yield break;
        }
        Show(entry, Picture.FromPng(png));
        if (path is not null && !File.Exists(path))
            SaveNativeFile(png, path);
    }

    protected override void OnEnable()
    {
        var config = GameConfigManager.instance;
        var candidates = config.recommendGame
            .Where(entry => entry.packName != AppsFlyerManager.androidAppID && !isInstall(entry.packName)).ToList();
        if (!config.IsOpenRecommendGame || candidates.Count == 0)
        {
            Node.SetActive(false);
            return;
        }

        // Summed as long and then cut to the int range that the draw needs. If every weight is
        // zero, Pick returns null and no download starts.
        var sum = (int)Math.Clamp(candidates.Sum(entry => (long)entry.WeightValue), 0, int.MaxValue);
        if (Pick(candidates, 1 + Chance.Looks.Range(0, sum)) is { } picked)
            Run(DownLoadGameData(picked));
    }

    protected override void Start() => TargetColor = RandomColor();

    protected override void Step()
    {
        // After each PulseSeconds the caption gets a new colour and its target size flips between
        // 1 and SmallScale. Comparing the float with 1 is exact, because only those two values are
        // ever assigned.
        if (time >= PulseSeconds)
        {
            (time, TargetColor, TargetScale) = (0, RandomColor(), TargetScale == 1 ? SmallScale : 1);
            return;
        }
        downText.Tint = Color.Lerp(downText.Tint, TargetColor, PulseRate * Time.Delta);
        downText.Node.LocalScale = new(Maths.Lerp(downText.Node.LocalScale.X, TargetScale, PulseRate * Time.Delta));
        time += Time.Delta;
    }

    protected override void OnDisable() => Node.SetActive(false);

    private static Color RandomColor() =>
        new(Chance.Looks.Range(DimmestChannel, 1), Chance.Looks.Range(DimmestChannel, 1), Chance.Looks.Range(DimmestChannel, 1));

    private void Show(RecommendGameData entry, Picture? icon)
    {
        // With no icon, the previous picture, link and package name all stay, so the button never
        // pairs one game's icon with another's link.
        if (icon is not null)
            (gameIcon.Picture, GameLink, CurrentShowPacek) = (icon, entry.gameUrl, entry.packName);
    }
}
