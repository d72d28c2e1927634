using System.Text;

/// <summary>Percent-decoding that also knows "%uXXXX" and leaves a stray "%" alone.</summary>
public static class WebUrlDecode
{
    public static string? UrlDecode(string? s, Encoding? e = null)
    {
        if (s is null || !s.AsSpan().ContainsAny('%', '+'))
            return s;

        e ??= Encoding.UTF8;
        var text = new StringBuilder(s.Length);
        var escapedBytes = new List<byte>();
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] == '%' && i + 2 < s.Length && GetChar(s, i + 1, 2) is >= 0 and var value)
            {
                escapedBytes.Add((byte)value);
                i += 2;
                continue;
            }

            // Only escaped bytes pass through the encoding, so characters such as é and surrogate pairs survive.
            Flush();
            if (s[i] == '%' && i + 5 < s.Length && s[i + 1] == 'u' && GetChar(s, i + 2, 4) is >= 0 and var unit)
            {
                text.Append((char)unit);
                i += 5;
            }
            else
            {
                text.Append(s[i] == '+' ? ' ' : s[i]);
            }
        }

        Flush();
        return text.ToString();

        void Flush()
        {
            if (escapedBytes.Count > 0)
                text.Append(e.GetString([.. escapedBytes]));

            escapedBytes.Clear();
        }
    }

    /// <summary>The value of a run of hex digits, or -1 when one of them is none.</summary>
    public static int GetChar(string str, int offset, int length)
    {
        int value = 0;
        for (int i = offset; i < offset + length; i++)
        {
            if (!char.IsAsciiHexDigit(str[i]))
                return -1;

            value = value * 16 + GetInt((byte)str[i]);
        }

        return value;
    }

    /// <summary>The value of one hex digit, or -1.</summary>
    public static int GetInt(byte b) => (char)b switch
    {
        >= '0' and <= '9' => b - '0',
        >= 'a' and <= 'f' => b - 'a' + 10,
        >= 'A' and <= 'F' => b - 'A' + 10,
        _ => -1,
    };

    /// <summary>Appends a character below 256 as that byte, and any other as its bytes in the encoding.</summary>
    public static void WriteCharBytes(List<byte> buf, char ch, Encoding e) =>
        buf.AddRange(ch <= 0xFF ? [(byte)ch] : e.GetBytes([ch]));
}
