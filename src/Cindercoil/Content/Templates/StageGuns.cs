namespace Cindercoil.Content;

/// <summary>The six kinds of gun as a stage lists them. The order is that of the gun-change button.</summary>
public static class StageGuns
{
    private static readonly (int Id, string Art)[] Kinds =
    [
        (GameContext.GUN_M, "m"),
        (GameContext.GUN_S, "s"),
        (GameContext.GUN_F, "f"),
        (GameContext.GUN_C, "c"),
        (GameContext.GUN_L, "l"),
        (GameContext.GUN_H, "h"),
    ];

    public static GameScreenManager.Gun[] Rows() => [.. Kinds.Select(kind => Row(kind.Id))];

    public static GameScreenManager.Gun Row(int gunID)
    {
        var art = Kinds.Single(kind => kind.Id == gunID).Art;
        var sheet = ArtFile.Load("guns/guns");
        return new(gunID, SaveDataGun.Store.Find(gunID)?.GunName ?? "", sheet[art], sheet.Find($"{art}-plus") ?? sheet[art]);
    }
}
