namespace Cindercoil.Meta;

/// <summary>
/// Holds a record that is saved twice: as it stands, and as it began. A record that is missing or damaged falls back to
/// its default, and the default to what was authored.
/// </summary>
public abstract class RecordKeeper<T>(T authored) : Component where T : TierRecord
{
    private readonly string authoredText = Json.Write(authored);

    public T data { get; private set; } = authored;

    protected abstract string CurrentFile { get; }
    protected abstract string DefaultFile { get; }

    public void SaveAchievementDefaulf() => SaveGame.Save(DefaultFile, data);

    public void ResetData()
    {
        LoadDefault();
        SaveCurrent();
    }

    /// <summary>Whether a loaded record can stand in for <see cref="data"/>.</summary>
    protected abstract bool IsSound(T loaded);

    protected void SaveCurrent() => SaveGame.Save(CurrentFile, data);

    protected void LoadCurrent() => data = Read(CurrentFile) ?? ReadDefault();

    protected void LoadDefault() => data = ReadDefault();

    private T ReadDefault() => Read(DefaultFile) ?? Json.TryRead<T>(authoredText) ?? data;

    private T? Read(string file) => SaveGame.TryLoad<T>(file, out var loaded) && IsSound(loaded) ? loaded : null;
}
