namespace Cindercoil.Platform;

/// <summary>Slanted shutters that uncover a scene and cover it again, over everything and whatever the time scale.</summary>
public sealed class ScreenTransition : Component
{
    private const int CanvasOrder = 10_000;

    private readonly Shutters shutters = new() { Enabled = false };
    private float elapsed;

    public float Seconds { get; init; } = 0.55f;

    public bool IsPlaying { get; private set; }

    /// <summary>The exit has begun; it is not begun a second time.</summary>
    public bool IsExiting { get; private set; }

    public event Action? EnterEnded;

    public event Action? ExitEnded;

    public void PlayEnter() => Play(exit: false);

    public void PlayExit()
    {
        if (!IsExiting)
            Play(exit: true);
    }

    protected override void Wake() => Node.Add(new Node("Transition").With(new Canvas { Order = CanvasOrder }).With(shutters));

    protected override void Step()
    {
        if (!IsPlaying)
            return;

        elapsed += Time.FrameSeconds;
        shutters.Progress = Maths.Clamp01(elapsed / Seconds);
        if (elapsed < Seconds)
            return;

        IsPlaying = false;
        shutters.Enabled = IsExiting;
        (IsExiting ? ExitEnded : EnterEnded)?.Invoke();
    }

    private void Play(bool exit)
    {
        (IsPlaying, IsExiting, elapsed) = (true, exit, 0);
        (shutters.Enabled, shutters.IsClosing, shutters.Progress) = (true, exit, 0);
    }
}
