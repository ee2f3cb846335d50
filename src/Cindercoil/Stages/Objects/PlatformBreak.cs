namespace Cindercoil.Stages;

/// <summary>A platform that shakes once it is stepped on, and then falls apart for good.</summary>
public sealed class PlatformBreak : Component, ITakeBreak
{
    public string idle = "idle";
    public string shake = "shake";
    public string breakAnimation = "break";
    public string endBreak = "endBreak";

    /// <summary>Seconds that it shakes before it gives way.</summary>
    public float timeBreak;

    private Skeleton skeAnim => field ??= Node.Get<Skeleton>();

    private BoxCollider box => field ??= Node.Get<BoxCollider>();

    public void TakeBreak()
    {
        skeAnim.AnimationName = shake;
        After(timeBreak, BreakObj);
    }

    protected override void Start()
    {
        skeAnim.AnimationName = idle;
        skeAnim.EventRaised += HandleEvent;
    }

    private void BreakObj()
    {
        box.Enabled = false;
        skeAnim.Play(0, breakAnimation, loop: false);
    }

    private void HandleEvent(string name)
    {
        if (name == endBreak)
            Node.SetActive(false);
    }
}
