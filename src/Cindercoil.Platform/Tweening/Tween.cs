namespace Cindercoil.Platform;

/// <summary>
/// A change over time. It runs on while its node is inactive, ends with the node, and can be played again once complete.
/// <see cref="CodeTweens"/> starts one on the spot; <see cref="Tweens"/> authors one to be played by id.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    // Keeps a length of a whole number of frames from slipping into the next one by rounding.
    private const float Tolerance = 1e-5f;

    private readonly float seconds;
    private readonly Action<float> apply;
    private Ease ease;
    private float delay;
    private int passes = 1;
    private bool pingPong;
    private bool unscaled;
    private Action? completed;
    private float elapsed;

    internal Tween(Node owner, float seconds, Action<float> apply) => (Owner, this.seconds, this.apply) = (owner, seconds, apply);

    public bool IsPlaying { get; private set; }
    public bool IsBackwards { get; private set; }

    internal Node Owner { get; }
    internal bool IsListed { get; set; }
    internal bool PlaysOnActivation { get; private set; }

    private float End => passes == Forever ? float.PositiveInfinity : delay + seconds * passes;

    public Tween Eased(Ease curve) => With(ref ease, curve);

    public Tween Delayed(float wait) => With(ref delay, wait);

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled() => With(ref unscaled, true);

    /// <summary>Runs that many passes in all. With <paramref name="backAndForth"/> every second pass is the way back.</summary>
    public Tween Repeat(int times = Forever, bool backAndForth = false) =>
        With(ref passes, times).With(ref pingPong, backAndForth);

    /// <summary>The completion step, run on reaching the end.</summary>
    public Tween Then(Action step) => With(ref completed, completed + step);

    /// <summary>An authored tween restarts by itself each time its node is activated.</summary>
    public Tween AutoPlay()
    {
        PlaysOnActivation = true;
        return this;
    }

    /// <summary>Goes forwards from where it is.</summary>
    public void Play() => Run(backwards: false);

    /// <summary>Goes back from where it is.</summary>
    public void PlayBackwards() => Run(backwards: true);

    /// <summary>Plays from the start, delay included.</summary>
    public void Restart()
    {
        elapsed = 0;
        Pose();
        Play();
    }

    /// <summary>Stops where it is, without the completion step.</summary>
    public void Cancel() => IsPlaying = false;

    internal void Pose()
    {
        var progress = seconds > 0 ? Math.Max(elapsed - delay, 0) / seconds : 0;
        if (elapsed >= End)
            progress = pingPong ? passes % 2 : 1;
        else
            progress = pingPong ? 1 - MathF.Abs(progress % 2 - 1) : progress % 1;
        apply(ease.At(progress));
    }

    internal void Advance()
    {
        var delta = unscaled ? Time.FrameSeconds : Time.Delta;
        elapsed += IsBackwards ? -delta : delta;
        if (IsBackwards ? elapsed <= delay + Tolerance : elapsed >= End - Tolerance)
            Finish();
        else if (elapsed > delay)
            Pose();
    }

    private void Finish()
    {
        IsPlaying = false;
        elapsed = IsBackwards ? 0 : End;
        Pose();
        if (!IsBackwards)
            completed?.Invoke();
    }

    private void Run(bool backwards)
    {
        IsBackwards = backwards;
        IsPlaying = elapsed == 0 ? !backwards : backwards || elapsed < End;
        if (IsPlaying)
            World.Current.Get<TweenSystem>().Add(this);
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
