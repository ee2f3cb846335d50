namespace Cindercoil.Platform;

/// <summary>Tweens authored on nodes and played by id. An id drives every tween that carries it; an unknown one none.</summary>
public static class Tweens
{
    /// <summary>Authors a tween, eased out. The node wakes in the tween's starting pose and waits there to be played.</summary>
    public static Tween Animate(this Node node, string id, float seconds, params Motion[] motions)
    {
        Action<float>? pose = null;
        var tween = new Tween(node, seconds, t => (pose ??= Bind(node, motions))(t)).Eased(Ease.OutQuad);
        node.Add(new AuthoredTween(id, tween));
        return tween;
    }

    /// <summary>Authors an endless back-and-forth that plays by itself in real time: a pulse, a bob, a sway.</summary>
    public static Tween Sway(this Node node, float seconds, params Motion[] motions) =>
        node.Animate("", seconds, motions).Eased(Ease.InOutSine).Repeat(backAndForth: true).Unscaled().AutoPlay();

    /// <inheritdoc cref="Tween.Play"/>
    public static void Play(string id) => Each(World.Current.Root, id, static tween => tween.Play());

    /// <inheritdoc cref="Tween.Restart"/>
    public static void Restart(string id) => Each(World.Current.Root, id, static tween => tween.Restart());

    /// <inheritdoc cref="Tween.PlayBackwards"/>
    public static void PlayBackwards(string id) => Each(World.Current.Root, id, static tween => tween.PlayBackwards());

    public static void Pause(string id) => Each(World.Current.Root, id, static tween => tween.Cancel());

    private static Action<float> Bind(Node node, Motion[] motions) =>
        motions.Select(motion => motion.Bind(node)).Aggregate((all, next) => all + next);

    private static void Each(Node node, string id, Action<Tween> act)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is AuthoredTween authored && authored.Id == id)
                act(authored.Tween);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Each(node.Children[i], id, act);
    }
}

internal sealed class AuthoredTween(string id, Tween tween) : Component
{
    public string Id => id;
    public Tween Tween => tween;

    protected override void Wake() => tween.Pose();

    protected override void OnEnable()
    {
        if (tween.PlaysOnActivation)
            tween.Restart();
    }

    // Authored on a node that was already running, it missed its activation.
    protected override void Start()
    {
        if (tween is { PlaysOnActivation: true, IsPlaying: false, IsBackwards: false })
            tween.Play();
    }

    protected override void OnDisable()
    {
        if (tween.PlaysOnActivation)
            tween.Cancel();
    }
}
