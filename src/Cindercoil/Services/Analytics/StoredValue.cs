namespace Controllers.Global.Analytics;

/// <summary>A double mirrored in the preferences as text. One that is missing or unreadable starts from its default.</summary>
public sealed class StoredValue
{
    private readonly string key;

    public StoredValue(string key, double defaultValue = 0)
    {
        this.key = key;
        Value = double.TryParse(Prefs.GetString(key), out var stored) && double.IsFinite(stored) ? stored : defaultValue;
    }

    public double Value
    {
        get;
        set
        {
            field = value;
            Prefs.SetString(key, value.ToString());
        }
    }

    public void Clear() => Prefs.DeleteKey(key);
}
