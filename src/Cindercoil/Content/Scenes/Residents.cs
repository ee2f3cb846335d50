using Controllers.Global.Analytics;

namespace Cindercoil.Content;

/// <summary>The objects that the first scene brings in and that stay for the whole run.</summary>
public static class Residents
{
    private const int ToastOrder = 20_000;

    public static void AddTo(Node scene)
    {
        AudioPlayers.AddTo(scene);
        AddToast(scene);
        scene.Child("Ads").With(new AdsManager());
        scene.Child("PlayTime").With(new AnalyticsTimerService());
        scene.Child("Attribution").With(new AppsFlyerEventManager());
        HouseAdScreen.AddTo(scene);
        LocalPageScreen.AddTo(scene);
        RemoveAdsPopup.AddTo(scene);
    }

    private static void AddToast(Node scene)
    {
        var toast = scene.Canvas("Toast", ToastOrder);

        // Along the bottom edge, where no dialog has its title and no screen its tabs or wallet.
        var strip = toast.Image(Theme.Frame("title"), 0, -326, 720, 52).Hidden();
        strip.Node.SlidesIn(Notification.Tween, 0, -30);
        toast.Add(new Notification { imgFade = strip, lblNotification = strip.Node.Heading("", size: 23, width: 630) });

        // No passing message: it is true, and matters, until a write gets through.
        var warning = toast.Image(Theme.Frame("title"), 0, 180, 900, 52).Node;
        warning.Heading("Progress cannot be saved: the disk is full or read-only.", size: 23, color: Theme.Gold, width: 800);
        warning.ShownWhile(() => World.Current.Profile.WriteFailure is not null);

        // Said until the title is left: a new game, or the backup's older progress, begins under it, and the player should know
        // why. A returning player is past the first scene within a few frames.
        if (World.Current.Profile.SetAside is not { } setAside)
            return;
        var outcome = setAside.IsFromBackup ? "play goes on from its backup" : "a new game begins";
        var kept = setAside.BackupKeptAs is { } backup
            ? $"The old files are kept as {setAside.KeptAs} and {backup}."
            : $"The old file is kept as {setAside.KeptAs}.";
        var notice = $"Your saved progress could not be read, so {outcome}. {kept}";
        Log.Write(notice);
        // Low on the screen, between the title's start button and its bottom edge, clear of the logo and of the story's words.
        var setAsideNotice = toast.Image(Theme.Frame("title"), 0, -236, 1100, 84).Node;
        setAsideNotice.Paragraph(notice, 0, 0, 1040, 72, 23, color: Theme.Gold);
        setAsideNotice.ShownWhile(() => Scenes.Name == scene.Name || Scenes.Name == ScenesIndex.Splash);
    }
}
