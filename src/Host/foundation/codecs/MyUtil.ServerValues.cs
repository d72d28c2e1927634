using System.Text;

// Compact values that the game server packs into texts, and texts of binary digits.
public sealed partial class MyUtil
{
    /// <summary>Unpacks two numbers from each pair of characters, as first × 100 + second.</summary>
    public static List<int>? GetBytesToArray(string value, int offset1, int offest2)
    {
        if (value.Length % 2 != 0)
        {
            Loger.Error("图鉴字节转换，服务器数据错误");
            return null;
        }

        return [.. BytePairs(value).Select(b => ((b[1] << offest2) % 65536 + (b[0] >> offset1)) * 100 + (b[0] & 63))];
    }

    /// <summary>Reads each pair of characters as a little-endian 16-bit number, and joins the numbers with commas.</summary>
    public static string GetDataFromISO88591(string? inputData) =>
        inputData?.Length % 2 == 0 ? string.Join(',', BytePairs(inputData!).Select(b => b[0] + 256 * b[1])) : "";

    /// <summary>A role id for display: its top 16 bits, then its low 48.</summary>
    public static string FormatRid(string id)
    {
        long rid = long.Parse(id);
        return $"{rid >> 48}_ {rid & 0xFFFF_FFFF_FFFF}";
    }

    /// <summary>Eight binary digits for each byte of the text's UTF-16 little-endian form.</summary>
    public static string ChineseToBinary(string s) => string.Concat(Encoding.Unicode.GetBytes(s).Select(b => b.ToString("b8")));

    public static string BinaryToChinese(string input) =>
        Encoding.Unicode.GetString(
            [.. Enumerable.Range(0, input.Length / 8).Select(i => Convert.ToByte(input.Substring(i * 8, 8), 2))]);

    private static IEnumerable<byte[]> BytePairs(string text) => text.Select(c => (byte)(c <= 0xFF ? c : '?')).Chunk(2);
}
