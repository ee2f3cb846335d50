namespace Cindercoil.Foundation;

public static partial class Tables
{
    /// <summary>How many times smaller or larger than anything in its shipped column a stored number may be.</summary>
    private const double Leeway = 4;

    /// <summary>
    /// The working copy, or null if it is missing, unreadable or absurd. It outlasts every restart, so a hero with no health
    /// or a negative price in it would spoil the game for good.
    /// </summary>
    public static T? Stored<T>(string key, string path) where T : class, ITable<object>
    {
        var text = Prefs.GetString(key);
        if (Parse<T>(text) is not { } table)
            return null;
        var isVetted = !World.Current.Get<VettedKeys>().Add(key);
        return isVetted || TableRules.Problems(typeof(T), text).Count == 0 && IsBelievable(table.Rows, ReadResource<T>(path).Rows)
            ? table
            : null;
    }

    private static bool IsBelievable(IReadOnlyList<object> stored, IReadOnlyList<object> shipped) =>
        shipped[0].GetType().GetProperties().Where(column => column.PropertyType.IsPrimitive).All(column =>
        {
            var (found, expected) = (stored.Select(NumberIn), shipped.Select(NumberIn).ToList());
            var (least, most) = (expected.Min() / Leeway, expected.Max() * Leeway);
            return column.Name.EndsWith("ID")
                ? found.SequenceEqual(expected)
                : found.All(number => least <= number && number <= most);

            double NumberIn(object row) => Convert.ToDouble(column.GetValue(row));
        });

    // Only the game writes a working copy while it runs, so one look a run is enough.
    private sealed class VettedKeys : HashSet<string>;
}
