using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Cindercoil.Platform;

/// <summary>The player's preferences. A missing key, or one that holds another type, reads as the fallback.</summary>
public static class Prefs
{
    private static Profile Profile => World.Current.Profile;

    public static int GetInt(string key, int fallback = 0) =>
        Profile[key] is double number && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Profile[key] is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Profile[key] as string ?? fallback;

    /// <summary>A stored point in time, as local time; null when there is none or it cannot be read.</summary>
    public static DateTime? GetTime(string key) => StoredTime.Parse(GetString(key));

    public static void SetInt(string key, int value) => Profile[key] = (double)value;

    public static void SetFloat(string key, float value) => Profile[key] = float.IsFinite(value) ? (double)value : 0.0;

    public static void SetString(string key, string value) => Profile[key] = value;

    public static void SetTime(string key, DateTime value) => Profile[key] = StoredTime.Format(value);

    /// <summary>Adds to a count, stopping at the ends of the integers rather than wrapping, and returns the new count.</summary>
    public static int Add(string key, int amount)
    {
        var sum = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, sum);
        return sum;
    }

    public static void DeleteKey(string key) => Profile[key] = null;

    /// <summary>Deletes every preference. Save-game records stay.</summary>
    public static void DeleteAll() => Profile.ClearPreferences();

    /// <summary>Writes the profile now, which otherwise happens within a second of a change.</summary>
    public static void Save() => Profile.Save();
}

/// <summary>Records stored under a name, in the same document as the preferences. Loading gives a copy.</summary>
public static class SaveGame
{
    public static void Save<T>(string name, T record) =>
        World.Current.Profile.SetRecord(name, JsonSerializer.SerializeToElement(record, Json.Fields));

    /// <summary>False when the record is missing or is not a <typeparamref name="T"/>.</summary>
    public static bool TryLoad<T>(string name, [NotNullWhen(true)] out T? record) where T : class
    {
        record = World.Current.Profile.Records.TryGetValue(name, out var json) ? Json.TryRead<T>(json.GetRawText()) : null;
        return record is not null;
    }
}

/// <summary>A point in time as it is stored: the decimal text of its 64-bit form.</summary>
public static class StoredTime
{
    public static string Format(DateTime time) => time.ToBinary().ToString();

    public static DateTime? Parse(string text)
    {
        try
        {
            return long.TryParse(text, out var bits) ? DateTime.FromBinary(bits) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
