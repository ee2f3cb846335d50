using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json;
using static Cindercoil.Foundation.GameContext;

namespace Cindercoil.Foundation;

/// <summary>
/// What a table must hold for the game to play with it. A field has one rule, whichever table it is in, and each kind of table
/// says which rows its readers look up. The game refuses a shipped table that breaks one; `check` lists every one broken.
/// </summary>
public static class TableRules
{
    // The numbers that the game can play with. A table that leaves a field out, or goes past these, is a mistake: a gun that
    // fires every frame, a hero who never moves, an enemy that cannot be killed, a price that pays the buyer. A number before
    // upgrades ("BaseSpeed") keeps the rule of the number in effect.
    private static readonly Field[] Fields =
    [
        new("GunID", GUN_M, GUN_C_PLUS),
        new("PlayerID", ID_CHARACTER_MEII, ID_CHARACTER_SIA),
        new("EnemyID", 1, 999),
        new("NoUpgrade", 0, Upgrades.MaxLevel),
        new("NoUgrade", 0, Upgrades.MaxSkillLevel),
        new("FireRate", 0.02, 10),
        new("SpeedBullet", 0, 100),
        new("DamageBullet", 0, 100_000, typeof(EnemyData)),
        new("DamageBullet", 1, 100_000),
        new("BaseAmmo", 1, 100_000),
        new("CurrentAmmo", 1, 100_000),
        new("Health", 1, 1_000_000),
        new("HealthEnemy", 1, 1_000_000),
        new("Speed", 0.1, 50),
        new("SpeedEnemy", 0.1, 50),
        new("DamageSkill", 0, 100_000),
        new("DamageEnemy", 0, 100_000),
        new("SkillRadius", 0, 100),
        new("SkillDuration", 0.1, 600),
        new("CoolDownSkill", 1, 3600),
        new("Price", 1, 1_000_000, LeastAtStart: 0),
        new("PercentIncrease", 0, 1000),
        // A text's rule is its length: twenty of the widest letter fit a gun's title, its slot and the HUD, and 28 the line of
        // a rung in its panel.
        new("GunName", 1, 20),
        new("Name", 1, 20),
        new("NameEnemy", 1, 20),
        new("UpgradeInfo", 0, 28),
    ];

    // A shot flies from the barrel until it hits or leaves the view, so one slower than this hangs in the air, and the hero
    // runs into their own. Every gun fires such shots but the flamethrower, and of the enemies' rows, the gunners'.
    private static readonly Field Flight = new("SpeedBullet", 2, 100);

    private static readonly Dictionary<Type, int[]> Shooting = new()
    {
        [typeof(GunsContainer)] = [.. Enumerable.Range(GUN_M, GUN_C_PLUS).Except([GUN_F, GUN_F_PLUS])],
        [typeof(EnemyContainer)] = EnemyRows.Shooting,
    };

    private static readonly int[] GunIDs = [.. Enumerable.Range(GUN_M, GUN_C_PLUS)];
    private static readonly int[] CharacterIDs = [ID_CHARACTER_MEII, ID_CHARACTER_GORDON, ID_CHARACTER_SIA];

    // The rows that readers look up, by the field that names them: each must be there, and a row of any other id would be
    // read by nothing. Characters are matched by place between the players and the base table, and a ladder's rows are its
    // levels, so those lists hold exactly these rows, in this order.
    private static readonly Dictionary<Type, Rows> Lists = new()
    {
        [typeof(GunsContainer)] = new("GunID", GunIDs),
        [typeof(AmmoContainer)] = new("GunID", GunIDs[1..]),
        [typeof(EnemyContainer)] = new("EnemyID", EnemyRows.All),
        [typeof(PlayersContainer)] = new("PlayerID", CharacterIDs, InOrder: true),
        [typeof(DataBaseCharacter)] = new("PlayerID", CharacterIDs, InOrder: true),
        [typeof(GunUpgradeContainer)] = Rows.Levels("NoUpgrade", Upgrades.MaxLevel),
        [typeof(AmmoUpgradeContainer)] = Rows.Levels("NoUpgrade", Upgrades.MaxLevel),
        [typeof(HPPlayerUpgradeContainer)] = Rows.Levels("NoUpgrade", Upgrades.MaxLevel),
        [typeof(DataSkillUpgradeCharacter)] = Rows.Levels("NoUgrade", Upgrades.MaxSkillLevel),
    };

    private static readonly ConcurrentDictionary<Type, Shape> Shapes = new();

    /// <summary>
    /// One line for each rule that the text breaks, such as "line 7, row 5 (GunID 5): FireRate is missing"; none when the
    /// game can play with it. <paramref name="root"/> is the table's type, such as <see cref="GunsContainer"/>.
    /// </summary>
    public static List<string> Problems(Type root, string text)
    {
        var shape = Shapes.GetOrAdd(root, Shape.Of);
        if (JsonForm.Fault(text) is { } fault)
            return [fault];
        try
        {
            var rows = new Reading(shape.List, Encoding.UTF8.GetBytes(text)).Table();
            return [.. rows.SelectMany(shape.Problems), .. shape.Rows.Problems(rows.Select(shape.Key).ToList())];
        }
        catch (JsonException error)
        {
            return [Resources.Described(error)];
        }
    }

    /// <summary>The field that names a row of that kind, such as "GunID" for <see cref="Gun"/>.</summary>
    public static string KeyOf(Type row) =>
        Lists.First(list => list.Key.GetFields().Single().FieldType.GetGenericArguments().Single() == row).Value.Key;

    /// <summary>Why a new row with that id would be read by nothing, or null if a reader looks it up.</summary>
    public static string? Unread(Type root, int id) => Lists[root] is var (key, needed, _, _) && !needed.Contains(id)
        ? $"nothing reads {key} {id}; the rows read are {key} {string.Join(", ", needed)}"
        : null;

    /// <summary>
    /// What is wrong with a number that play works out from the tables, such as "must be a number from 1 to 3600"; null when
    /// it keeps the rule of <paramref name="field"/> in <paramref name="row"/>, the kind of row that it ends up in.
    /// </summary>
    public static string? Breaks(Type row, string field, double value)
    {
        var rule = Fields.First(rule => rule.Name == field && (rule.Only is null || rule.Only == row));
        return rule.Least <= value && value <= rule.Most
            ? null
            : string.Create(CultureInfo.InvariantCulture, $"must be a number from {rule.Least} to {rule.Most}");
    }

    /// <summary>What is wrong with the speed of a gun's shots, or null if they fly. The flamethrower's flames take any.</summary>
    public static string? BreaksFlight(int gunID, double speed) =>
        Shooting[typeof(GunsContainer)].Contains(gunID) && !(Flight.Least <= speed && speed <= Flight.Most)
            ? string.Create(CultureInfo.InvariantCulture, $"must be a number from {Flight.Least} to {Flight.Most}, ")
                + "or its shots hang in the air"
            : null;

    /// <summary>The line on which each row starts, in the order of the list; the text must keep the table's form.</summary>
    public static List<int> LinesOfRows(Type root, string text) =>
        [.. new Reading(Shapes.GetOrAdd(root, Shape.Of).List, Encoding.UTF8.GetBytes(text)).Table().Select(row => row.Line)];

    /// <param name="LeastAtStart">The least on a ladder's first row, the level that the player starts at.</param>
    private sealed record Field(string Name, double Least, double Most, Type? Only = null, double? LeastAtStart = null)
    {
        public double LeastOn(bool isStart) => isStart ? LeastAtStart ?? Least : Least;
    }

    /// <summary>A row as written: where it starts, and its fields in their order.</summary>
    private sealed record Row(int Number, int Line, List<Cell> Cells);

    /// <param name="Whole">Its value, if it is a whole number that fits an int.</param>
    /// <param name="Shown">As written, with a string's quotes.</param>
    /// <param name="Text">Its value, if it is a text.</param>
    private sealed record Cell(string Name, int Line, string? Text, double? Number, int? Whole, string Shown)
    {
        public bool IsText => Text is not null;
    }

    /// <param name="Key">The field that names a row.</param>
    /// <param name="Needed">The rows that must be there.</param>
    private sealed record Rows(string Key, int[] Needed, bool InOrder = false, bool IsLadder = false)
    {
        public static Rows Levels(string key, int most) => new(key, [.. Enumerable.Range(0, most + 1)], true, true);

        /// <param name="keys">Each row's key, where it has a sound one.</param>
        public IEnumerable<string> Problems(List<(Row Row, int? Key)> keys)
        {
            var named = keys.Where(row => row.Key is not null).Select(row => (row.Row, Key: row.Key!.Value)).ToList();
            if (InOrder)
            {
                if (keys.Count != Needed.Length)
                {
                    var count = $"the list has {keys.Count} rows, and must have {Needed.Length}: "
                        + $"{Key} {Needed[0]} to {Needed[^1]}, in order";
                    // Rows left out of a list that is otherwise in order are named, and every place after them follows.
                    var missing = Needed.Where(id => !named.Exists(row => row.Key == id)).ToList();
                    if (named.Count == keys.Count && named.Select(row => row.Key).SequenceEqual(Needed.Except(missing)))
                    {
                        yield return $"{count}; {Key} {string.Join(", ", missing)} {(missing.Count == 1 ? "is" : "are")} missing";
                        yield break;
                    }
                    yield return count;
                }
                foreach (var (row, id) in named.Where(row => row.Row.Number <= Needed.Length))
                {
                    if (id != Needed[row.Number - 1])
                        yield return $"line {row.Line}, row {row.Number} ({Key} {id}): "
                            + $"this place is for {Key} {Needed[row.Number - 1]}";
                }
                yield break;
            }
            foreach (var (row, id) in named.Where((row, i) => named.FindIndex(other => other.Key == row.Key) < i))
            {
                var first = named.Find(other => other.Key == id).Row;
                yield return $"line {row.Line}, row {row.Number} ({Key} {id}): row {first.Number} has {Key} {id} already";
            }
            foreach (var id in Needed.Where(id => !named.Exists(row => row.Key == id)))
                yield return $"there is no row with {Key} {id}";
        }
    }

    private sealed record Column(string Name, bool IsText, bool IsWhole, Field? Rule);

    /// <summary>A kind of table: the name of its list, its row's fields in order, and which rows it must have.</summary>
    private sealed record Shape(Type Root, string List, Column[] Columns, Rows Rows)
    {
        public static Shape Of(Type root)
        {
            var list = root.GetFields().Single();
            var row = list.FieldType.GetGenericArguments().Single();
            var columns = row.GetConstructors().Single().GetParameters().Select(parameter =>
            {
                var rule = RuleOf(parameter.Name!) ?? RuleOf(parameter.Name!.Replace("Base", ""));
                Field? RuleOf(string name) =>
                    Fields.FirstOrDefault(field => field.Name == name && (field.Only is null || field.Only == row));
                var isText = parameter.ParameterType == typeof(string);
                return rule is not null
                    ? new Column(parameter.Name!, isText, parameter.ParameterType == typeof(int), rule)
                    : throw new InvalidOperationException($"{row.Name}.{parameter.Name} has no rule");
            });
            return new(root, list.Name, [.. columns], Lists[root]);
        }

        /// <summary>The row's key, if it has one that keeps its rule.</summary>
        public (Row, int? Key) Key(Row row)
        {
            var key = Columns.First(column => column.Name == Rows.Key);
            var cell = row.Cells.Find(cell => cell.Name == key.Name);
            return (row, cell?.Whole is { } id && key.Rule!.Least <= id && id <= key.Rule.Most ? id : null);
        }

        public IEnumerable<string> Problems(Row row)
        {
            var key = Key(row).Key;
            var isStart = Rows.IsLadder && key == 0;
            var label = key is null ? $"row {row.Number}" : $"row {row.Number} ({Rows.Key} {key})";
            var missing = Columns.Where(column => !row.Cells.Exists(cell => cell.Name == column.Name));
            var isShooting = key is { } id && Shooting.TryGetValue(Root, out var shooting) && shooting.Contains(id);
            var written = row.Cells.Select((cell, i) => (cell.Line,
                Problem: Problem(cell, isStart, isShooting, row.Cells.FindIndex(other => other.Name == cell.Name) < i)));
            return written.Concat(missing.Select(column => (row.Line, Problem: (string?)$"{column.Name} is missing")))
                .Where(found => found.Problem is not null)
                .Select(found => $"line {found.Line}, {label}: {found.Problem}");
        }

        private string? Problem(Cell cell, bool isStart, bool isShooting, bool isRepeated)
        {
            if (isRepeated)
                return $"{cell.Name} is given twice";
            if (Array.Find(Columns, column => column.Name == cell.Name) is not { } column)
            {
                var fields = string.Join(", ", Columns.Select(column => column.Name));
                return $"\"{cell.Name}\" is no field of this table, whose fields are {fields}";
            }
            if (column.IsText)
                return cell.IsText
                    ? TextProblem(cell, column.Rule!)
                    : $"{cell.Name} is {cell.Shown}, and must be a text in quotes";

            var rule = isShooting && cell.Name == Flight.Name ? Flight : column.Rule!;
            var kind = column.IsWhole ? "a whole number" : "a number";
            var (least, value) = (rule.LeastOn(isStart), column.IsWhole ? cell.Whole : cell.Number);
            if (value is { } number && least <= number && number <= rule.Most)
                return null;
            // 160.0 is a whole number, but one that the game's reader takes only as 160.
            if (column.IsWhole && cell.Number is { } written && written == Math.Floor(written) && least <= written
                && written <= rule.Most)
            {
                return string.Create(
                    CultureInfo.InvariantCulture, $"{cell.Name} is {cell.Shown}; write it as the whole number {written}");
            }
            return string.Create(
                CultureInfo.InvariantCulture, $"{cell.Name} is {cell.Shown}, and must be {kind} from {least} to {rule.Most}");
        }
    }

    private static string? TextProblem(Cell cell, Field rule)
    {
        var text = cell.Text!;
        if (text.ToList().FindIndex(char.IsControl) is var at and >= 0)
            return $"{cell.Name} holds the control character \\u{(int)text[at]:x4}; take it away";
        // A name or a line may be shown in either face, and a letter that one lacks is drawn as an empty box.
        if (text.EnumerateRunes().FirstOrDefault(letter => !FontFace.Heading.Has(letter) || !FontFace.Body.Has(letter))
            is { Value: not 0 } missing)
        {
            return $"{cell.Name} holds \"{missing}\", a letter that the game cannot draw; take it away";
        }
        // The screen reads a text's angle brackets as a style, such as <size=90>, which would carry it out of its place.
        if (text.IndexOf('<') is var open and >= 0 && text.IndexOf('>', open) is var close and > 0)
            return $"{cell.Name} holds \"{text[open..(close + 1)]}\", which the screen takes for a style; take it away";
        if (text.Length < rule.Least)
            return $"{cell.Name} is empty, and must have a letter at least";
        return text.Length > rule.Most
            ? $"{cell.Name} has {text.Length} letters, and must have at most {rule.Most}, "
                + "or it runs out of its place on the screen"
            : null;
    }

    /// <summary>Reads the rows of a table's text as they are written, and stops at the first fault of its form.</summary>
    private ref struct Reading(string list, byte[] text)
    {
        private Utf8JsonReader reader = new(text);
        private int counted, line = 1;

        public List<Row> Table()
        {
            var form = $"the file must hold one object, {{\"{list}\": [rows]}}";
            Expect(JsonTokenType.StartObject, form);
            Expect(JsonTokenType.PropertyName, form);
            if (!reader.ValueTextEquals(list))
                throw Broken($"the list must be named \"{list}\", not \"{reader.GetString()}\"");
            Expect(JsonTokenType.StartArray, $"\"{list}\" must be a list of rows, [{{...}}, {{...}}]");
            var rows = new List<Row>();
            while (Next() != JsonTokenType.EndArray)
                rows.Add(Row(rows.Count + 1));
            Expect(JsonTokenType.EndObject, $"the file must hold \"{list}\" alone");
            if (reader.Read())
                throw Broken("the file goes on after its table");
            return rows;
        }

        private Row Row(int number)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw Broken($"row {number} must be an object, {{...}}");
            var row = new Row(number, line, []);
            while (Next() == JsonTokenType.PropertyName)
            {
                var (name, at) = (reader.GetString()!, line);
                Next();
                var isNumber = reader.TokenType == JsonTokenType.Number;
                double? value = isNumber && reader.TryGetDouble(out var real) && double.IsFinite(real) ? real : null;
                int? whole = isNumber && reader.TryGetInt32(out var integer) ? integer : null;
                var text = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
                row.Cells.Add(new(name, at, text, value, whole, Shown()));
                reader.Skip();
            }
            return row;
        }

        private readonly string Shown() => reader.TokenType switch
        {
            JsonTokenType.String => $"\"{reader.GetString()}\"",
            JsonTokenType.StartObject => "an object",
            JsonTokenType.StartArray => "a list",
            _ => Encoding.UTF8.GetString(reader.ValueSpan),
        };

        private JsonTokenType Next()
        {
            if (!reader.Read())
                throw Broken("the file ends too soon");
            for (; counted < reader.TokenStartIndex; counted++)
                line += text[counted] == '\n' ? 1 : 0;
            return reader.TokenType;
        }

        private void Expect(JsonTokenType token, string problem)
        {
            if (Next() != token)
                throw Broken(problem);
        }

        private readonly JsonException Broken(string problem) => new(problem, null, line - 1, null);
    }
}
