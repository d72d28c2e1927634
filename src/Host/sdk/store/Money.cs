using System.Globalization;

/// <summary>Amounts of money as the stores write them.</summary>
internal static class Money
{
    /// <summary>Cents as currency units, exactly and without trailing zeros: 600 is "6", 1250 is "12.5".</summary>
    public static string FromCents(int cents) => (cents / 100m).ToString("0.##", CultureInfo.InvariantCulture);
}
