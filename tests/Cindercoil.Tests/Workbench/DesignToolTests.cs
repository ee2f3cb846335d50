/*
 * Exercises the design tool, which edits the game's JSON tables for guns, players, enemies and
 * upgrades, along with the stage markers and the download of a guns table. The constructor copies
 * the shipped tables into a temporary folder and points the tool there, so edits do not reach the
 * originals. Most tests take a row with Select, change it with a record's with expression, save
 * it, and then read the files again. Snapshots from Files and Lines show which files changed, and
 * the logged list shows what the tool claimed.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;

namespace Cindercoil.Tests;

public sealed class DesignToolTests : IDisposable
{
    /// <summary>
    /// Receives what is logged through the world; tests look here for a claim of success that must
    /// not appear.
    /// </summary>
    private readonly List<string> logged = [];
    private readonly World world;
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly GameDesig tool;

    /// <summary>
    /// xUnit makes a new instance for each test case, so one case's edits are gone before the next
    /// begins. Tables may lie in subfolders, which have to exist before the copy.
    /// </summary>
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
        // Read before the saves, so the final comparison covers the complete row: the health is
        // new and the other values, cooldown included, are as before.
        var meii = tool.LoadPlayer().players[0];

        tool.SaveGun(tool.Select(GameDesig.Gun2.Guns.GUN_H) with { damageBullet = 901 });
        tool.SaveGun(tool.Select(GameDesig.Gun2.Guns.GUN_M) with { damageBullet = 902 });
        tool.SavePlayer(tool.Select(GameDesig.Player.NamePlayer.Meii) with { healthPlayer = 903 });

        // The rows come in table order, GUN_M with ID 1 before GUN_H with ID 9, hence 902 before
        // 901. If the second save wrote back rows read before the first, 901 would be lost.
        Assert.Equal([902, 901], tool.LoadGun().guns.Where(gun => gun.GunID is 1 or 9).Select(gun => gun.DamageBullet));
        Assert.Equal(meii with { Health = 903 }, tool.LoadPlayer().players[0]);
    }

    [Fact]
    public void EveryEnemyRowCanBeNamedAndEdited()
    {
        // Adding the enemy's ID gives each row its own health, for example 506 for ID 6, so a
        // value written to the wrong row is noticed.
        foreach (var row in tool.LoadEnemy().enemys)
            tool.SaveEnemy(tool.SelectEnemy(row.NameEnemy) with { healthEnemy = 500 + row.EnemyID });

        Assert.All(tool.LoadEnemy().enemys, row => Assert.Equal(500 + row.EnemyID, row.HealthEnemy));
        Assert.Contains("Heavy gunner", tool.LoadEnemy().enemys.Select(row => row.NameEnemy));
    }

    /// <summary>
    /// Attributes cannot carry delegates, so the test cases name an edit by its key here. The edits
    /// fail for different reasons: a row that the table lacks, a value out of range, or an ID, rung
    /// number or name that another row already has. The exception may come from the lookup or from
    /// the save.
    /// </summary>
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
        ["gun GUN_H gunID=1"] = tool => tool.SaveGun(tool.Select(GameDesig.Gun2.Guns.GUN_H) with { gunID = 1 }),
        ["enemy Spider enemyID=2"] = tool => tool.SaveEnemy(tool.SelectEnemy("Spider") with { enemyID = 2 }),
        ["player Meii playerID=2"] = tool => tool.SavePlayer(tool.SelectPlayer("Meii") with { playerID = 2 }),
        ["upgrade Upgrade_3 noUpgrade=5"] = tool =>
            tool.SaveGun(tool.Select(GameDesig.GunUpgradeClass.NumberUpgrade.Upgrade_3) with { noUpgrade = 5 }),
        ["enemy Spider nameEnemy=Shooter1"] = tool => tool.SaveEnemy(tool.SelectEnemy("Spider") with { nameEnemy = "Shooter1" }),
        ["gun GUN_S gunName=Ember Rifle"] = tool =>
            tool.SaveGun(tool.Select(GameDesig.Gun2.Guns.GUN_S) with { gunName = "Ember Rifle" }),
        ["player Sia namePlayer=Gordon"] = tool => tool.SavePlayer(tool.SelectPlayer("Sia") with { namePlayer = "Gordon" }),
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
    [InlineData("gun GUN_H gunID=1")]
    [InlineData("enemy Spider enemyID=2")]
    [InlineData("player Meii playerID=2")]
    [InlineData("upgrade Upgrade_3 noUpgrade=5")]
    [InlineData("enemy Spider nameEnemy=Shooter1")]
    [InlineData("gun GUN_S gunName=Ember Rifle")]
    [InlineData("player Sia namePlayer=Gordon")]
    public void AnEditThatTheGameWouldRefuseWritesNothing(string edit)
    {
        var before = Files();

        Assert.Throws<WorkbenchException>(() => Refused[edit](tool));
        Assert.Equal(before, Files());
        Assert.DoesNotContain(logged, line => line.EndsWith(" success"));
    }

    /// <summary>An edit that cannot be written whole, to a folder without rights or beside a broken table, writes nothing.</summary>
    [Theory]
    [InlineData("player Meii healthPlayer=120", "Base")]
    [InlineData("gun GUN_H fireRate=0.1", "Upgrade/Guns")]
    [InlineData("gun GUN_M fireRate=0.19", "guns_m.json")]
    [UnsupportedOSPlatform("windows")]
    public void AnEditThatCannotBeWrittenWholeWritesNothing(string edit, string spoilt)
    {
        // Open to all but the one folder, so that only its files cannot be written.
        foreach (var entry in Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder))
            File.SetUnixFileMode(entry, (UnixFileMode)Convert.ToInt32(Directory.Exists(entry) ? "777" : "666", 8));
        // The mode strings are octal: 755 lets the owner alone write, which is why the edit below
        // goes through Outsider.Run. The player edit needs players.json, which is open, and a file
        // in Base, which is not, so writing them one after the other would leave the first
        // changed.
        var spoiltPath = Path.Combine(folder, "Data", spoilt);
        // Makes a table invalid with a negative price instead of taking away rights. The edit does
        // not touch that price, but it has to write to the same table.
        if (spoilt.EndsWith(".json"))
            File.WriteAllText(spoiltPath, File.ReadAllText(spoiltPath).Replace(@"""Price"": 240", @"""Price"": -240"));
        else
            File.SetUnixFileMode(spoiltPath, (UnixFileMode)Convert.ToInt32("755", 8));
        // Taken after the spoiling, so the comparison sees what the edit did and not the
        // preparation.
        var before = Files();

        var failure = Outsider.Run(() => Record.Exception(() => Editing[edit](tool)));

        Assert.EndsWith("Nothing was written.", Assert.IsType<WorkbenchException>(failure).Message);
        Assert.Equal(before, Files());
        Assert.DoesNotContain(logged, line => line.EndsWith(" success"));
    }

    /// <summary>
    /// Edits that succeed on sound tables, by the key that the test cases use. The tests of failed
    /// writes, of changed lines and of the played ladder share them.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDesig>> Editing = new()
    {
        ["player Meii healthPlayer=120"] = tool => tool.SavePlayer(tool.SelectPlayer("Meii") with { healthPlayer = 120 }),
        ["gun GUN_H fireRate=0.1"] = tool => tool.SaveGun(tool.Select(GameDesig.Gun2.Guns.GUN_H) with { fireRate = 0.1f }),
        ["gun GUN_M fireRate=0.19"] = tool => tool.SaveGun(tool.Select(GameDesig.Gun2.Guns.GUN_M) with { fireRate = 0.19f }),
        ["enemy Cave spider healthEnemy=75"] = tool => tool.SaveEnemy(tool.SelectEnemy("Cave spider") with { healthEnemy = 75 }),
        ["upgrade Upgrade_3 damageBullet=17"] = tool =>
            tool.SaveGun(tool.Select(GameDesig.GunUpgradeClass.NumberUpgrade.Upgrade_3) with { damageBullet = 17 }),
        ["gun GUN_S gunName=Scatter gun"] = tool =>
            tool.SaveGun(tool.Select(GameDesig.Gun2.Guns.GUN_S) with { gunName = "Scatter gun" }),
    };

    /// <summary>An edit rewrites the values it changes and nothing else: each file keeps its layout, and its other lines.</summary>
    [Theory]
    [InlineData("enemy Cave spider healthEnemy=75", "enemys.json")]
    [InlineData("player Meii healthPlayer=120", "players.json Base/BasePlayers.json")]
    [InlineData("gun GUN_M fireRate=0.19", "guns.json guns_m.json Upgrade/Guns/guns_m.json")]
    [InlineData("gun GUN_S gunName=Scatter gun", "guns.json")]
    [InlineData("upgrade Upgrade_3 damageBullet=17", "guns_m.json Upgrade/Guns/guns_m.json")]
    public void AnEditChangesOneLineOfEachTableThatItReaches(string edit, string tables)
    {
        var before = Lines();

        Editing[edit](tool);

        var after = Lines();
        // No table may be added or lost; the lookup by file name in the next step depends on this
        // too.
        Assert.Equal(before.Keys, after.Keys);
        var changed = before.Where(file => !file.Value.SequenceEqual(after[file.Key])).Select(file => file.Key).Order();
        // Sorting both sides makes this a comparison of sets. A gun's fire rate is kept in three
        // tables, but its name in one.
        Assert.Equal(tables.Split(' ').Order(), changed);
        // Zip stops at the shorter file, so an added or removed line could go unseen. Files of
        // different length therefore give -1, which can never equal the expected 1.
        Assert.All(changed, file => Assert.Equal(
            1, before[file].Length == after[file].Length ? before[file].Zip(after[file]).Count(pair => pair.First != pair.Second) : -1));
    }

    /// <summary>
    /// Keys are paths relative to the Data folder, the form in which the test cases list their
    /// tables.
    /// </summary>
    private Dictionary<string, string[]> Lines() => Directory.GetFiles(Path.Combine(folder, "Data"), "*.json", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(Path.Combine(folder, "Data"), file), File.ReadAllLines);

    /// <summary>A rung edited by hand in the ladder that play reads keeps what the edit does not change.</summary>
    [Fact]
    public void AnEditOfARungReachesThePlayedLadderWithWhatItChangesAlone()
    {
        // LadderPath comes without an extension: it is added here to reach the file and cut off
        // again below, because ReadResource takes the path without it.
        var played = Path.Combine(folder, GunLine.M.LadderPath(GameContext.GUN_M) + ".json");
        // Gives rung 3 a price of 800 that exists in this ladder alone. If the tool copied the
        // rung over from another table, the price would fall back to 720.
        File.WriteAllText(played, File.ReadAllText(played).Replace(@"""NoUpgrade"": 3, ""Price"": 720", @"""NoUpgrade"": 3, ""Price"": 800"));

        Editing["upgrade Upgrade_3 damageBullet=17"](tool);

        // Index 3 is upgrade 3, because the list begins with the gun as it is before any upgrade.
        var rung = Tables.ReadResource<GunUpgradeContainer>(played[..^".json".Length]).listGunUpgrade[3];
        Assert.Equal((800, 17), (rung.Price, rung.DamageBullet));
    }

    /// <summary>A number is read one way, whatever the culture: with a point, and with no marks between its digits.</summary>
    [Theory]
    [InlineData("fireRate=0.1", 0.1f)]
    [InlineData("fireRate=1e-1", 0.1f)]
    [InlineData("fireRate=0,1", null)]
    [InlineData("damageBullet=1,000", null)]
    [InlineData("fireRate=.5", 0.5f)]
    [InlineData("fireRate= 1", null)]
    public void ANumberIsReadWithAPointAlone(string edit, float? fireRate)
    {
        // The starting fire rate of 0.2 is not among the expected results, so an edit that was
        // silently ignored cannot pass.
        var gun = new GameDesig.Gun2(1, "Ember Rifle", 0.2f, 16, 10);

        var read = Record.Exception(() => gun = DesignVerb.Edited(gun, [edit]));

        // A null in the test case means that the text must be refused. Reading with group
        // separators allowed would be worse than failing: 0,1 would quietly become 1.
        Assert.Equal(fireRate is null, read is WorkbenchException);
        if (fireRate is { } number && edit.StartsWith("fireRate"))
            Assert.Equal(number, gun.fireRate);
    }

    /// <summary>
    /// The order in which a folder lists its files is not guaranteed, so they are sorted to make
    /// two snapshots comparable.
    /// </summary>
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
        // The gun's own damage lands in the ladder's first entry and upgrade 1 in the second, so
        // both edits meet in one table.
        Assert.Equal([901, 902], ladder.listGunUpgrade.Take(2).Select(rung => rung.DamageBullet));
        Assert.Equal(903, bases.basePlayers[0].BaseHealth);
    }

    [Fact]
    public void TheUpgradeEntrySaysThatItsOwnCopyIsNeverPlayedAndWhichLadderIs()
    {
        // The returned row is not needed; choosing an upgrade is what makes the tool log its
        // notice.
        tool.Select(GameDesig.GunUpgradeClass.NumberUpgrade.Upgrade_3);

        // Demands exactly one line about the tool's own copy, and that same line must also name
        // the ladder that play reads.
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
        // The comment sits between two properties, so it would vanish if the file were parsed and
        // written out anew.
        File.WriteAllText(path, """{ "look": "main-street", "start": 2, /* notes */ "exit": 98, "ground": [[0, 100, 0]] }""");
        StageMarkers At(float x) => new(path, new(x, 3));

        // The way at 70 is added before the one at 30, yet the file must list them by position.
        // The markers after them find their way by position too: 33 belongs to the first and 72 to
        // the second.
        At(70).AddBoxCheckActiveWay();
        At(30).AddBoxCheckActiveWay();
        At(45).AddTriggerBoundaries();
        At(27).AddBoxCheckActiveTurn();
        At(33).AddPostionSpawnFirstEnemy();
        At(72).AddPostionSpawnTurnEnemy();
        At(5).AddBoxCheckActiveSubWay();
        At(50).AddBoxCheckSpawItemPower();
        // A boundary at 25 lies before both ways, so there is no arena for it to close and it is
        // refused.
        Assert.Throws<WorkbenchException>(At(25).AddTriggerBoundaries);

        var stage = StageFile.Parse(File.ReadAllText(path));
        Assert.Contains("/* notes */", File.ReadAllText(path));
        Assert.Equal([45, 79], stage.Ways.Select(way => way.Arena.Right));
        Assert.Equal(27, stage.Ways[0].Arena.LockAt, 0.01);
        // The enemy marked at 72 is the second wave of its way, since a new way already comes with
        // one.
        Assert.Equal(
            (new Place(33, 3), new Place(72, 3)),
            (stage.Ways[0].Opening[0].From.Place, stage.Ways[1].Waves[1].From.Place));
        Assert.Equal((5, 50), (stage.Skirmishes[0].At, stage.Drones[0].At));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AMarkerThatCannotBeWrittenLeavesTheStageAsItWasInOneLine()
    {
        var path = Path.Combine(folder, "stage.json");
        const string Stage = """{ "look": "main-street", "start": 2, "exit": 98, "ground": [[0, 100, 0]] }""";
        File.WriteAllText(path, Stage);
        // Others may read the folder and the file but not write to them, so the marker can load
        // the stage and fails when it comes to saving.
        File.SetUnixFileMode(folder, (UnixFileMode)Convert.ToInt32("755", 8));
        File.SetUnixFileMode(path, (UnixFileMode)Convert.ToInt32("644", 8));

        var failure = Outsider.Run(() => Record.Exception(() => new StageMarkers(path, new(30, 3)).AddBoxCheckActiveWay()));

        Assert.StartsWith($"{path} is left as it was: ", Assert.IsType<WorkbenchException>(failure).Message);
        Assert.Equal(Stage, File.ReadAllText(path));
    }

    /// <summary>
    /// The second body is sound, so its status 500 alone must refuse it. The last two arrive with
    /// status 200 but hold no guns table: one is not JSON, the other is an empty object.
    /// </summary>
    [Theory]
    [InlineData(200, """{"guns": [{"GunID": 1}]}""", 1)]
    [InlineData(500, """{"guns": [{"GunID": 1}]}""", 11)]
    [InlineData(200, "<html>", 11)]
    [InlineData(200, "{}", 11)]
    public async Task OnlyASoundDownloadReplacesTheGunsTable(int status, string body, int rowsAfterwards)
    {
        // Fills the shared container with the 11 shipped rows, which a refused download must leave
        // in place.
        tool.LoadGun();
        // Port 0 lets the system choose a free one, and LocalEndpoint then tells the address to
        // load from.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Answers a single request on another task, because Load blocks until the reply is there.
        // The length counts characters, which equals the number of bytes as the bodies are plain
        // ASCII.
        var answering = Task.Run(() =>
        {
            using var client = server.AcceptSocket();
            client.Receive(new byte[4096]);
            client.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        });

        var failure = Record.Exception(() => LoadJsonDataFroUrl.Load($"http://{server.LocalEndpoint}/guns"));
        // Waiting here brings out an error on the server's side, which would otherwise go
        // unnoticed.
        await answering;

        Assert.Equal(rowsAfterwards, SaveDataGun.gunContainer.guns.Count);
        // More than one row left means that the old table was kept, and then the caller must have
        // been told by an exception.
        Assert.Equal(rowsAfterwards > 1, failure is WorkbenchException);
    }
}
