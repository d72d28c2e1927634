/*
 * Checks the gzip helper and three zip helpers against each other and against the system's zip and
 * unzip programs. The constructor fills a "pack" folder in the rig's temporary folder for each
 * test, and the archives and unpacked files land beside it. Shell runs commands in that same
 * folder, so relative names in a command and paths from At mean the same files, and FilesIn lists
 * what came out.
 */
using System.Diagnostics;
using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Zip;

public sealed class ArchiveTests : IDisposable
{
    private readonly HostRig rig = new();

    public ArchiveTests()
    {
        // A compressible file, a tiny one, an empty one, and a nested folder that repeats the name
        // "pack" and holds a name outside ASCII, which a careless cut of the path or a wrong
        // encoding would spoil.
        At.Write("pack/b.png", new string('b', 5000));
        At.Write("pack/a.txt", "a");
        At.Write("pack/c.dat", "");
        At.Write("pack/deep/pack/果.bin", "fruit");
    }

    private TempFolder At => rig.Folder;

    /// <summary>An archive whose entries have exactly these names, and hold them too.</summary>
    internal static byte[] Named(params string[] names)
    {
        var output = new MemoryStream();
        // Without a name transform the entry names go in as given, so leading slashes and ".."
        // survive. The inner block must end before the bytes are taken, because closing the stream
        // writes the archive's directory.
        using (var zip = new ZipOutputStream(output) { NameTransform = null })
        {
            foreach (var name in names)
                zip.AddContent(new ZipEntry(name), new MemoryStream(System.Text.Encoding.UTF8.GetBytes(name)));
        }
        return output.ToArray();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void GzipOfBytesGoesBothWaysPastItsReadBuffer()
    {
        // Eleven MiB, of which the first is random and the rest zeros, so that even the compressed
        // form stays about one MiB long.
        var bytes = new byte[11 << 20];
        new Random(3).NextBytes(bytes.AsSpan(0, 1 << 20));
        Assert.Equal(bytes, UtiltyZip.Decompress(UtiltyZip.Compress(bytes)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("secret")]
    public void ArchivesGoBothWaysWithZipAndUnzip(string password)
    {
        var option = password == "" ? "" : $"-P {password}";
        var hooks = new Hooks();
        Assert.True(UtilityZip.Zip([At["pack"], At["pack/a.txt"]], At["all.zip"], password, hooks));
        Assert.True(MyZipHelper.Zip(At["pack"], At["content.zip"], password));
        Assert.True(MyZipHelper.Zip(At["pack/a.txt"], At["one.zip"], password));
        // With an empty target the archive is written beside the folder as pack.zip, where the
        // next command looks for it. It has no password, and unzip ignores the one it is given.
        Assert.True(UtilityZip2.ZipFile(At["pack"], "", out _));
        Shell($"for z in all content one pack; do unzip -q {option} $z.zip -d out/$z || exit 1; done; diff -r pack out/all/pack");

        Assert.Equal([true], hooks.Results);
        Assert.Contains("/pack/deep/", hooks.Seen);
        // Given a folder, MyZipHelper names entries relative to it and leaves out a.txt and c.dat,
        // yet it packs a.txt when that file is named itself.
        Assert.Equal(["b.png", "deep/pack/果.bin"], FilesIn("out/content"));
        Assert.Equal(2, MyZipHelper.topzip);
        Assert.Equal(["a.txt"], FilesIn("out/one"));
        // UtilityZip2 packs only the files directly in the folder, so the nested one is missing.
        Assert.Equal(["a.txt", "b.png", "c.dat"], FilesIn("out/pack"));

        // Writing to a pipe, zip cannot go back to fill in sizes and puts them after the data, and
        // -D leaves out folder entries. An unpacker must cope with both.
        Shell($"zip -qr {option} theirs.zip pack && zip -qrD - pack | cat >piped.zip");
        Assert.True(MyZipHelper.UnZip(At["theirs.zip"], At["in/1"], password));
        Assert.True(UtilityZip.UnzipFile(File.ReadAllBytes(At["theirs.zip"]), At["in/2"], password));
        Assert.True(UtilityZip2.UnZipFile(At["piped.zip"], "", out var error), error);
        Shell("diff -r pack in/1/pack && diff -r pack in/2/pack && diff -r pack piped/pack");
    }

    /// <summary>
    /// "../out-escaped/file" begins with the same letters as the folder "out", so a comparison of
    /// prefixes without a separator would let it pass. "a/.." leads back to the folder itself,
    /// which is no place for a file.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("/../escaped")]
    [InlineData("a\\..\\..\\escaped")]
    [InlineData("../out-escaped/file")]
    [InlineData("a/..")]
    public void NoUnpackerWritesOutsideItsFolder(string name)
    {
        var archive = At.Write("box/evil.zip", Named("/inside", name));

        Assert.False(MyZipHelper.UnZip(archive, At["box/out"]));
        Assert.False(UtilityZip.UnzipFile(File.ReadAllBytes(archive), At["box/out"]));
        Assert.False(UtilityZip2.UnZipFile(archive, At["box/out"], out var error));

        Assert.Contains("does not stay inside", error);
        // The good entry before the bad one has been written and stays. An escaped file would show
        // up in this list beside the archive.
        Assert.Equal(["evil.zip", "out/inside"], FilesIn("box"));
    }

    [Fact]
    public void AWrongPasswordOrDamageIsReportedAndCostsNoOldFile()
    {
        var locked = UtilityZip.ZipByte([1, 2, 3], "a.txt", "secret")!;
        Assert.Equal([1, 2, 3], UtilityZip.UnzipByte(locked, "a.txt", "secret"));
        // Entry names are matched by case, and a name that is not found gives null without a log
        // line.
        Assert.Null(UtilityZip.UnzipByte(locked, "A.txt", "secret"));
        Assert.Empty(rig.Errors);

        Assert.Null(UtilityZip.UnzipByte(locked, "a.txt", "wrong"));
        Assert.False(UtilityZip.UnzipFile(At.Write("locked.zip", locked), At["pack"], "wrong"));
        Assert.Equal(2, rig.Errors.Count(line => line.StartsWith("[ZipUtility.UnzipFile]: ")));
        // The overload that takes bytes lets the library's exception through, while the one that
        // takes a path logs it and returns false.
        Assert.ThrowsAny<SharpZipBaseException>(() => UtilityZip.UnzipFile(locked, At["pack"], "wrong"));

        At.Write("a.txt", "stored as it is");
        // Stored without compression, the text can be changed in place at equal length, so only
        // the checksum gives the damage away. The entry has the name of an existing file, which
        // must survive.
        Shell("zip -q0 damaged.zip a.txt && LC_ALL=C sed -i s/stored/STORED/ damaged.zip");
        Assert.False(MyZipHelper.UnZip(At["damaged.zip"], At["pack"]));
        Assert.Equal("a", File.ReadAllText(At["pack/a.txt"]));
    }

    [Fact]
    public void AFileThatCannotBePackedMakesTheResultFalse()
    {
        var hooks = new Hooks();
        // Opened without sharing, the file cannot be read by the packers while this handle lives.
        using var held = File.Open(At["pack/b.png"], FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.False(UtilityZip.Zip([At["missing"]], At["1.zip"], null, hooks));
        Assert.False(UtilityZip.Zip([At["pack"]], At["2.zip"], null, hooks));
        Assert.False(MyZipHelper.Zip(At["pack"], At["3.zip"]));
        Assert.False(UtilityZip2.ZipFile(At["pack"], At["4.zip"], out _));
        // Refusing the held file skips it, so the rest packs well. This call has hooks of its own,
        // which is why only two results are expected below.
        Assert.True(UtilityZip.Zip([At["pack"]], At["5.zip"], null, new Hooks { Refused = "/pack/b.png" }));

        Assert.Equal([false, false], hooks.Results);
    }

    private string[] FilesIn(string folder) =>
    [
        .. Directory.GetFiles(At[folder], "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(At[folder], file))
            .Order(StringComparer.Ordinal),
    ];

    private void Shell(string command)
    {
        // Errors are merged into the standard output, so one pipe holds everything. It is read to
        // its end before the wait, since a full pipe would otherwise block the command for good.
        using var shell = Process.Start(new ProcessStartInfo("sh", ["-c", $"exec 2>&1; mkdir -p out; {command}"])
        {
            WorkingDirectory = At.Path,
            RedirectStandardOutput = true,
            Environment = { ["LC_ALL"] = "C.UTF-8" },
        })!;
        var output = shell.StandardOutput.ReadToEnd();
        shell.WaitForExit();
        Assert.True(shell.ExitCode == 0, output);
    }

    private sealed class Hooks : UtilityZip.ZipCallback
    {
        /// <summary>
        /// Null refuses nothing, as no entry name equals it.
        /// </summary>
        public string? Refused { get; init; }

        public List<string> Seen { get; } = [];

        public List<bool> Results { get; } = [];

        public override bool OnPreZip(ZipEntry entry)
        {
            Seen.Add(entry.Name);
            return entry.Name != Refused;
        }

        public override void OnFinished(bool result) => Results.Add(result);
    }
}
