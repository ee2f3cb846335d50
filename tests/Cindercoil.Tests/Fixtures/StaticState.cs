/*
 * Takes a snapshot of the game's static state by reflection, so that a test can list it, change it
 * and restore it. The constructor starts from the static fields of the game's assembly and follows
 * collections and the assembly's own objects, without entering Components. Each plain value is
 * stored with its path and, if its field may be written, a setter that Disturb and PutBack share.
 */
using System.Collections;
using System.Reflection;

namespace Cindercoil.Tests;

/// <summary>Every plain value in a static field of the game, or in its own objects and collections behind one.</summary>
internal sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(CindercoilGame).Assembly;

    /// <summary>
    /// Compares by reference, so that cycles end, and two equal but separate objects are both
    /// walked. An object reached by two paths is listed under the first.
    /// </summary>
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly List<(string Path, object Value, Action<object>? Set)> found = [];

    public StaticState()
    {
        foreach (var type in Game.GetTypes().Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<')))
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral))
                VisitField(type.Name, field, null);
        }
    }

    public IEnumerable<string> Values => found.Select(entry => $"{entry.Path} = {entry.Value}");

    /// <summary>Changes every value that the game could change.</summary>
    public void Disturb()
    {
        foreach (var (_, value, set) in found)
        {
            // Without a setter the new value is not even computed. Enums need their own case
            // because ChangeType cannot produce one; other numbers go through double and back, so
            // an int 3 becomes 4.
            set?.Invoke(value switch
            {
                bool flag => !flag,
                string text => text + "?",
                DateTime time => time.AddDays(1),
                Enum choice => Enum.ToObject(choice.GetType(), Convert.ToInt32(choice) + 1),
                _ => Convert.ChangeType(Convert.ToDouble(value) + 1, value.GetType()),
            });
        }
    }

    public void PutBack() => found.ForEach(entry => entry.Set?.Invoke(entry.Value));

    // The compiler leaves a captured constructor parameter writable; and only the design tool says where a table is saved.
    private static bool IsFixed(FieldInfo field) => field.IsInitOnly || field.Name.EndsWith(">P") || field.Name == "pathFile";

    private void VisitField(string path, FieldInfo field, object? owner) =>
        Visit($"{path}.{field.Name}", field.GetValue(owner), IsFixed(field) ? null : value => field.SetValue(owner, value));

    private void Visit(string path, object? value, Action<object>? set)
    {
        // Must come before the collection case: a string is also enumerable and would be split
        // into characters.
        if (value is IConvertible)
        {
            found.Add((path, value, set));
        }
        else if (value is IEnumerable items && visited.Add(value))
        {
            // Items get no setter, so they show up in Values but Disturb and PutBack leave them
            // alone.
            foreach (var (index, item) in items.Cast<object>().Index())
                Visit($"{path}[{index}]", item, null);
        }
        else if (value is not (null or Component) && value.GetType().Assembly == Game && visited.Add(value))
        {
            foreach (var field in value.GetType().GetFields(Declared | BindingFlags.Instance))
                VisitField(path, field, value);
        }
    }
}
