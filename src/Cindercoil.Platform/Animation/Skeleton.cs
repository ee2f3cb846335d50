namespace Cindercoil.Platform;

/// <summary>An animated figure. It plays on, and raises its events, off screen too; it stands still while inactive.</summary>
public sealed partial class Skeleton(Rig rig) : Visual
{
    private readonly List<Track> tracks = [];
    private bool hasAdvanced;
    private string shownName = "";

    public Skeleton(string rig) : this(Rig.Load(rig)) { }

    /// <summary>A named event of an animation on any track. The handler may change animations or deactivate the node.</summary>
    public event Action<string>? EventRaised;

    /// <summary>An animation began on any track.</summary>
    public event Action<string>? AnimationStarted;

    public Rig Rig => rig;

    /// <summary>Whether the next animation set by <see cref="AnimationName"/> loops.</summary>
    public bool Loop { get; set; } = true;

    public float TimeScale { get; set; } = 1;

    /// <summary>Plays on while the game is paused: for figures in dialogs.</summary>
    public bool IgnoresTimeScale { get; set; }

    /// <summary>Plays on track 0. The name last set here, or an empty one, changes nothing.</summary>
    public string AnimationName
    {
        get => shownName;
        set
        {
            if (string.IsNullOrEmpty(value) || value == shownName)
                return;
            shownName = value;
            Play(0, value, Loop);
        }
    }

    internal bool IsListed { get; set; }

    /// <summary>The name of the animation on a track, or the empty text.</summary>
    public string Playing(int track = 0) => TrackAt(track).Animation?.Name ?? "";

    /// <summary>
    /// Always restarts, clears the track's queue and drops its unfired events. An empty name, or one that the rig lacks, does
    /// nothing.
    /// </summary>
    public void Play(int track, string name, bool loop, float timeScale = 1)
    {
        if (Find(name) is not { } animation)
            return;
        TrackAt(track).ClearQueue();
        Begin(tracks[track], animation, loop, timeScale);
    }

    /// <summary>Follows the track's animation <paramref name="delay"/> seconds after it began, or with 0 when it ends.</summary>
    public void Queue(int track, string name, bool loop, float delay = 0)
    {
        if (Find(name) is { } animation)
            TrackAt(track).Enqueue(animation, loop, delay);
    }

    /// <summary>
    /// Stands the figure as its rig was drawn: every track lets go of an animation that has played through, and none blends
    /// from what it showed before. Animations still playing go on from where they are; pictures attached by code stay.
    /// </summary>
    public void SetToSetupPose()
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            // A name that track 0 no longer shows must start it again when it is next set.
            if (tracks[i].LetGoIfDone() && i == 0)
                shownName = "";
        }
        poseIsStale = true;
    }

    /// <summary>Empties a track, letting the lower ones show.</summary>
    public void ClearTrack(int track)
    {
        TrackAt(track).ClearQueue();
        tracks[track].Set(null, false, 1, hasAdvanced);
        poseIsStale = true;
    }

    /// <summary>Moves every track on. The world does this each frame; a tool may do it by hand.</summary>
    public void Advance(float seconds)
    {
        hasAdvanced = true;
        for (var i = 0; i < tracks.Count && IsRunning; i++)
        {
            poseIsStale = true;
            tracks[i].Advance(seconds, this);
            if (tracks[i].TryDequeue(out var next))
                Begin(tracks[i], next.Animation, next.Loop, 1);
        }
        poseIsStale = true;
    }

    internal void Raise(AnimationEvent marker)
    {
        if (marker.Sound is not null)
            World.Current.Get<AnimationSystem>().PlaySound?.Invoke(marker.Sound);
        if (marker.Name is not null)
            EventRaised?.Invoke(marker.Name);
    }

    protected override void OnEnable() => World.Current.Get<AnimationSystem>().Add(this);

    // A figure back from its pool must not blend out of its death pose.
    protected override void OnDisable() => hasAdvanced = false;

    // A name that the rig lacks is a fault of the content, not of the play: the figure keeps what it shows.
    private RigAnimation? Find(string name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (rig.Has(name))
            return rig[name];
        World.Current.Get<AnimationSystem>().ReportMissing(rig, name);
        return null;
    }

    private void Begin(Track track, RigAnimation animation, bool loop, float timeScale)
    {
        track.Set(animation, loop, timeScale, blend: hasAdvanced && IsRunning);
        poseIsStale = true;
        AnimationStarted?.Invoke(animation.Name);
    }

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new Track());
        return tracks[index];
    }
}
