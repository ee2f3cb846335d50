namespace Cindercoil.Platform;

/// <summary>Advances the running skeletons.</summary>
public sealed class AnimationSystem : WorldSystem
{
    private readonly List<Skeleton> skeletons = [];

    /// <summary>Plays the clip that an animation names. The game's sound player sets it.</summary>
    public Action<string>? PlaySound { get; set; }

    protected internal override Phase Phase => Phase.Animation;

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
