/*
 * Turns a camera position into edits of a stage's JSON. The public methods pass a change to Edit,
 * which applies it to the text in memory, parses the result as a stage and only then writes the
 * file. The file is read once, at construction, so later markers build on that text.
 */
using System.Text.Json;
using Cindercoil.Content;

namespace Cindercoil.Workbench;

/// <summary>
/// Drops markers into a stage file at a camera position, leaving the rest of its text alone. A stage file derives a way's
/// boundary and turn box from the edges of its arena, so those two move the edges of the nearest way.
/// </summary>
public sealed class StageMarkers(string path, Vector2 cameraTransform)
{
    private const float HalfArena = 9;
    private const string Spider = "\"send\": \"EnemySpider\"";

    private readonly JsonText text = new(File.ReadAllText(path));

    private float X => cameraTransform.X;
    private WayPlan[] Ways => StageFile.Parse(text.ToString()).Ways;
    private string WaveHere => $"{{ \"from\": [{X}, {cameraTransform.Y}], {Spider} }}";

    /// <summary>
    /// The index doubles as a path into the text, so Ways must keep the file's order. With middles
    /// at 10 and 40, X at 20 gives 0; on a tie the first way wins.
    /// </summary>
    private int NearestWay => Ways.Length > 0
        ? Ways.Index().MinBy(way => Math.Abs(way.Item.Arena.Middle - X)).Index
        : throw new WorkbenchException("The stage has no way yet; add one first.");

    public void AddTriggerBoundaries() => Edit(() => text.Replace(["ways", NearestWay, "arena", 1], $"{X}"));

    /// <summary>
    /// LockAt of a default arena serves as the offset from the left edge: if it is 4, X at 50
    /// writes 46.
    /// </summary>
    public void AddBoxCheckActiveTurn() =>
        Edit(() => text.Replace(["ways", NearestWay, "arena", 0], $"{X - default(Arena).LockAt:0.##}"));

    public void AddPostionSpawnFirstEnemy() => Edit(() => text.Insert(["ways", NearestWay], "opening", WaveHere));

    public void AddPostionSpawnTurnEnemy() => Edit(() => text.Insert(["ways", NearestWay], "waves", WaveHere));

    /// <summary>
    /// Counting the middles left of X keeps a sorted list sorted: with middles at 10 and 40, X at
    /// 25 gives index 1 and an arena from 16 to 34.
    /// </summary>
    public void AddBoxCheckActiveWay() => Edit(() => text.Insert([], "ways",
        $"{{ \"arena\": [{X - HalfArena}, {X + HalfArena}], \"waves\": [{{ \"from\": \"right\", {Spider} }}] }}",
        Ways.Count(way => way.Arena.Middle < X)));

    public void AddBoxCheckActiveSubWay() =>
        Edit(() => text.Insert([], "skirmishes", $"{{ \"at\": {X}, \"waves\": [{{ \"from\": \"right\", {Spider} }}] }}"));

    public void AddBoxCheckSpawItemPower() => Edit(() => text.Insert([], "drones", $"{{ \"at\": {X}, \"guns\": [\"s\"] }}"));

    private void Edit(Action change)
    {
        try
        {
            change();
            StageFile.Parse(text.ToString());
        }
        catch (JsonException error)
        {
            throw new WorkbenchException($"{path} is left as it was: {error.Path}: {error.Message}");
        }
        try
        {
            File.WriteAllText(path, text.ToString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new WorkbenchException($"{path} is left as it was: {error.Message}");
        }
    }
}
