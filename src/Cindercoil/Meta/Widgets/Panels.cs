namespace Cindercoil.Meta;

/// <summary>Shows and hides panels so that one reopened while it is still closing stays open.</summary>
public static class Panels
{
    public const float ClosingSeconds = 0.3f;

    /// <summary>Switches the panel on and calls off its pending hide.</summary>
    public static void Reveal(this Node panel)
    {
        panel.Find<PendingHide>()?.CancelCalls();
        panel.SetActive(true);
    }

    /// <summary>Switches the panel off after that much scaled time, unless it is revealed first.</summary>
    public static void HideAfter(this Node panel, float seconds)
    {
        var pending = panel.Find<PendingHide>() ?? panel.Add(new PendingHide());
        pending.CancelCalls();
        pending.After(seconds, () => panel.SetActive(false));
    }

    public static void Open(this Node panel, string tween)
    {
        panel.Reveal();
        Tweens.Restart(tween);
    }

    public static void Close(this Node panel, string tween, float seconds = ClosingSeconds)
    {
        Tweens.PlayBackwards(tween);
        panel.HideAfter(seconds);
    }

    private sealed class PendingHide : Component;
}
