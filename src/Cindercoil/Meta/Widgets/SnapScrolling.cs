/*
 * Start chains the pages from left to right and records the content position at which each one is
 * in place. Step then finds the page nearest to the content and eases towards it, unless the
 * player is dragging or the content still glides fast. Scrolling has to be told when a drag begins
 * and ends.
 */
namespace Cindercoil.Meta;

/// <summary>On a scroll view's content: lays pages out in a row and eases to the nearest when the player lets go.</summary>
public sealed class SnapScrolling : Component
{
    private const float GlidingSpeed = 600;

    public required ScrollView scrollRect;
    public required Widget pageTemplate;
    public required Node[] arrItemsContent;
    public int panOffset;
    public float snapSpeed = 10;

    private Vector2[] pansPos = [];
    private bool isScrolling;

    public int panCount => arrItemsContent.Length;
    public int selectedPanID { get; private set; }

    public void Scrolling(bool scroll)
    {
        isScrolling = scroll;
        // Release leaves inertia on, so the content can glide until Step ends it.
        scrollRect.Inertia |= scroll;
    }

    protected override void Start()
    {
        pansPos = new Vector2[panCount];
        for (var i = 1; i < panCount; i++)
        {
            var x = arrItemsContent[i - 1].LocalPosition.X + pageTemplate.Area.Width + panOffset;
            arrItemsContent[i].LocalPosition = arrItemsContent[i].LocalPosition with { X = x };
            // The content moves against its pages: a page at 320 is in place when the content is
            // at -320.
            pansPos[i] = -arrItemsContent[i].LocalPosition;
        }
    }

    protected override void Step()
    {
        var (x, speed) = (Node.LocalPosition.X, MathF.Abs(scrollRect.Velocity));
        selectedPanID = NearestPage(x);
        if (isScrolling)
            return;
        if (x >= pansPos[0].X || x <= pansPos[^1].X || speed < GlidingSpeed)
            scrollRect.Inertia = false;
        if (speed > GlidingSpeed)
            return;

        // The smoothstep below turns a t of 0.2 into 0.04 * 2.6, about a tenth of the remaining
        // way in this frame.
        var t = Maths.Clamp01(snapSpeed * Time.FrameSeconds);
        Node.LocalPosition = new(Maths.Lerp(x, pansPos[selectedPanID].X, t * t * (3 - 2 * t)), 0);
    }

    private int NearestPage(float x)
    {
        var nearest = 0;
        for (var i = 1; i < panCount; i++)
        {
            if (MathF.Abs(pansPos[i].X - x) < MathF.Abs(pansPos[nearest].X - x))
                nearest = i;
        }
        return nearest;
    }
}
