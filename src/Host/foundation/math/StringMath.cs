using System.Globalization;

/// <summary>Arithmetic on unsigned integers of any size, written in decimal. Any other character is a format error.</summary>
public static class StringMath
{
    public static string Add(string numA, string numB) => (Parse(numA) + Parse(numB)).ToString();

    /// <summary>The difference, with a "-" when it is negative.</summary>
    public static string Sub(string numA, string numB) => (Parse(numA) - Parse(numB)).ToString();

    public static string Mult(string numA, string numB) => (Parse(numA) * Parse(numB)).ToString();

    /// <summary>The quotient without its remainder. Equal values give 1, and any other division by zero gives 0.</summary>
    public static string Dev(string numA, string numB)
    {
        var (dividend, divisor) = (Parse(numA), Parse(numB));
        return dividend == divisor ? "1" : divisor.IsZero ? "0" : (dividend / divisor).ToString();
    }

    public static bool isBigger(string numA, string numB) => Parse(numA) > Parse(numB);

    public static bool isBiggerEqual(string numA, string numB) => Parse(numA) >= Parse(numB);

    public static bool isZero(string numA) => !numA.AsSpan().ContainsAnyInRange('1', '9');

    /// <summary>The text without leading zeros, or "0" when nothing else is in it.</summary>
    public static string clearZeros(string numA) => numA.TrimStart('0') is { Length: > 0 } digits ? digits : "0";

    /// <summary>As <see cref="clearZeros"/>, but an empty text stays empty.</summary>
    public static string GetFrormatValue(string str) => str.Length == 0 ? str : clearZeros(str);

    internal static BigInteger Parse(ReadOnlySpan<char> digits) => BigInteger.Parse(digits, NumberStyles.None);
}
