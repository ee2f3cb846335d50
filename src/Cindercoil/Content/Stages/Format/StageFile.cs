using System.Text.Json;

namespace Cindercoil.Content;

/// <summary>One stage as it is written in Resources/Stages. docs/authoring.md describes every key.</summary>
public sealed record StageFile
{
    private static readonly JsonSerializerOptions Options = new(Json.Strict)
    {
        Converters =
        {
            new Json.Written<Look, string>(Look.Load),
            new Json.Written<Place, JsonElement>(Place.Read),
            new Json.Written<Entrance, JsonElement>(Entrance.Read),
            new Json.Written<Stretch, float[]>(Stretch.Read),
            new Json.Written<Rect, float[]>(ReadBlock),
            new Json.Written<Arena, float[]>(Arena.Read),
            new Json.Written<Squad[], string>(Squad.ReadList),
            new Json.Written<Template, string>(Placeables.Find),
            new Json.Written<SetPiece, string>(SetPieces.Find),
        },
    };

    public required Look Look { get; init; }
    public required Place Start { get; init; }
    public required Place Exit { get; init; }

    /// <summary>The exit stands open from the start.</summary>
    public bool ExitOpen { get; init; }

    /// <summary>Nothing closes the stage on the right: a set piece lays more ground as it is needed.</summary>
    public bool Endless { get; init; }

    /// <summary>From left to right. A gap is a pit.</summary>
    public required Stretch[] Ground { get; init; }

    public Stretch[] Platforms { get; init; } = [];
    public Rect[] Blocks { get; init; } = [];
    public MovingPlatformPlan[] MovingPlatforms { get; init; } = [];
    public Dictionary<string, Place[]> Props { get; init; } = [];
    public ObjectPlan[] Objects { get; init; } = [];
    public PiecePlan[] Pieces { get; init; } = [];

    public DronePlan[] Drones { get; init; } = [];
    public ArrowPlan[] Arrows { get; init; } = [];

    /// <summary>The x at which each control that the tutorial holds back is handed over.</summary>
    public Dictionary<GameScreenManager.ButtonControl, float> Unlocks { get; init; } = [];

    /// <summary>Reborn points besides the one before each pit.</summary>
    public Place[] RebornAt { get; init; } = [];

    public Skirmish[] Skirmishes { get; init; } = [];
    public WayPlan[] Ways { get; init; } = [];

    public static string PathOf(string scene) => $"Stages/{scene}.json";

    public static StageFile Load(string scene) => Resources.ReadJson<StageFile>(PathOf(scene), Options);

    public static StageFile Parse(string json) => JsonSerializer.Deserialize<StageFile>(json, Options)!;

    private static Rect ReadBlock(float[] numbers) =>
        numbers is [var from, var to, var top, var bottom] && from < to && bottom < top
            ? new Rect(new(from, bottom), new(to, top))
            : throw new FormatException("expected [from, to, top, bottom]");
}

public sealed record ObjectPlan(Template Put, Place[] At, bool Mirrored = false);

public sealed record PiecePlan(SetPiece Put, Place At);

public sealed record MovingPlatformPlan(Vector2 At, Vector2 Travel, float Speed = 2);

/// <summary>A power-up drone that may fly in when the character passes an x. With several guns it draws one.</summary>
public sealed record DronePlan(float At, SpawnItemPowerUp.Bullets[] Guns, Side From = Side.Right, float Chance = 70);

public sealed record ArrowPlan(float At, DirectionWay.Direction Points = DirectionWay.Direction.Right);
