namespace Cindercoil.Meta;

/// <summary>Marks a dialog that lies over the whole scene. While it shows, the back key is its own.</summary>
public sealed class Modal(Action onBack) : Component
{
    /// <summary>A scene's own handling of the back key stands aside while this holds.</summary>
    public static bool HoldsBackKey => Shared.Showing.Count > 0 || Shared.AnsweredInFrame == Time.Frame;

    private static Stacking Shared => World.Current.Get<Stacking>();

    private int Order => Node.FindInParents<Canvas>()?.Order ?? 0;

    // An offer can open underneath an ad, and must not take the key from it.
    protected override void OnEnable() =>
        Shared.Showing.Insert(Shared.Showing.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Shared.Showing.Remove(this);

    protected override void Step()
    {
        if (!Input.BackPressed || Shared.Showing[^1] != this || Shared.AnsweredInFrame == Time.Frame)
            return;
        Shared.AnsweredInFrame = Time.Frame;
        onBack();
    }

    private sealed class Stacking
    {
        public List<Modal> Showing { get; } = [];
        public long AnsweredInFrame { get; set; } = -1;
    }
}
