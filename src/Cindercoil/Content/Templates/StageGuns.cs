namespace Cindercoil.Content;

/// <summary>The six kinds of gun as a stage lists them. The order is that of the gun-change button.</summary>
public static class StageGuns
{
    private static readonly (int Id, string Name, string Art)[] Kinds =
    [
        (GameContext.GUN_M, "Machine Gun", "m"),
        (GameContext.GUN_S, "Spread Gun", "s"),
        (GameContext.GUN_F, "Flamethrower", "f"),
        (GameContext.GUN_C, "Rocket Launcher", "c"),
        (GameContext.GUN_L, "Laser Rifle", "l"),
        (GameContext.GUN_H, "Heavy Gun", "h"),
    ];

    public static GameScreenManager.Gun[] Rows() => [.. Kinds.Select(kind => Row(kind.Id))];

    public static GameScreenManager.Gun Row(int gunID)
    {
        var (_, name, art) = Kinds.Single(kind => kind.Id == gunID);
        var sheet = ArtFile.Load("guns/guns");
        return new(gunID, name, sheet[art], sheet.Find($"{art}-plus") ?? sheet[art]);
    }
}
