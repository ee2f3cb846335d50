namespace Cindercoil.Services;

/// <summary>Opens the game's own web pages, and stands in for the browser where a page has no address.</summary>
public sealed class LocalPages : PersistentManager<LocalPages>
{
    /// <summary>Holds the clocks while it is active.</summary>
    public required Node panel;
    public required Text textTitle, textBody;
    public required Image imgEmblem;
    public required IReadOnlyDictionary<Page, PageText> pages;

    public enum Page { Store, Fans, Group, Photos, News }

    public void Open(Page page, string address)
    {
        if (Web.OpenPage(address) || panel.ActiveSelf)
            return;
        (textTitle.Value, imgEmblem.Picture, textBody.Value) = pages[page];
        panel.SetActive(true);

        // As a browser would by taking the focus: the community's rewards are paid on coming back.
        World.Current.SetPaused(true);
    }

    public void Close()
    {
        panel.SetActive(false);
        World.Current.SetPaused(false);
    }

    public sealed record PageText(string Title, Picture Emblem, string Body);
}
