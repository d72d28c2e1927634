using System.Text.Json;

public sealed class ConfigTableTests : IDisposable
{
    private const string OneSound = "05000000" + "0100000061" + "0000000000000000" + "020000000000000000000000";

    private readonly HostRig rig = new();

    public ConfigTableTests() => AppConst.WorkMode = WorkModeDef.Release;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void RowsAreWrittenAndReadInColumnOrder()
    {
        byte[] sounds = new T_gameSoundMgr().Encode("""[{"Type":2,"Path":"a","Id":5}]""");
        Assert.Equal("01000000" + OneSound, Convert.ToHexString(sounds));

        var looks = Install(
            new T_PresentationMgr(), """[{"IndexID":1,"Name":"龙","DownInUI":[1.5],"Change":[-2]},{"IndexID":2}]""");
        var row = looks.GetData(1)!.Clone();
        Assert.Equal(("龙", 1.5f, -2, true), (row.Name, row.DownInUI[0], row.Change[0], looks.HasData(2)));

        var windows = Install(new T_UIItemMgr(), """[{"Uid":"SHOP_VIEW","IsMask":true}]""");
        var record = ConfigUtil.InitUIData(windows.itemData)["SHOP_VIEW"];
        Assert.Equal(("SHOP_VIEW", true), (record.assetbundle, record.isMask));
        Assert.Null(windows.GetData((T_UIItem.UID)200));
        Assert.Equal(["T_UIItem not find >> id:200"], rig.Errors);
    }

    [Fact]
    public void MistakesInTheSourceAreRefused()
    {
        foreach (string json in (string[])["""[{"Nope":1}]""", """[{"Id":"x"}]""", """[{"Path":null}]""", "[{},{}]", "[null]"])
            Assert.Throws<JsonException>(() => new T_gameSoundMgr().Encode(json));
    }

    [Fact]
    public void ATruncatedFileReadsAsZerosButADamagedCountFails()
    {
        var table = Read("04000000" + OneSound + OneSound + "07");
        Assert.Equal([5, 7, 0], table.itemData.Keys);
        Assert.Equal(4, table.size);
        Assert.Equal(["T_gameSound is Repeat KEY = 5"], rig.Errors);
        Assert.Equal(-1, Read("FFFFFFFF").size);

        foreach (string damaged in (string[])["FFFFFF7F" + OneSound, "0100000005000000FFFFFFFF", "0100000005000000FFFFFF7F"])
            Assert.Throws<InvalidDataException>(() => Read(damaged));

        // 4,096 rows: fewer than the file has bytes, yet twenty times what it can hold.
        Assert.Throws<InvalidDataException>(() => Read("00100000" + string.Concat(Enumerable.Repeat(OneSound, 200))));

        static T_gameSoundMgr Read(string hex)
        {
            var table = new T_gameSoundMgr();
            AtomicFile.WriteAllBytes(MyUtil.DataPath + table.FileName, Convert.FromHexString(hex));
            table.GetReadConfig();
            return table;
        }
    }

    [Fact]
    public void TheCopyUnderTheDataRootWinsOverThePackagedOne()
    {
        (ConfigTable, string)[] packaged = [(new T_UIItemMgr(), """[{"Uid":8}]"""), (new T_gameSoundMgr(), "[{}]")];
        foreach (var (table, json) in packaged)
            AtomicFile.WriteAllBytes(MyUtil.AppPath() + table.FileName, table.Encode(json));
        Install(new T_gameSoundMgr(), """[{"Id":9}]""");

        var config = new SceneObject().AddComponent<Config>();
        config.StartRoutine(config.InitConfig());
        rig.StepUntil(() => rig.Lines.Contains("T_gameSound config load Complete, size:1"));
        Assert.True(Config.UIItem!.HasData(T_UIItem.UID.MAIN_VIEW));
        Assert.Equal([9], Config.gameSound!.itemData.Keys);
    }

    [Fact]
    public void FixedSizeValuesAreLittleEndianAndMissingBytesReadAsZero()
    {
        var record = new ByteBase();
        record.SetByte(Convert.FromHexString("4700" + "0000C03F" + "FEFFFFFF" + "02" + "01" + "0102"), 0);
        Assert.Equal(
            (71, 1.5f, -2, false, true, 513, false, "", 0),
            (record.ReadShort(), record.ReadFloat(), record.ReadInt(), record.ReadBool(), record.ReadBool(), record.ReadInt(),
                record.ReadBool(), record.ReadString(), record.ReadArrayStr().Length));

        string?[] names = ["string[]", "enum", "Int", "double", null];
        Assert.Equal(
            [ByteBase.TYPE.ARRAY_STRING, ByteBase.TYPE.ENUM, ByteBase.TYPE.NONE, ByteBase.TYPE.NONE, ByteBase.TYPE.NONE],
            names.Select(ByteBase.GetTypeByName));
    }

    [Fact]
    public void VectorTextsAreZeroFromTheFirstBadPieceOn()
    {
        var record = new ByteBase();
        record.SetStream(new MemoryStream());
        record.WriteVector2("1.5,2");
        record.WriteVector2("1,2,3");
        record.WriteVector3("1,x,3");
        record.Deserialization(record.Serialization(), 0);
        Assert.Equal((new(1.5f, 2), new(0, 0), new(1, 0, 0)), (record.ReadVector2(), record.ReadVector2(), record.ReadVector3()));
    }

    private static T Install<T>(T table, string json)
        where T : ConfigTable
    {
        AtomicFile.WriteAllBytes(MyUtil.DataPath + table.FileName, table.Encode(json));
        table.GetReadConfig();
        return table;
    }
}
