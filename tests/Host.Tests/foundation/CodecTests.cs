/*
 * Checks the conversions between texts and bytes: scrambling, gzip, URL and Unicode escapes, and
 * number formats. Tests of what scripts use run Lua in a HostRig, where eq compares and fails
 * expects an error; the others call the C# methods directly. Gzip gets the most attention: the
 * members are cut, joined and altered at known offsets, so the layout of a member, a 10-byte
 * header, the data and an 8-byte trailer, explains the numbers used.
 */
using ICSharpCode.SharpZipLib.Checksum;

public sealed class CodecTests
{
    [Fact]
    public void ScriptsScrambleCompressAndDecode()
    {
        using var rig = new HostRig();
        // Scrambling XORs with the repeated key: 0x61^1, 0x62^2 and 0x63^1 give 0x60, 0x60 and
        // 0x62, which is '``b'. '\1\1果\0' is read as little-endian pairs: 1 + 256 is 257, and 果,
        // which Latin-1 lacks, becomes '?', 63. FormatRid splits at bit 48, so 2^48 + 1 gives '1_
        // 1'. 'A' is 0x41 in little-endian UTF-16, and the three bits left over after whole
        // characters are dropped.
        rig.Run("""
            eq(MyUtil.TextEncrypt('abc', '\1\2'):ToBinaryString(), '``b')
            eq(MyUtil.TextDecrypt(MyUtil.TextEncrypt('果园', 'a long key'), 'a long key'), '果园')
            fails('', MyUtil.TextEncrypt, 'a', '')

            for _, text in ipairs { '', '果园', ('x'):rep(10000) } do
                eq(MyUtil.DecompressString(MyUtil.CompressString(text)), text)
            end
            eq(MyUtil.DecompressString 'H4sIAAAAAAAAA8tIzcnJBwCGphA2BQAAAA==', 'hello')
            eq(MyUtil.DecompressString 'not base64', nil) eq(MyUtil.DecompressString 'AAAA', nil)
            local whole = MyUtil.GetChangeByte('a text that is cut', ''):ToBinaryString()
            fails('incomplete', MyUtil.GetBtyteToString, whole:sub(1, -12))

            eq(MyUtil.GetBytesToArray('Å\2', 6, 2)[0], 1105) eq(MyUtil.GetBytesToArray('a', 6, 2), nil)
            eq(MyUtil.GetDataFromISO88591 '\1\1果\0', '257,63') eq(MyUtil.GetDataFromISO88591 'a', '')
            eq(MyUtil.FormatRid '281474976710657', '1_ 1') eq(MyUtil.FormatRid '-1', '-1_ 281474976710655')
            eq(MyUtil.ChineseToBinary 'A', '0100000100000000')
            eq(MyUtil.BinaryToChinese(MyUtil.ChineseToBinary '果园' .. '101'), '果园')
            """);
        Assert.Equal(["图鉴字节转换，服务器数据错误"], rig.Errors);
    }

    [Fact]
    public void JoinedGzipMembersDecompressAsOneButNotWhenCut()
    {
        byte[] first = MyUtil.Compress("first "u8.ToArray()), second = WithHeaderFields(MyUtil.Compress("second"u8.ToArray()));
        // The empty member at the end takes 20 bytes, header 10, empty block 2 and trailer 8, so
        // cutting 20 leaves two whole members. The other cuts end inside the second member's
        // trailer or header.
        byte[] joined = [.. first, .. second, .. MyUtil.Compress([])];
        byte[] damaged = [.. joined];
        // The first byte of the first member's checksum, which opens the trailer.
        damaged[first.Length - 8] ^= 1;
        (byte[] Data, string? Text)[] cases =
        [
            (joined, "first second"), (joined[..^20], "first second"), ([.. first, .. second[..^8]], null),
            ([.. first, .. second[..^1]], null), ([.. first, .. second[..12]], null), ([.. first, .. second[..3]], null),
            (damaged, null), ([.. joined, 0], null), ([.. joined, 0x1F, 0x8B], null), ([.. joined, .. "more"u8], null),
            ([.. first, .. first], "first first "),
        ];
        // Base64 and these texts hold no quotes or backslashes, so they can stand in a Lua literal
        // as they are.
        string table = string.Join(", ", cases.Select(each => $"{{ '{Convert.ToBase64String(each.Data)}', {Lua(each.Text)} }}"));

        using var rig = new HostRig();
        rig.Run($"for _, case in ipairs {{ {table} }} do eq(MyUtil.DecompressString(case[1]), case[2]) end");
        Assert.Equal("first second"u8.ToArray(), UtiltyZip.Decompress(joined));

        // Members larger than what the inflater takes at a time, which barely compress; one cut or damaged at its trailer.
        var random = new Random(7);
        byte[] left = new byte[300_000], right = new byte[200_000];
        random.NextBytes(left);
        random.NextBytes(right);
        byte[] large = MyUtil.Compress(left), twoLarge = [.. large, .. MyUtil.Compress(right)];
        Assert.Equal([.. left, .. right], MyUtil.Decompress(twoLarge));
        Assert.Equal([.. left, .. left], MyUtil.Decompress([.. large, .. large]));
        byte[] badTrailer = [.. twoLarge];
        // The last byte of the first member's length field. The checksum still fits, so only a
        // comparison of lengths, made for a member that is not the last, finds this.
        badTrailer[large.Length - 1] ^= 1;
        Assert.Contains("damaged", Assert.Throws<InvalidDataException>(() => MyUtil.Decompress(badTrailer)).Message);
        // One cut falls in the trailer and the other in the middle of the data.
        Assert.All([large[..^3], large[..150_000]], cut => Assert.Contains("incomplete", Assert.Throws<InvalidDataException>(() => MyUtil.Decompress(cut)).Message));

        // A trailer may claim any length: what the data could not hold is never set aside for it.
        byte[] boasting = [.. large];
        // The last four bytes hold the length, which now claims 4,294,967,295 bytes.
        boasting.AsSpan(^4).Fill(0xFF);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Contains("damaged", Assert.Throws<InvalidDataException>(() => MyUtil.Decompress(boasting)).Message);
        // Counted for this thread alone, so that tests running beside it do not disturb the
        // number. The limit is about 6 MB, far below the length claimed.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20 * large.Length);

        static string Lua(string? text) => text is null ? "nil" : $"'{text}'";

        // Gzip tools write the file's name; others add a comment, extra fields and a checksum of the header.
        static byte[] WithHeaderFields(byte[] member)
        {
            // The extra field opens with its own length, 4 in two little-endian bytes. The name
            // and the comment each end with a zero.
            byte[] fields = [4, 0, 1, 2, 3, 4, .. "b.txt\0"u8, .. "a comment\0"u8];
            // Byte 3 holds the flags: 2 for the header checksum, 4 for the extra field, 8 for the
            // name and 16 for the comment. The fields must follow in the order extra, name,
            // comment, checksum.
            byte[] header = [.. member[..3], 2 | 4 | 8 | 16, .. member[4..10], .. fields];
            var checksum = new Crc32();
            checksum.Update(header);
            // The header checksum is the low half of the CRC-32 of all header bytes before it. The
            // rest is taken from byte 10, which holds only for a member whose header has no
            // optional fields.
            return [.. header, (byte)checksum.Value, (byte)(checksum.Value >> 8), .. member[10..]];
        }
    }

    [Fact]
    public void UrlDecodingKeepsWhatIsNoEscape()
    {
        (string Text, string Decoded)[] cases =
        [
            ("a+b%21", "a b!"), ("%u679c%E5%9B%AD", "果园"), ("100%", "100%"), ("%4", "%4"), ("%zz%%41%u12g4", "%zz%A%u12g4"),
            ("é+果+🍎", "é 果 🍎"), ("%u00e9%ud83c%udf4e", "é🍎"), ("%ff", "\uFFFD"),
        ];
        // An escape that is cut short or has a bad digit stays as text, and decoding goes on right
        // after its percent sign, so "%%41" gives "%A". Neighbouring byte escapes are decoded
        // together as UTF-8, as 园 needs three of them, and a byte that is not valid becomes
        // U+FFFD.
        Assert.All(cases, each => Assert.Equal(each.Decoded, WebUrlDecode.UrlDecode(each.Text)));
        Assert.Equal(@"a\u679c", StringUtil.ConverToUnicode("a果"));
        Assert.Equal("a果", StringUtil.ConverToUtf8(@"a\U679C"));
        // Six digits leave out alpha, which is then taken as opaque, FF.
        Assert.Equal("FF8000FF", StringUtil.GetStrByColor(StringUtil.GetColorByStr("ff8000")));
    }

    /// <summary>
    /// Bytes 0, 3 and 6 are changed, by the low byte of the key only: 0x1234 leaves 0x34.
    /// </summary>
    [Fact]
    public void PackScramblingTouchesOnlyEveryStepthByte() =>
        Assert.Equal([0x34, 0, 0, 0x34, 0, 0, 0x34], Utility.Code(new byte[7], step: 3, key: 0x1234));
}
