namespace Cindercoil.Content;

/// <summary>Adds something that takes code to set up, such as a boss's arena, once the rest of the stage stands.</summary>
public delegate void SetPiece(StageSite site, Vector2 at);

/// <summary>The set pieces that a stage file can ask for by name.</summary>
public static class SetPieces
{
    private static readonly Dictionary<string, SetPiece> All = new()
    {
        ["SpiderBoss"] = SpiderFight.Add,
        ["Gunship"] = GunshipFight.Add,
        ["ChaseBoss"] = ChaseFight.Add,
        ["SuperGunship"] = GunshipFight.AddSuper,
        ["CaveKing"] = KingFight.Add,
    };

    public static SetPiece Find(string name) => All.GetValueOrDefault(name)
        ?? throw new FormatException($"there is no set piece \"{name}\"; there are {string.Join(", ", All.Keys)}");
}
