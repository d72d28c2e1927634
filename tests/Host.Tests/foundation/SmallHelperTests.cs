/*
 * Checks the small helpers for bytes, loose values, JSON, arrays, components, memory and packaged
 * paths. xUnit makes a new instance for each test, so each gets its own HostRig and an empty error
 * list, and several tests check both the returned value and what was reported. Tests that depend
 * on the device replace rig.Engine.Facts before they call the helper, and those that depend on
 * files write to rig.Folder first.
 */
using System.Text.Json;

public sealed class SmallHelperTests : IDisposable
{
    private readonly HostRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheReaderReadsBackWhatTheWriterWrote()
    {
        var writer = new BytesWriter(4);
        writer.WriteInt64(-2);
        writer.WriteString("果");
        writer.WriteChar('\u0141');
        writer.WriteFloat(1.5f);
        writer.WriteBytes(new byte[600]);

        // The fields follow one another in little-endian order: eight bytes of -2, the length 3
        // and the UTF-8 bytes of the character, the low byte 41 of U+0141, 1.5 as 0000C03F, and
        // the length 600 as 58020000. Only the low byte of a char is kept, so it reads back as
        // 'A'.
        Assert.StartsWith("FEFFFFFFFFFFFFFF03000000E69E9C410000C03F58020000", Convert.ToHexString(writer.GetBuf()));
        // The data takes 8 + (4 + 3) + 1 + 4 + (4 + 600) = 624 bytes, and the buffer has grown by
        // 768 from its initial 4 to hold them.
        Assert.Equal(772, writer.Capacity);
        var reader = new BytesReader(writer.GetBuf());
        Assert.Equal(
            (-2L, "果", 'A', 1.5f, 600),
            (reader.ReadInt64(), reader.ReadString(), reader.ReadChar(), reader.ReadFloat(), reader.ReadBytes()!.Length));
    }

    [Fact]
    public void TheReaderReportsBadData()
    {
        Assert.Throws<EndOfStreamException>(() => new BytesReader([1, 2, 3]).ReadInt32());
        Assert.Null(new BytesReader([5, 0, 0, 0, 1]).ReadBytes());
        Assert.Null(new BytesReader([255, 255, 255, 127]).ReadBytes());
        Assert.False(new BytesReader([2]).ReadBool());

        // A range message gives the position the read would have reached: 0 + 4, 4 + 5 and 4 +
        // 2147483647, the last of which would not fit an int. A short ReadInt32 throws, while a
        // length that runs past the end makes ReadBytes return null.
        Assert.Equal(
            ["Data out of range 4", "Data out of range 9", "Data out of range 2147483651", "ReadBoolean Error"],
            rig.Errors.Select(line => line.Replace("[BytesReader]: ", "")));
    }

    [Fact]
    public void LooseValuesConvertOrGiveTheirDefault()
    {
        object?[] values = [2.5, 3.5, "12", true, null, "abc", 1e10];
        // Halves round to the even neighbour, so 2.5 gives 2 but 3.5 gives 4.
        Assert.Equal([2, 4, 12, 1, 0, 0, 0], values.Select(UtilObject.ToInt32));
        Assert.Equal((true, 0f), (UtilObject.ToBool(" TRUE "), UtilObject.ToFloat(1e300)));
        // Null, "abc", 1e10 and 1e300 all end as zero, yet three errors are expected, so one of
        // these fallbacks is silent.
        Assert.Equal(3, rig.Errors.Count);

        var data = JsonElement.Parse("""{ "c": "7", "d": 1.5 }""");
        Assert.False(JsonUtil.IsDataContainkeys(data, out var absent, "a", "b", "c"));
        Assert.Equal(("a, b", 7, "1.5"), (absent, JsonUtil.TryGetValue(data, "c", 0), JsonUtil.TryGetValue(data, "d", "")));
        // A number is converted through its text: "7" becomes 7, but "1.5" is no integer and
        // throws instead of giving the default.
        Assert.Throws<FormatException>(() => JsonUtil.TryGetValue(data, "d", 0));
        Assert.Throws<InvalidOperationException>(() => JsonUtil.IsDataContainkeys(JsonElement.Parse("[]")));
    }

    [Fact]
    public void OnlyDecimalTextsConvertToFloats()
    {
        (string Text, float Value)[] cases =
        [
            ("1.5", 1.5f), (" -2.5e1 ", -25), (".5", 0.5f), ("3.", 3), ("1E-2", 0.01f),
            ("1,5", 0), ("1,000", 0), ("NaN", 0), ("-Infinity", 0), ("0x10", 0), ("1e39", 0), ("", 0), ("1.5f", 0),
        ];
        Assert.Equal(cases.Select(each => each.Value), cases.Select(each => UtilObject.ToFloat(each.Text)));
        // One report for each of the eight texts in the second row, the empty text and the
        // overflowing 1e39 included.
        Assert.Equal(8, rig.Errors.Count);
    }

    [Fact]
    public void GenericHelpersSliceJoinAndFindComponents()
    {
        string[] letters = ["a", "b", "c", "d"];
        Assert.Equal(["b", "c"], UtilityArray.SplitArray(letters, 1, 2));
        // The last argument is an inclusive end index, so the length is end - start + 1: (1, 2)
        // gives two items, (2, 1) none, (3, 1) a negative length that throws, and (2, 4) runs past
        // the array.
        Assert.Empty(UtilityArray.SplitArray(letters, 2, 1));
        Assert.ThrowsAny<ArgumentException>(() => UtilityArray.SplitArray(letters, 3, 1));
        Assert.ThrowsAny<ArgumentException>(() => UtilityArray.SplitArray(letters, 2, 4));
        Assert.Equal(["a", "b", "c", "d", "e"], UtilityArray.MergerArray(UtilityArray.MergerArray(letters[..2], letters[2..]), "e"));
        Assert.Equal("1,2,3 7 ", $"{MyUtil.JoinList<int>([1, 2, 3])} {MyUtil.JoinList<int>([7])} {MyUtil.JoinList<int>([])}");

        var (grandparent, parent, child) = (new SceneObject(), new SceneObject(), new SceneObject());
        parent.Transform.Parent = grandparent.Transform;
        child.Transform.Parent = parent.Transform;
        var meter = grandparent.AddComponent<ShowFPS>();
        Assert.Same(meter, MyUtil.FindInParents<ShowFPS>(child));
        Assert.Null(MyUtil.FindInParents<ShowFPS>(null));
        // The first call adds the component to the child itself, although the grandparent has one,
        // and the second finds it again. The count below would be 2 if each call added its own.
        Assert.Same(MyUtil.GetGameObjMono<ShowFPS>(child), MyUtil.GetGameObjMono<ShowFPS>(child));
        Assert.Single(child.GetComponents<ShowFPS>());
    }

    [Theory]
    [InlineData((200 << 20) - 1, 199, false)]
    [InlineData(200 << 20, 200, true)]
    public void TwoHundredFreeMebibytesAreEnough(long free, long mebibytes, bool isEnough)
    {
        rig.Engine.Facts = rig.Engine.Facts with { FreeMemoryBytes = () => free };
        var probe = new SceneObject().AddComponent<GetMemoryClass>();

        // The free bytes are divided by 1 << 20 and rounded down, so one byte short of 200 MiB
        // counts as 199 and fails the check.
        Assert.Equal((isEnough, mebibytes), (probe.GetMemoryStatus(), probe.avaliableMb));
    }

    [Theory]
    [InlineData(Platform.Android, "jar:file://{app}!/assets/a", "{app}!assets/a", "{data}/copy")]
    [InlineData(Platform.IOS, "file:///{app}/Raw/a", "{app}/Raw/a", "{app}/Raw/copy")]
    [InlineData(Platform.Handheld, "file:///{app}/StreamingAssets/a", "{app}/StreamingAssets/a", "{app}/StreamingAssets/copy")]
    public void PackagedPathsFollowThePlatform(Platform platform, string url, string path, string copied)
    {
        rig.Engine.Facts = rig.Engine.Facts with { Platform = platform };
        rig.Folder.Write("data/copy", "");

        // The copy in the data folder exists in all three cases, but only Android's data path
        // prefers it. Android also falls back to a path with no slash after the exclamation mark,
        // unlike its URL.
        string[] found = [Utility.GetAssetsPath("a"), Utility.GetAssetsDataPath("a"), Utility.GetAssetsDataPath("copy")];
        Assert.Equal(
            [url, path, copied],
            found.Select(each => each.Replace(rig.Folder["app"], "{app}").Replace(rig.Folder["data"], "{data}")));
    }

    [Fact]
    public void TheConfigurationLoaderCallsBackOnlyForAFileThatIsThere()
    {
        var loaded = new List<string>();
        rig.Folder.Write("app/StreamingAssets/Config/here", "x");
        // Loading needs the CoroutineManager, so it throws until AddManager has registered one
        // below, even for a file that exists.
        Assert.Throws<InvalidOperationException>(() => Utility.LoadBytesFile("here", () => { }));

        UIUtil.AddManager<CoroutineManager>();
        Utility.LoadBytesFile("here", () => loaded.Add("here"));
        Utility.LoadBytesFile("gone", () => loaded.Add("gone"));
        // Both loads finish in later frames, so the rig steps until the callback and the error
        // have both arrived.
        rig.StepUntil(() => loaded.Count > 0 && rig.Errors.Count > 0);

        Assert.Equal(["here"], loaded);
        Assert.Contains("找不到地址", Assert.Single(rig.Errors));
        Assert.NotNull(SceneObject.Find("GameManagers/CoroutineManager"));
    }
}
