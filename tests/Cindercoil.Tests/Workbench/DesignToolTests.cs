using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cindercoil.Tests;

public sealed class DesignToolTests : IDisposable
{
    private readonly List<string> logged = [];
    private readonly World world;
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly GameDesig tool;

    public DesignToolTests()
    {
        world = new(new WorldOptions { Strict = true, Log = logged.Add });
        foreach (var table in Resources.Names("Data", ".json").Select(name => $"Data/{name}.json"))
        {
            new FileInfo(Path.Combine(folder, table)).Directory?.Create();
            File.Copy(Path.Combine(Resources.Folder, table), Path.Combine(folder, table));
        }
        tool = new GameDesig(folder);
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ASaveKeepsEarlierEditsAndACharactersCooldown()
    {
        var meii = tool.LoadPlayer().players[0];

        tool.SaveGun(tool.Select(GameDesig.Gun2.Guns.GUN_H) with { damageBullet = 901 });
        tool.SaveGun(tool.Select(GameDesig.Gun2.Guns.GUN_M) with { damageBullet = 902 });
        tool.SavePlayer(tool.Select(GameDesig.Player.NamePlayer.Meii) with { healthPlayer = 903 });

        Assert.Equal([902, 901], tool.LoadGun().guns.Where(gun => gun.GunID is 1 or 9).Select(gun => gun.DamageBullet));
        Assert.Equal(meii with { Health = 903 }, tool.LoadPlayer().players[0]);
    }

    [Fact]
    public void EveryEnemyRowCanBeNamedAndEdited()
    {
        foreach (var row in tool.LoadEnemy().enemys)
            tool.SaveEnemy(tool.SelectEnemy(row.NameEnemy) with { healthEnemy = 500 + row.EnemyID });

        Assert.All(tool.LoadEnemy().enemys, row => Assert.Equal(500 + row.EnemyID, row.HealthEnemy));
        Assert.Contains("Heavy gunner", tool.LoadEnemy().enemys.Select(row => row.NameEnemy));
    }

    private static readonly Dictionary<string, Action<GameDesig>> Refused = new()
    {
        ["enemy Bomber"] = tool => tool.SelectEnemy("Bomber"),
        ["enemy Spider enemyID=6"] = tool => tool.SaveEnemy(tool.SelectEnemy("Spider") with { enemyID = 6 }),
        ["new enemy Bomber"] = tool => tool.SaveEnemy(tool.Select(GameDesig.Enemy.NameEnemy.Bomber) with { healthEnemy = 50 }),
        ["new player Lucas"] = tool => tool.SavePlayer(tool.Select(GameDesig.Player.NamePlayer.Lucas) with { playerID = 4 }),
        ["player Gordon speedPlayer=0"] = tool => tool.SavePlayer(tool.SelectPlayer("Gordon") with { speedPlayer = 0 }),
        ["player Meii damageSkill=90000"] = tool => tool.SavePlayer(tool.SelectPlayer("Meii") with { damageSkill = 90000 }),
        ["gun GUN_M fireRate=0"] = tool => tool.SaveGun(tool.Select(GameDesig.Gun2.Guns.GUN_M) with { fireRate = 0 }),
        ["upgrade Upgrade_3 price=-5"] = tool =>
            tool.SaveGun(tool.Select(GameDesig.GunUpgradeClass.NumberUpgrade.Upgrade_3) with { price = -5 }),
    };

    /// <summary>A row that the table lacks, or an edit that the game would refuse, writes nothing and claims nothing.</summary>
    [Theory]
    [InlineData("enemy Bomber")]
    [InlineData("enemy Spider enemyID=6")]
    [InlineData("new enemy Bomber")]
    [InlineData("new player Lucas")]
    [InlineData("player Gordon speedPlayer=0")]
    [InlineData("player Meii damageSkill=90000")]
    [InlineData("gun GUN_M fireRate=0")]
    [InlineData("upgrade Upgrade_3 price=-5")]
    public void AnEditThatTheGameWouldRefuseWritesNothing(string edit)
    {
        var before = Files();

        Assert.Throws<WorkbenchException>(() => Refused[edit](tool));
        Assert.Equal(before, Files());
        Assert.DoesNotContain(logged, line => line.EndsWith(" success"));
    }

    private string Files() =>
        string.Concat(Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order().Select(File.ReadAllText));

    [Fact]
    public void AnEditReachesTheTablesThatPlayReads()
    {
        tool.SaveGun(tool.Select(GameDesig.Gun2.Guns.GUN_M) with { damageBullet = 901 });
        tool.SaveGun(tool.Select(GameDesig.GunUpgradeClass.NumberUpgrade.Upgrade_1) with { damageBullet = 902 });
        tool.SavePlayer(tool.Select(GameDesig.Player.NamePlayer.Meii) with { healthPlayer = 903 });

        var ladder = Tables.ReadResource<GunUpgradeContainer>(Path.Combine(folder, GunLine.M.LadderPath(GameContext.GUN_M)));
        var bases = Tables.ReadResource<DataBaseCharacter>(Path.Combine(folder, UpgradeManager.BasePath));
        Assert.Equal([901, 902], ladder.listGunUpgrade.Take(2).Select(rung => rung.DamageBullet));
        Assert.Equal(903, bases.basePlayers[0].BaseHealth);
    }

    [Fact]
    public void TheUpgradeEntrySaysThatItsOwnCopyIsNeverPlayedAndWhichLadderIs()
    {
        tool.Select(GameDesig.GunUpgradeClass.NumberUpgrade.Upgrade_3);

        var said = Assert.Single(logged, line => line.Contains($"{SaveDataGunUpgrade.ResourcePath}.json"));
        Assert.Contains($"Play reads {GunLine.M.LadderPath(GameContext.GUN_M)}.json", said);
    }

    [Fact]
    public void LoadingTheGunsNamesTheDataFolderAndWhereTheProfileIsKept()
    {
        tool.LoadGun();

        Assert.Contains($"{folder} (profile in memory)", logged);
    }

    [Fact]
    public void MarkersLandInTheStageFileAndItsCommentsSurvive()
    {
        var path = Path.Combine(folder, "stage.json");
        File.WriteAllText(path, """{ "look": "main-street", "start": 2, /* notes */ "exit": 98, "ground": [[0, 100, 0]] }""");
        StageMarkers At(float x) => new(path, new(x, 3));

        At(70).AddBoxCheckActiveWay();
        At(30).AddBoxCheckActiveWay();
        At(45).AddTriggerBoundaries();
        At(27).AddBoxCheckActiveTurn();
        At(33).AddPostionSpawnFirstEnemy();
        At(72).AddPostionSpawnTurnEnemy();
        At(5).AddBoxCheckActiveSubWay();
        At(50).AddBoxCheckSpawItemPower();
        Assert.Throws<WorkbenchException>(At(25).AddTriggerBoundaries);

        var stage = StageFile.Parse(File.ReadAllText(path));
        Assert.Contains("/* notes */", File.ReadAllText(path));
        Assert.Equal([45, 79], stage.Ways.Select(way => way.Arena.Right));
        Assert.Equal(27, stage.Ways[0].Arena.LockAt, 0.01);
        Assert.Equal(
            (new Place(33, 3), new Place(72, 3)),
            (stage.Ways[0].Opening[0].From.Place, stage.Ways[1].Waves[1].From.Place));
        Assert.Equal((5, 50), (stage.Skirmishes[0].At, stage.Drones[0].At));
    }

    [Theory]
    [InlineData(200, """{"guns": [{"GunID": 1}]}""", 1)]
    [InlineData(500, """{"guns": [{"GunID": 1}]}""", 11)]
    [InlineData(200, "<html>", 11)]
    [InlineData(200, "{}", 11)]
    public async Task OnlyASoundDownloadReplacesTheGunsTable(int status, string body, int rowsAfterwards)
    {
        tool.LoadGun();
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var answering = Task.Run(() =>
        {
            using var client = server.AcceptSocket();
            client.Receive(new byte[4096]);
            client.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        });

        var failure = Record.Exception(() => LoadJsonDataFroUrl.Load($"http://{server.LocalEndpoint}/guns"));
        await answering;

        Assert.Equal(rowsAfterwards, SaveDataGun.gunContainer.guns.Count);
        Assert.Equal(rowsAfterwards > 1, failure is WorkbenchException);
    }
}
