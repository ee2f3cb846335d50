/*
 * Builds the subcommands that show and change rows of the design tables, put markers into stage
 * files and print a guns table from a link. Each Add method declares its arguments and hands
 * AddCommand a function that returns the objects to print. AddCommand wraps that function in a
 * World and a GameDesig on the chosen folder, then reports each object as a line of JSON. Row
 * changes go through Edited, which works on a JSON copy, so a bad edit throws before anything is
 * saved.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Cindercoil.Content;

namespace Cindercoil.Workbench;

/// <summary>The design tool's commands. They run on a profile in memory, so no player's profile is ever touched.</summary>
internal sealed class DesignVerb : Command
{
    /// <summary>
    /// The keys are also the marker names the command line accepts, so a new entry here is all that
    /// the mark command needs.
    /// </summary>
    private static readonly Dictionary<string, Action<StageMarkers>> Markers = new()
    {
        ["way"] = stage => stage.AddBoxCheckActiveWay(),
        ["turn"] = stage => stage.AddBoxCheckActiveTurn(),
        ["boundary"] = stage => stage.AddTriggerBoundaries(),
        ["first-enemy"] = stage => stage.AddPostionSpawnFirstEnemy(),
        ["turn-enemy"] = stage => stage.AddPostionSpawnTurnEnemy(),
        ["sub-way"] = stage => stage.AddBoxCheckActiveSubWay(),
        ["drone"] = stage => stage.AddBoxCheckSpawItemPower(),
    };

    /// <summary>
    /// Being recursive, it may be given after any subcommand as well.
    /// </summary>
    private readonly Option<string> folder = new("--resources")
    {
        HelpName = "DIR",
        Description = "Work on this folder instead of the game's own Resources.",
        DefaultValueFactory = _ => Resources.Folder,
        Recursive = true,
    };

    public DesignVerb() : base("design", "Edit the tables and drop markers into stage files.")
    {
        Add(folder);
        AddLoad();
        // Each entry pairs the tool's method for finding a row with the one for saving it. The
        // selector type decides how ROW is parsed: an enum here, plain text for enemies and
        // players.
        AddEntry<GameDesig.Gun2.Guns, GameDesig.Gun2>("gun", tool => (tool.Select, tool.SaveGun));
        AddEntry<string, GameDesig.Enemy>("enemy", tool => (tool.SelectEnemy, tool.SaveEnemy));
        AddEntry<string, GameDesig.Player>("player", tool => (tool.SelectPlayer, tool.SavePlayer));
        AddEntry<GameDesig.GunUpgradeClass.NumberUpgrade, GameDesig.GunUpgradeClass>(
            "upgrade", tool => (tool.Select, tool.SaveGun));
        AddMark();
        AddFetch();
    }

    /// <summary>
    /// Spaces and thousands separators are left out, so "1e-3" and "-0.5" are read but "1,000" is
    /// refused.
    /// </summary>
    private const NumberStyles Written =
        NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    /// <summary>
    /// Applies the edits in order to a JSON form of the entry and returns a new object; the entry
    /// passed in stays as it was. If a field is named twice, the last value wins.
    /// </summary>
    internal static T Edited<T>(T entry, string[] edits)
    {
        var fields = JsonSerializer.SerializeToNode(entry)!.AsObject();
        var names = string.Join(", ", fields.Select(field => field.Key));
        foreach (var edit in edits)
        {
            // The split stops at the first "=", so a value may contain more of them. Names must
            // match in case, and a field that is now null is refused like an unknown one.
            if (edit.Split('=', 2) is not [var name, var value] || fields[name] is not { } old)
                throw new WorkbenchException($"Give FIELD=VALUE, with one of {names}.");
            // The kind of the present value decides how the text is taken; anything but a number
            // is replaced by a string, and Deserialize judges whether it fits.
            if (old.GetValueKind() != JsonValueKind.Number)
                fields[name] = value;
            // One way only, whatever the machine's culture: "0,1" might mean a tenth or one.
            else if (decimal.TryParse(value, Written, CultureInfo.InvariantCulture, out var number))
                fields[name] = number;
            else
                throw new WorkbenchException($"{name} is a number, written with a point alone, such as 0.25; not {value}.");
        }
        try
        {
            // A value can be a valid number and still not fit its field, such as 1.5 for an
            // integer; that shows only here.
            return fields.Deserialize<T>()!;
        }
        catch (JsonException error)
        {
            // The path looks like "$.FIELD", and trimming leaves the bare field name.
            throw new WorkbenchException($"That value does not suit {error.Path?.TrimStart('$', '.')}.");
        }
    }

    private void AddLoad()
    {
        var table = new Argument<string>("TABLE").AcceptOnlyFromAmong("guns", "enemies", "players");
        // The argument accepts three words only, so the last case can only be "players".
        AddCommand("load", "Print a table.", [table], (given, tool) => given.GetValue(table) switch
        {
            "guns" => tool.LoadGun().guns,
            "enemies" => tool.LoadEnemy().enemys,
            _ => tool.LoadPlayer().players,
        });
    }

    private void AddEntry<TSelector, TEntry>(
        string name, Func<GameDesig, (Func<TSelector, TEntry> Select, Action<TEntry> Save)> bind)
        where TEntry : class
    {
        var selector = new Argument<TSelector>("ROW");
        var edits = new Argument<string[]>("FIELD=VALUE") { Arity = ArgumentArity.ZeroOrMore };
        AddCommand(name, $"Show one {name} row; given fields, change and save it.", [selector, edits], (given, tool) =>
        {
            var (select, save) = bind(tool);
            var entry = select(given.GetRequiredValue(selector));
            // Without edits nothing is written. With them, the entry is replaced as it is saved,
            // so the row printed below is the changed one.
            if (given.GetValue(edits) is [_, ..] changes)
                save(entry = Edited(entry, changes));
            return [entry];
        });
    }

    private void AddMark()
    {
        var stage = new Argument<string>("STAGE");
        var marker = new Argument<string>("MARKER").AcceptOnlyFromAmong([.. Markers.Keys]);
        var (x, y) = (new Argument<float>("X"), new Argument<float>("Y"));
        AddCommand("mark", "Drop a marker into a stage at a camera position.", [stage, marker, x, y], (given, _) =>
        {
            // The stage path is taken relative to the same folder that the tables use, so
            // --resources redirects markers too.
            var file = Path.Combine(given.GetRequiredValue(folder), StageFile.PathOf(given.GetRequiredValue(stage)));
            if (!File.Exists(file))
                throw new WorkbenchException($"There is no {file}.");
            Markers[given.GetRequiredValue(marker)](new StageMarkers(file, new(given.GetValue(x), given.GetValue(y))));
            return [new { file, marker = given.GetValue(marker) }];
        });
    }

    private void AddFetch()
    {
        var url = new Argument<string>("URL");
        // The tool is ignored, as the table comes from the link; it is printed and not saved.
        AddCommand("fetch", "Load a guns table from a link and print it.", [url], (given, _) =>
            LoadJsonDataFroUrl.Load(given.GetRequiredValue(url)).guns);
    }

    private void AddCommand(
        string name, string description, Argument[] arguments, Func<ParseResult, GameDesig, IEnumerable<object>> run)
    {
        var command = new Command(name, description);
        Array.ForEach(arguments, command.Add);
        command.SetAction(given =>
        {
            // Held open until the loop ends, so results that are produced lazily are still
            // computed while the world exists. An exception passes through to the program's own
            // handler, which sets the exit code to 1.
            using var world = new World(new WorldOptions { Strict = true, Log = Report.Progress });
            foreach (var result in run(given, new GameDesig(Path.GetFullPath(given.GetRequiredValue(folder)))))
                Report.Result(result);
        });
        Add(command);
    }
}
