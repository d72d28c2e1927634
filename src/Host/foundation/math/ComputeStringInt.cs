namespace Sqrt;

/// <summary>A signed integer of any size, kept as decimal text. Its operators also take plain numbers and texts.</summary>
public sealed class ComputeStringInt(string? text = null)
{
    public static readonly ComputeStringInt Zero = new();

    /// <summary>The letters for the powers of 1000.</summary>
    private static readonly string[] Units = ["", "K", "M", "B", "T", .. Enumerable.Range('A', 26).Select(c => $"A{(char)c}")];

    /// <summary>An optional "-" and the digits, without leading zeros.</summary>
    public string Body = Trim(text ?? "");

    /// <summary>The number of digits.</summary>
    public int Length => Digits.Length;

    /// <summary>True for zero too.</summary>
    public bool IsPositive => !Body.StartsWith('-');

    private ReadOnlySpan<char> Digits => Body.AsSpan(Body is ['-' or '+', ..] ? 1 : 0);

    private BigInteger Value => IsPositive ? StringMath.Parse(Digits) : -StringMath.Parse(Digits);

    /// <summary>A digit, counted from the most significant.</summary>
    public int this[int index] => (int)StringMath.Parse([Digits[index]]);

    public static implicit operator ComputeStringInt(long value) => new(value.ToString());

    public static implicit operator ComputeStringInt(decimal value) => new(value.ToString("G29"));

    public static implicit operator ComputeStringInt(string? value) => new(value);

    public static implicit operator string(ComputeStringInt value) => value.Body;

    public static bool operator ==(ComputeStringInt? left, ComputeStringInt? right) => left?.Value == right?.Value;

    public static bool operator !=(ComputeStringInt? left, ComputeStringInt? right) => !(left == right);

    public static bool operator <(ComputeStringInt left, ComputeStringInt right) => left.Value < right.Value;

    public static bool operator >(ComputeStringInt left, ComputeStringInt right) => left.Value > right.Value;

    public static bool operator <=(ComputeStringInt left, ComputeStringInt right) => left.Value <= right.Value;

    public static bool operator >=(ComputeStringInt left, ComputeStringInt right) => left.Value >= right.Value;

    public static ComputeStringInt operator +(ComputeStringInt left, ComputeStringInt right) => Of(left.Value + right.Value);

    public static ComputeStringInt operator -(ComputeStringInt left, ComputeStringInt right) => Of(left.Value - right.Value);

    public static ComputeStringInt operator *(ComputeStringInt left, ComputeStringInt right) => Of(left.Value * right.Value);

    /// <summary>Truncates toward zero.</summary>
    public static ComputeStringInt operator /(ComputeStringInt left, ComputeStringInt right) => Of(left.Value / Divisor(right));

    /// <summary>The remainder, with the sign of the dividend.</summary>
    public static ComputeStringInt operator %(ComputeStringInt left, ComputeStringInt right) => Of(left.Value % Divisor(right));

    /// <summary>The canonical form: no blanks, no "+", no leading zeros and no "-0".</summary>
    public static string Trim(string numStr)
    {
        var number = numStr.Trim();
        number = number is ['+', .. var unsigned] ? unsigned : number;
        var isNegative = number.StartsWith('-');
        var digits = StringMath.clearZeros(isNegative ? number[1..] : number);
        return isNegative && digits != "0" ? "-" + digits : digits;
    }

    public void Trim() => Body = Trim(Body);

    public ComputeStringInt Absolute() => IsPositive ? this : new(Body[1..]);

    /// <summary>The short form, such as 12.34K: cut off, not rounded. The units end at 93 digits.</summary>
    public string ToUnit()
    {
        if (!IsPositive)
            return "-" + Absolute().ToUnit();
        if (Body.Length < 4)
            return Body;
        var (unit, rest) = Math.DivRem(Body.Length - 1, 3);
        return $"{Body[..(rest + 1)]}.{Body.Substring(rest + 1, 2)}{Units[unit]}";
    }

    public override string ToString() => Body;

    /// <summary>Identity, since <see cref="Body"/> can change; == compares the values.</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    private static ComputeStringInt Of(BigInteger value) => new(value.ToString());

    private static BigInteger Divisor(ComputeStringInt number) =>
        number.Value is { IsZero: false } value ? value : throw new DivideByZeroException("除零错误！");
}
