/*
 * Checks line casts and circle overlaps straight after boxes are placed or moved, with no frame
 * run in between, so the queries must work from current positions.
 */
namespace Cindercoil.Platform.Tests;

public sealed class QueryTests : Playground
{
    [Fact]
    public void CastsGiveTheNearestFirstAndSkipOtherLayersAndWhatIsOff()
    {
        // The boxes are created out of order, so the sorted result has to come from distance. The
        // trigger box counts as a hit too.
        Box("far", new Rect(6, -1, 1, 2), Solid);
        Box("near", new Rect(3, -1, 1, 2), Solid, trigger: true);
        Box("around the start", new Rect(-1, -1, 2, 2), Solid);
        Box("other layer", new Rect(2, -1, 0.5f, 2));
        Box("off", new Rect(1.5f, -1, 0.2f, 2), Solid).Node.SetActive(false);
        var (end, mask, hits) = (new Vector2(10, 0), LayerMask.Of(Solid), new List<RayHit>());

        Physics.LineCastAll(Vector2.Zero, end, mask, hits);
        // The start lies inside one box; with hitInside false that box is passed over and the hit
        // is the left face of the box at 3.
        var outside = Physics.LineCast(Vector2.Zero, end, mask, hitInside: false);

        Assert.Equal(["around the start", "near", "far"], hits.Select(hit => hit.Collider!.Node.Name));
        Assert.Equal((new Vector2(3, 0), -Vector2.UnitX), (outside.Point, outside.Normal));
    }

    [Fact]
    public void AnOverlapSeesAMoveMadeInTheSameFrameAndRespectsCorners()
    {
        var box = Box("box", new Rect(1, 1, 1, 1));
        var found = new List<Collider>();
        // The box's nearest corner (1, 1) is about 1.41 away, outside the radius of 1.3, although
        // the circle's bounding square covers it. At Y = 0 the distance drops to 1.
        Assert.False(Physics.OverlapCircle(Vector2.Zero, 1.3f, LayerMask.All, found));

        box.Node.Y = 0;
        Assert.True(Physics.OverlapCircle(Vector2.Zero, 1.3f, LayerMask.All, found));
    }
}
