namespace Cindercoil.Services;

/// <summary>One panel with three faces: an update on offer, an update that is required, and no network.</summary>
public sealed class UpdatePanelManager : Component
{
    private const string ForcedUpdateTips = "The game needs to be updated, you need to reinstall it to play!";
    private const string NoNetworkTips = "The network connection failed, please open the network.";
    private const string UpdateTips = "There is a new version of the game. Does it need to be updated?";
    private const float NetworkCheckSeconds = 10;

    public required Button YesButton, NoButton;
    public required Text YesText, Tips;

    /// <summary>The heading and the picture of the two update faces, and those of the third.</summary>
    public required Node updateDress, networkDress;

    private Action? dismiss;

    public void ShowPanel(bool IsForcedUpdate, string GameLink, Action? callBcak)
    {
        SetFace(IsForcedUpdate ? ForcedUpdateTips : UpdateTips, updateDress, isOptional: !IsForcedUpdate, Update);
        dismiss = IsForcedUpdate ? null : Hide + callBcak;

        void Update()
        {
            // The link comes from outside: only a web address is opened, and anything else leaves the game running.
            if (Web.Parse(GameLink) is null)
                return;
            Web.OpenPage(GameLink);
            World.Current.Quit();
        }
    }

    public void NoNetwork()
    {
        SetFace(NoNetworkTips, networkDress, isOptional: false, Hide);
        dismiss = Hide;
    }

    /// <summary>The no button and the back key. A required update cannot be dismissed.</summary>
    public void Dismiss() => dismiss?.Invoke();

    public void Hide() => Node.SetActive(false);

    /// <summary>Never ends. Run it on a node that stays active, which the panel's does not.</summary>
    public IEnumerator<Wait> CheckNetworked(bool isUpdate, bool IsForcedUpdate)
    {
        while (true)
        {
            var isReachable = OnlineServices.Remote.IsNetworkReachable;
            if (isReachable && !isUpdate)
                Hide();
            else if (!isReachable && !IsForcedUpdate)
                NoNetwork();
            yield return Wait.Seconds(NetworkCheckSeconds);
        }
    }

    private void SetFace(string message, Node dress, bool isOptional, Action yes)
    {
        (Tips.Value, YesText.Value) = (message, isOptional ? "Yes" : "OK");
        updateDress.SetActive(dress == updateDress);
        networkDress.SetActive(dress == networkDress);
        NoButton.Node.SetActive(isOptional);
        YesButton.Node.LocalPosition = YesButton.Node.LocalPosition with { X = isOptional ? -NoButton.Node.LocalPosition.X : 0 };
        YesButton.RemoveAllListeners();
        YesButton.AddListener(yes);
        Node.SetActive(true);
    }
}
