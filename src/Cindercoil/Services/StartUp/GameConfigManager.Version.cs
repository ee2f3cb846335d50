/*
 * Decides from the remote version rules whether the game quits, shows the update panel or goes on
 * to the story. CheckVersion receives the document, ReadVersionRules turns it into rules or null,
 * and null lets the player through. A forced update offers no way to dismiss the panel, while
 * dismissing an optional one calls HandOver.
 */
namespace Cindercoil.Services;

public sealed partial class GameConfigManager
{
    /// <summary>
    /// "2.10.3" gives 2. Text that does not start with a whole number throws, which
    /// ReadVersionRules turns into null.
    /// </summary>
    private static int MajorOf(string version) => int.Parse(version.Split('.')[0]);

    private void CheckVersion(string document)
    {
        // The answer is here, so the timed hand-over must not start the story behind an update
        // panel.
        fallback?.Stop();
        var rules = ReadVersionRules(document);
        if (rules is { MustQuit: true })
            World.Current.Quit();
        else if (rules is { IsOutOfDate: true })
            updatePanel.ShowPanel(rules.IsForced, rules.Link, HandOver);
        else
            LetThrough(rules);
    }

    private void LetThrough(VersionRules? rules)
    {
        if (rules is not null)
            Run(updatePanel.CheckNetworked(isUpdate: false, rules.IsForced));
        if (Remote.IsNetworkReachable)
        {
            HandOver();
            return;
        }

        Run(updatePanel.CheckNetworked(isUpdate: false, IsForcedUpdate: false));
        // Offline at this moment the story would never begin, so it begins once the network is back.
        Run(IsNetworked(() =>
        {
            updatePanel.Hide();
            HandOver();
        }));
    }

    /// <summary>Null for a document that lacks a key or holds a wrong value: none of its rules count.</summary>
    private VersionRules? ReadVersionRules(string document)
    {
        try
        {
            // The default document "{}" has no platform key, so it throws here and ends as null.
            var rules = ForThisPlatform(document);
            var (isUpdate, isForced, mustQuit) = (Flag("IsOpenUpdate"), Flag("IsOpenForceUpdate"), Flag("IsOpenForceQuit"));
            var link = rules.GetProperty("GameLink").GetString() ?? throw new FormatException("GameLink is not a text.");
            // Only major numbers count: local 1.9 against remote 2.0 is out of date, local 1.2
            // against 1.9 is not. An order to quit takes precedence over an update.
            var isOutOfDate = !mustQuit && isUpdate
                && MajorOf(LocalVersionNumber) < MajorOf(rules.GetProperty("Version").ToString());
            return new(mustQuit, isOutOfDate, isForced, link);

            bool Flag(string key) => rules.GetProperty(key).GetBoolean();
        }
        catch (Exception error) when (IsMalformed(error))
        {
            Log.Write($"VersionUpdate is passed over: {error.Message}");
            return null;
        }
    }

    private sealed record VersionRules(bool MustQuit, bool IsOutOfDate, bool IsForced, string Link);
}
