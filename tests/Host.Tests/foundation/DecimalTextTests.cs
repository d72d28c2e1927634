/*
 * Pins decimal arithmetic on numbers held as text: StringMath works on unsigned digits, and
 * ComputeStringInt adds the sign, operators and a short display form.
 */
using Sqrt;

public sealed class DecimalTextTests
{
    /// <summary>
    /// Results are sum, difference, product and quotient; 7 divided by 0 gives 0, but 0 by 0 gives
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("999", "1", "1000 998 999 999")]
    [InlineData("5", "12", "17 -7 60 0")]
    [InlineData("7", "0", "7 7 0 0")]
    [InlineData("0", "0", "0 0 0 1")]
    [InlineData("100000000000000000000", "7",
        "100000000000000000007 99999999999999999993 700000000000000000000 14285714285714285714")]
    public void UnsignedTextsAddSubtractMultiplyAndDivide(string a, string b, string results) =>
        Assert.Equal(results, $"{StringMath.Add(a, b)} {StringMath.Sub(a, b)} {StringMath.Mult(a, b)} {StringMath.Dev(a, b)}");

    /// <summary>
    /// The short form cuts rather than rounds: -12349 becomes -12.34K.
    /// </summary>
    [Theory]
    [InlineData(" +0042 ", "42")]
    [InlineData("-000", "0")]
    [InlineData(null, "0")]
    [InlineData("-999", "-999")]
    [InlineData("1000", "1.00K")]
    [InlineData("-12349", "-12.34K")]
    [InlineData("999999999999999999", "999.99AA")]
    public void SignedValuesAreCanonicalAndHaveAShortForm(string? text, string unitForm) =>
        Assert.Equal(unitForm, new ComputeStringInt(text).ToUnit());

    [Fact]
    public void OperatorsTakePlainValuesAndRefuseNonsense()
    {
        ComputeStringInt value = -7;

        // Division drops the fraction towards zero, so -7 / 2 is -3, and the remainder keeps the
        // minus sign.
        Assert.Equal("-3 -1 5 18446744073709551608", $"{value / 2} {value % "3"} {"12" + value} {ulong.MaxValue + value}");
        // == compares values, while Equals does not match another instance of the same value.
        Assert.True(value == "-07" && -8 < value && value != null && !value.Equals(new ComputeStringInt("-7")));
        Assert.Equal("除零错误！", Assert.Throws<DivideByZeroException>(() => value % 0).Message);
        Assert.Throws<FormatException>(() => value + "1e3");
        Assert.Throws<FormatException>(() => StringMath.Add("-1", "1"));
        Assert.Throws<IndexOutOfRangeException>(new ComputeStringInt(new string('9', 94)).ToUnit);
    }
}
