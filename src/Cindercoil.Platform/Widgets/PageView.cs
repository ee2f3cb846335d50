namespace Cindercoil.Platform;

/// <summary>A scroll view that comes to rest on whole pages, each as large as the view.</summary>
public sealed class PageView : ScrollView
{
    private const float SettlingPerFrame = 0.2f;
    private const float FlickSeconds = 0.3f;
    private const float TurningShare = 0.2f;

    public event Action<int>? PageChanged;

    public int PageCount => (int)MathF.Round(ContentLength / ViewLength);
    public int CurrentPage { get; private set; }

    /// <summary>Slides to a page.</summary>
    public void GoTo(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        if (page == CurrentPage)
            return;
        CurrentPage = page;
        PageChanged?.Invoke(page);
    }

    /// <summary>Shows a page at once, also while inactive.</summary>
    public void JumpTo(int page)
    {
        GoTo(page);
        Offset = CurrentPage * ViewLength;
    }

    protected internal override void OnWheel(float notches) => GoTo(CurrentPage - Math.Sign(notches));

    protected internal override void OnPointerUp(bool inside)
    {
        var pulled = (Offset + Velocity * FlickSeconds) / ViewLength - CurrentPage;
        if (MathF.Abs(pulled) > TurningShare)
            GoTo(CurrentPage + Math.Sign(pulled));
        base.OnPointerUp(inside);
    }

    protected override void Coast()
    {
        var rest = CurrentPage * ViewLength;
        Offset = Maths.MoveTowards(Offset, rest, MathF.Abs(rest - Offset) * SettlingPerFrame + 0.5f);
    }
}
