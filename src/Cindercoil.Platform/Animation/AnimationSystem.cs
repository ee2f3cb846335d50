namespace Cindercoil.Platform;

/// <summary>Advances the running skeletons.</summary>
public sealed class AnimationSystem : WorldSystem
{
    private readonly List<Skeleton> skeletons = [];
    private readonly HashSet<string> missing = [];

    /// <summary>Plays the clip that an animation names. The game's sound player sets it.</summary>
    public Action<string>? PlaySound { get; set; }

    /// <summary>The animations that figures were asked for and their rigs lack, as "rig: name".</summary>
    public IReadOnlyCollection<string> Missing => missing;

    protected internal override Phase Phase => Phase.Animation;

    /// <summary>Logs each missing animation once in a world.</summary>
    internal void ReportMissing(Rig rig, string animation)
    {
        if (missing.Add($"{rig.Name}: {animation}"))
            Log.Write($"Resources/Rigs/{rig.Name}.json: there is no animation \"{animation}\"");
    }

    internal void Add(Skeleton skeleton)
    {
        if (!skeleton.IsListed)
            skeletons.Add(skeleton);
        skeleton.IsListed = true;
    }

    protected internal override void Step()
    {
        skeletons.RemoveAll(static skeleton => !(skeleton.IsListed = skeleton.IsRunning));
        var scaled = Time.Delta;
        for (int i = 0, count = skeletons.Count; i < count; i++)
        {
            var skeleton = skeletons[i];
            var seconds = (skeleton.IgnoresTimeScale ? Time.FrameSeconds : scaled) * skeleton.TimeScale;
            try
            {
                if (seconds > 0 && skeleton.IsRunning)
                    skeleton.Advance(seconds);
            }
            catch (Exception error) when (World.Current.Survives(error)) { }
        }
    }
}
