using Cindercoil.Desktop;
using Cindercoil.Workbench;

var workbench = new RootCommand("Development tools for Cindercoil.")
{
    new BenchVerb(),
    new CampaignVerb(),
    new CheckVerb(),
    new DesignVerb(),
    new MonkeyVerb(),
    new PlayVerb(),
    new SheetVerb(),
    new ShotVerb(),
};

try
{
    return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error)
{
    // Anything else is a fault in the code, and its stack is wanted.
    bool isExplained = error is WorkbenchException or ResourceException or ProfileException or HostException;
    Report.Progress(isExplained ? error.Message : error.ToString());
    return 1;
}
