using System.Globalization;

// Numbers as texts, and the number lists that config texts carry.
public sealed partial class MyUtil
{
    /// <summary>Puts the pad in front of the number until the text is at least <paramref name="len"/> long.</summary>
    public static string NumToStrLen(long num, int len, string? leftChar = "0")
    {
        string text = num.ToString();
        if (text.Length >= len)
            return text;

        ArgumentException.ThrowIfNullOrEmpty(leftChar);
        return string.Concat(Enumerable.Repeat(leftChar, (len - text.Length - 1) / leftChar.Length + 1)) + text;
    }

    /// <summary>The date-time that lies this many seconds after local midnight of 1 January 1970.</summary>
    public static DateTime GetTime(string timeStamp) => TimeTool.LocalEpoch.AddTicks(long.Parse(timeStamp + "0000000"));

    /// <summary>The first two integers of a list. A malformed list is logged and read as far as it goes.</summary>
    public static int[] FormaStringList(string? strList, char ar = ',')
    {
        int[] pair = new int[2];
        if (strList?.Split(ar) is not { } parts || !int.TryParse(parts[0], out pair[0])
            || parts.Length < 2 || !int.TryParse(parts[1], out pair[1]))
        {
            Loger.Error("====解析结构数组 strList======" + strList);
        }

        return pair;
    }

    public static float[] FormFloatStringList(string strList, char ar = ',')
    {
        string[] parts = strList.Split(ar);
        return [float.Parse(parts[0], NumberStyles.Float), float.Parse(parts[1], NumberStyles.Float)];
    }

    /// <summary>Reads 1,2,3.</summary>
    public static List<int> GetList2(string strlist) => [.. strlist.Split(',').Select(int.Parse)];

    /// <summary>Reads [1,2,3], in brackets of any kind.</summary>
    public static List<int> GetList(string strlist) => GetList2(strlist[1..^1]);

    /// <summary>Reads {1,2},{3,4}.</summary>
    public static List<Vector2> GetVect2List(string strList) =>
    [
        .. from point in strList[1..^1].Replace("},{", "|").Split('|')
           let parts = point.Split(',')
           select new Vector2(int.Parse(parts[0]), int.Parse(parts[1])),
    ];

    /// <summary>The display width: 1 for an ASCII character and 2 for any other.</summary>
    public static int GetStrLength(string Text) => Text.Sum(c => char.IsAscii(c) ? 1 : 2);

    public static bool HasDecimal(float a) => a.ToString().Contains('.');

    public static bool IsInt(object? obj) => int.TryParse(obj?.ToString(), out _);

    public static bool CheckIsCnLanguange() => false;

    [LuaHidden]
    public static string JoinList<T>(List<T> list) => string.Join(',', list);
}
