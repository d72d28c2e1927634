/*
 * Checks the binary form of the configuration tables: a little-endian row count, then each row's
 * columns in fixed order without names. Encode makes these bytes from JSON, and GetReadConfig
 * fills a table from the file of its name. Install joins the two through a file under the data
 * root, and Pin adds a comparison with expected hex in both directions. Expected bytes are written
 * as hex, one group per column or run of columns, so a changed layout shows as a changed group.
 */
using System.Text.Json;

public sealed class ConfigTableTests : IDisposable
{
    /// <summary>
    /// One row of 29 bytes: Id 5, Path "a" behind its length 1, two empty strings of four zero
    /// bytes each, then Type 2 and two zero numbers.
    /// </summary>
    private const string OneSound = "05000000" + "0100000061" + "0000000000000000" + "020000000000000000000000";

    private readonly HostRig rig = new();

    /// <summary>
    /// The rig comes from a field initializer and so exists before this runs, which makes this mode
    /// the one in force when a test starts.
    /// </summary>
    public ConfigTableTests() => AppConst.WorkMode = WorkModeDef.Release;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void RowsAreWrittenAndReadInColumnOrder()
    {
        // The JSON names the columns in another order than the file, and leaves some out, which
        // are written as zeros or empty strings.
        byte[] sounds = new T_gameSoundMgr().Encode("""[{"Type":2,"Path":"a","Id":5}]""");
        Assert.Equal("01000000" + OneSound, Convert.ToHexString(sounds));

        var looks = Install(
            new T_PresentationMgr(), """[{"IndexID":1,"Name":"龙","DownInUI":[1.5],"Change":[-2]},{"IndexID":2}]""");
        // Goes through Clone to show that the copy carries the arrays along with the plain
        // columns.
        var row = looks.GetData(1)!.Clone();
        Assert.Equal(("龙", 1.5f, -2, true), (row.Name, row.DownInUI[0], row.Change[0], looks.HasData(2)));
    }

    [Fact]
    public void AWindowWithoutABundleIsLoadedFromTheBundleOfItsName()
    {
        var windows = Install(new T_UIItemMgr(), """[{"Uid":"SHOP_VIEW","IsMask":true}]""");
        var record = ConfigUtil.InitUIData(windows.itemData)["SHOP_VIEW"];
        Assert.Equal(("SHOP_VIEW", true), (record.assetbundle, record.isMask));
    }

    [Fact]
    public void AMissingKeyIsLoggedAndGivesNoRow()
    {
        var windows = Install(new T_UIItemMgr(), """[{"Uid":"SHOP_VIEW","IsMask":true}]""");
        Assert.Null(windows.GetData((T_UIItem.UID)200));
        Assert.Equal(["T_UIItem not find >> id:200"], rig.Errors);
    }

    [Fact]
    public void EachTableKeepsTheBytesOfItsRows()
    {
        // Stored files and packed tables hold these bytes. Every column has a value of its own, so that a column read
        // into the place of another shows when the row is written again.
        Pin(new T_configMgr(), """{"Name":"max_vit","Value":"v"}""", "0700" + "0100000076");
        // Each number is the position of its column, so Type, the fifth, is 5. The same scheme
        // runs through the larger tables below, where strings get letters instead.
        Pin(
            new T_gameSoundMgr(),
            """{"Id":1,"Path":"p","Aname":"a","Abname":"b","Type":5,"BundleType":6,"Role":7}""",
            "01000000" + "0100000070" + "0100000061" + "0100000062" + "05000000" + "06000000" + "07000000");
        // An array is its count followed by its elements, so [4] becomes 01000000 04000000. The
        // strings sit at positions 36, 37 and 40, which is why those numbers are missing.
        Pin(
            new T_ItemMgr(),
            """
            {"ItemID":1,"IndexID":2,"SpecialType":3,"SpecialScript":[4],"Collect_type":5,"HandbookID":6,"ItemSell":7,
             "CustomsCanSell":8,"HomeCanSell":9,"ActivityCanSell":10,"CanMove":11,"RubbishList":[12],"CompoundID":13,
             "HomeCompoundID":14,"ClickType":15,"ClickScript":[16],"ClickDropID":17,"ClickUIDropID":[18],
             "LocationNumber":19,"DragonType":20,"DragonScript":[21],"DragonDropID":22,"TimeType":23,"TimeScript":[24],
             "TimeDropID":25,"LevelPrice":26,"Score":27,"NewLandGold":28,"GlassMain":[29],"GlassDiamondPrice":30,
             "GlassDiscountChance":[31],"ActivityGlassMain":[32],"ActivityGlassDiamondPrice":33,"ItemHP":34,
             "DestoryDrop":35,"TipType":"t","Firstclick":"f","FirstTap":38,"SecondConfirm":39,"ClickSound":"c",
             "LevelStar":41,"CanMailIt":42,"LimitGlassMain":[43],"LimitGlassDiamondPrice":44}
            """,
            "01000000" + "02000000" + "03000000" + "0100000004000000" + "05000000" + "06000000" + "07000000"
                + "08000000" + "09000000" + "0A000000" + "0B000000" + "010000000C000000" + "0D000000"
                + "0E000000" + "0F000000" + "0100000010000000" + "11000000" + "0100000012000000"
                + "13000000" + "14000000" + "0100000015000000" + "16000000" + "17000000" + "0100000018000000"
                + "19000000" + "1A000000" + "1B000000" + "1C000000" + "010000001D000000" + "1E000000"
                + "010000001F000000" + "0100000020000000" + "21000000" + "22000000"
                + "23000000" + "0100000074" + "0100000066" + "26000000" + "27000000" + "0100000063"
                + "29000000" + "2A000000" + "010000002B000000" + "2C000000");
        // A string's length counts UTF-8 bytes and not characters: 龙 is one character, but has the
        // length 3.
        Pin(
            new T_languageMgr(),
            """{"Id":"i","Comment":"c","Explain":"e","Zh_CN":"龙","En":"n","Useless":"u"}""",
            "0100000069" + "0100000063" + "0100000065" + "03000000E9BE99" + "010000006E" + "0100000075");
        // Floats take four bytes: 8.5 is 0x41080000, written as 00000841, and -8 is 0xC1000000,
        // written as 000000C1.
        Pin(
            new T_PresentationMgr(),
            """
            {"IndexID":1,"Name":"n","SecondName":"s","Desc":"d","TipsTopLeft":"t","Quality":6,"GridNum":7,
             "DownVector2":[8.5,-8],"ItemFlyHeight":9.5,"ItemSize":10.5,"DownInUI":[11.5],"SizeInUI":12.5,
             "PrefabSpecial":13,"BundelName":"b","SpritePath":"p","Prefab":"f","Sprite":"S","Icon":"I","IconName":"N",
             "Change":[20],"BornEffect":"B","DeadEffect":"D","UIBackgroundEffects":"U","IsShake":24,"IsShowMerge":25,
             "Demon_cave_destroyed":26}
            """,
            "01000000" + "010000006E" + "0100000073" + "0100000064" + "0100000074" + "06000000" + "07000000"
                + "0200000000000841000000C1" + "00001841" + "00002841" + "0100000000003841" + "00004841" + "0D000000"
                + "0100000062" + "0100000070" + "0100000066" + "0100000053" + "0100000049" + "010000004E"
                + "0100000014000000" + "0100000042" + "0100000044" + "0100000055" + "18000000" + "19000000" + "1A000000");
        // A key that is an enum takes two bytes, unlike the four of a numeric key.
        Pin(new T_tipsMgr(), """{"Uid":"tips_chest_paid","Text":"x"}""", "0B00" + "0100000078");
        // Booleans take a single byte, 01 or 00, so the columns after them are not aligned to
        // four.
        Pin(
            new T_UIItemMgr(),
            """
            {"Uid":"SHOP_VIEW","Name":"n","BundleType":3,"Assetbundle":"a","Res":"r","Clazz":"c","Type":7,"OpenLevel":8,
             "IsMask":true,"ClearLevel":10,"IsShowBlue":false}
            """,
            "0B00" + "010000006E" + "03000000" + "0100000061" + "0100000072" + "0100000063" + "07000000" + "08000000"
                + "01" + "0A000000" + "00");
    }

    [Fact]
    public void MistakesInTheSourceAreRefused()
    {
        // In order: an unknown column, a text for a number, null for a string, the same key twice,
        // as both empty rows get Id 0, and a row that is null.
        foreach (string json in (string[])["""[{"Nope":1}]""", """[{"Id":"x"}]""", """[{"Path":null}]""", "[{},{}]", "[null]"])
            Assert.Throws<JsonException>(() => new T_gameSoundMgr().Encode(json));
    }

    [Fact]
    public void ATruncatedFileReadsAsZerosButADamagedCountFails()
    {
        // Four rows are announced, but after two equal ones just one byte is left. The second is
        // logged as a repeat, the third reads 07 and then zeros as Id 7, and the fourth is all
        // zeros with Id 0. The size stays the announced 4, though three keys are held.
        var table = Read("04000000" + OneSound + OneSound + "07");
        Assert.Equal([5, 7, 0], table.itemData.Keys);
        Assert.Equal(4, table.size);
        Assert.Equal(["T_gameSound is Repeat KEY = 5"], rig.Errors);
        // A negative row count raises no error, unlike the negative string length below.
        Assert.Equal(-1, Read("FFFFFFFF").size);

        // The first announces 2,147,483,647 rows. The other two hold one row with Id 5, whose Path
        // claims a length of -1 and of 2,147,483,647.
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
        // Both tables are packaged, but only the sounds get a second copy under the data root. The
        // windows therefore show the fallback, and the sounds show which copy wins.
        foreach (var (table, json) in packaged)
            AtomicFile.WriteAllBytes(MyUtil.AppPath() + table.FileName, table.Encode(json));
        Install(new T_gameSoundMgr(), """[{"Id":9}]""");

        // Loading is a routine that runs over several frames, so the log line of the sounds is
        // awaited. Its size alone proves nothing, as both copies hold one row; the key 9 does.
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
        // In order: 71, 1.5 and -2, then a byte 2 that is read as false, since only 1 is true, and
        // a byte 1. The last number finds just two bytes, 01 and 02, and gives 0x0201, 513. Each
        // read moves the position on, so the order of the calls below must match the bytes.
        record.SetByte(Convert.FromHexString("4700" + "0000C03F" + "FEFFFFFF" + "02" + "01" + "0102"), 0);
        Assert.Equal(
            (71, 1.5f, -2, false, true, 513, false, "", 0),
            (record.ReadShort(), record.ReadFloat(), record.ReadInt(), record.ReadBool(), record.ReadBool(), record.ReadInt(),
                record.ReadBool(), record.ReadString(), record.ReadArrayStr().Length));

        // Names are matched by case, so "Int" is as unknown as "double", and null gives NONE too.
        string?[] names = ["string[]", "enum", "Int", "double", null];
        Assert.Equal(
            [ByteBase.TYPE.ARRAY_STRING, ByteBase.TYPE.ENUM, ByteBase.TYPE.NONE, ByteBase.TYPE.NONE, ByteBase.TYPE.NONE],
            names.Select(ByteBase.GetTypeByName));
    }

    [Fact]
    public void VectorTextsAreZeroFromTheFirstBadPieceOn()
    {
        var record = new ByteBase();
        // The record needs a stream to write into, and its bytes are then read back from offset 0.
        // "1,2,3" has a piece too many for two numbers and gives zeros throughout, while "1,x,3"
        // keeps the 1 before the bad piece.
        record.SetStream(new MemoryStream());
        record.WriteVector2("1.5,2");
        record.WriteVector2("1,2,3");
        record.WriteVector3("1,x,3");
        record.Deserialization(record.Serialization(), 0);
        Assert.Equal((new(1.5f, 2), new(0, 0), new(1, 0, 0)), (record.ReadVector2(), record.ReadVector2(), record.ReadVector3()));
    }

    private static void Pin<TKey, TRow>(ConfigTable<TKey, TRow> table, string row, string hex)
        where TKey : notnull
        where TRow : ConfigRow<TRow, TKey>, new()
    {
        // Takes the hex of the row alone and adds the count of one in front, so that the same text
        // serves for the row written by itself below.
        Assert.Equal("01000000" + hex, Convert.ToHexString(table.Encode($"[{row}]")));

        var read = Install(table, $"[{row}]").itemData.Values.Single();
        // The row gets a fresh stream, so that only what it writes now is compared, and nothing
        // from the file it was read from.
        read.SetStream(new MemoryStream());
        Assert.Equal(hex, Convert.ToHexString(read.Serialization()));
    }

    private static T Install<T>(T table, string json)
        where T : ConfigTable
    {
        // Replaces a file of the same name under the data root, so the last table installed is the
        // one found there. The table is returned filled, for use in the same expression.
        AtomicFile.WriteAllBytes(MyUtil.DataPath + table.FileName, table.Encode(json));
        table.GetReadConfig();
        return table;
    }
}
