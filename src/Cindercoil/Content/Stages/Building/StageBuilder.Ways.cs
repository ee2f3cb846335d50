/*
 * Turns the stage file's fights into spawn points, markers, walls and camera triggers. AddWays
 * builds one entry per planned way, in file order, then the lifts and the skirmishes, which get
 * spawn points but no walls. In a way made by BuildWay, the closer raises the wall behind the
 * character, and the opener, handed over as TriggerBoundary, later removes the wall ahead and
 * moves the camera's right limit on.
 */
namespace Cindercoil.Content;

public sealed partial class StageBuilder
{
    /// <summary>How far outside the view a wave from the side appears.</summary>
    private const float Offstage = 1.5f;

    /// <summary>The character runs on while a skirmish's warning shows, so those ahead start farther out.</summary>
    private const float SkirmishLead = 4;

    /// <summary>Where a wave appears, for a fight that is seen through <paramref name="view"/>.</summary>
    public static Vector2 EntranceOf(Wave wave, Arena view, Terrain terrain)
    {
        var x = wave.From.Side == Side.Left ? view.Left - Offstage : view.Right + Offstage;
        // GroundAt is null over a pit, so the wave then enters at the lower bank's height. An
        // explicit place overrides the side, and a bare x with no ground under it makes Locate
        // throw.
        var place = wave.From.Place ?? new Place(x, terrain.GroundAt(x) ?? terrain.FloorNear(x));
        return terrain.Locate(place) + new Vector2(0, wave.Height);
    }

    public static Arena ViewOf(Skirmish skirmish)
    {
        var middle = skirmish.At + Framing.Lead;
        return new Arena(middle - Framing.ViewWidth / 2, middle + Framing.ViewWidth / 2 + SkirmishLead);
    }

    private float RightLimitAfter(int waysWon) => waysWon < File.Ways.Length ? File.Ways[waysWon].Arena.Right : RightEnd;

    private void AddWays()
    {
        site.State.ways = [.. File.Ways.Select((plan, i) => plan.Lift > 0 ? BuildFloor(plan, i) : BuildWay(plan, i))];
        AddLifts();
        foreach (var skirmish in File.Skirmishes)
            site.Marker(Tags.SubWay, skirmish.At).Add(new SubWay { arrEnemys = SpawnPoints(skirmish.Waves, ViewOf(skirmish)) });
    }

    private StateControl.Way BuildWay(WayPlan plan, int index)
    {
        var arena = plan.Arena;
        var hasOpening = plan.Opening.Length > 0;
        site.Marker(Tags.CheckSpawEnemy, plan.BeginsAt);
        if (hasOpening)
            site.Marker(Tags.LockCamera, arena.LockAt);

        // After an opening these waves are the later turn; without one they come first. The finale
        // is the wave that ends last: one enemy with After 5 ends at 5.7 seconds, three with After
        // 0 and 0.9 between them at 2.5.
        var waves = SpawnPoints(plan.Waves, arena, plan.Finale);
        return new StateControl.Way
        {
            ArrFirstEnemy = hasOpening ? SpawnPoints(plan.Opening, arena) : waves,
            ArrTurnEnemy = hasOpening ? waves : [],
            TriggerBoundary = Enclose(arena, RightLimitAfter(index + 1)),
            LastWay = index == File.Ways.Length - 1 && !File.Pieces.Any(piece => piece.At.X > arena.Right),
            wayDirection = plan.Then,
        };
    }

    /// <summary>Shuts an arena ahead from the start and behind once it is entered. Returns the switch that opens it.</summary>
    private Node Enclose(Arena arena, float nextLimit)
    {
        var behind = site.Boundary(Side.Left, arena.Left + BoundaryInset);
        var ahead = site.Boundary(Side.Right, arena.Right - BoundaryInset);
        behind.ActiveSelf = false;
        var gateBehind = AddGate(behind);
        AddGate(ahead);

        var inside = arena.Right - arena.LockAt;
        var closer = Root.Child("Arena", arena.LockAt + inside / 2, Terrain.FloorNear(arena.LockAt))
            .Add(new CameraLimitTrigger { Controller = Camera, Area = site.FullHeight(inside), Left = arena.Left });
        closer.Fired += () => behind.SetActive(true);

        // There is no going back: the wall behind stays, as the edge of the view.
        var opener = Root.Add(new Node("Way won") { ActiveSelf = false });
        opener.Add(new CameraLimitTrigger { Controller = Camera, Right = nextLimit }).Fired += () =>
        {
            ahead.SetActive(false);
            gateBehind.SetActive(false);
        };
        return opener;
    }

    private Node AddGate(Node boundary)
    {
        var gate = boundary.Add(ObjectTemplates.Gate.Create());
        // The boundary stands at the lowest ground nearby, which can be below the ground at this
        // x. The gate takes the ground right here, and the boundary's height only over a pit.
        gate.Y = Terrain.GroundAt(boundary.X) ?? boundary.Y;
        return gate;
    }

    /// <summary>
    /// Compares references, so only the finale itself is marked. Openings and skirmishes pass no
    /// finale, and none of their waves is an end turn.
    /// </summary>
    private SpawEnemy[] SpawnPoints(Wave[] waves, Arena view, Wave? finale = null) =>
        Array.ConvertAll(waves, wave => SpawnPoint(wave, view, isEndTurn: ReferenceEquals(wave, finale)));

    private SpawEnemy SpawnPoint(Wave wave, Arena view, bool isEndTurn)
    {
        var at = EntranceOf(wave, view, Terrain);
        // One entry per enemy: no wait for the first, Every seconds before each later one. With
        // After 2, Every 0.9 and the 0.7 warning, three enemies are due at 2.7, 3.6 and 4.5
        // seconds.
        var entries = wave.Enemies.Select((kind, i) => new SpawEnemy.EnemySpaw
        {
            selectEnemy = kind,
            number = 1,
            timeSpaw = i == 0 ? 0 : wave.Every,
            canMove = !wave.Stand,
            percentHP = wave.Health,
        });
        return Root.Child("Spawn point", at.X, at.Y).Add(new SpawEnemy
        {
            isLeft = at.X < view.Middle,
            startDelay = wave.After,
            Turns = [new() { delay = false, timeStartTurn = Wave.Warning, Enemy = [.. entries], isEndTurn = isEndTurn }],
        });
    }
}
