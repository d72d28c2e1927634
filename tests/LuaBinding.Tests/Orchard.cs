/*
 * Gives scripts a small set of types whose members cover many shapes that the binding must carry:
 * constants, fields, events, overloads, delegates, a nested struct, collections, ref and out
 * parameters, spans and a generic extension method. Tree derives from Plant and Barn from a
 * generic base, so inherited members are covered as well. The bodies are kept plain, so that a
 * wrong result in a test points to a conversion or a choice of overload.
 */
using System.Text;
using LuaBinding;

[assembly: LuaExport(typeof(Version), Name = "Foreign.Version")]

namespace Orchard;

// The types that the tests give to scripts.

[LuaExport]
public enum Season
{
    /// <summary>
    /// The gap between the values matters: Tools.After adds 2, so Spring (1) gives Autumn (3), and
    /// a script that counts the members finds two names and not three.
    /// </summary>
    Spring = 1,
    Autumn = 3,
}

/// <summary>
/// Carries no export mark of its own; scripts reach Instance and Kind through Barn, with T as Barn.
/// </summary>
public abstract class Single<T> where T : new()
{
    public static T Instance { get; } = new();

    public string Kind() => typeof(T).Name;
}

[LuaExport]
public class Barn : Single<Barn>;

[LuaExport]
public class Plant
{
    public const int MaxHeight = 12;

    public static string? keeper;

    public string? name;

    public event Action<int>? Grew;

    public int Height { get; private set; }

    /// <summary>
    /// Scripts read this as nil, while host code can still set it, as the garbage test does through
    /// a delegate.
    /// </summary>
    [LuaHidden]
    public bool IsFelled { get; set; }

    public virtual string Describe() => "plant";

    public void Grow(int by = 1)
    {
        Height += by;
        Grew?.Invoke(Height);
    }
}

[LuaExport]
public class Tree : Plant
{
    public Listener? onPick;
    public Spot spot;

    public Tree()
    {
    }

    public Tree(string name) => this.name = name;

    public delegate string? Listener(string fruit);

    public List<int> Rings { get; set; } = [3, 5];

    public Dictionary<string, Plant> Neighbours { get; set; } = [];

    public override string Describe() => "tree";

    /// <summary>
    /// Grows by the length of the text, so "up" adds 2. The int argument selects the inherited
    /// overload, which also raises Grew.
    /// </summary>
    public void Grow(string how) => Grow(how.Length);

    public string? Pick() => onPick?.Invoke("apple");

    public override string ToString() => $"Tree {name}";

    public struct Spot
    {
        public int row;
    }
}

[LuaExport]
public static class Tools
{
    /// <summary>
    /// Each overload returns a word for its own parameter type, so the result tells which one the
    /// binding chose.
    /// </summary>
    public static string Form(int value) => "int";

    public static string Form(float value) => "float";

    public static string Form(string value) => "string";

    public static string Form(Plant value) => "plant";

    public static string Form(Tree value) => "tree";

    public static string Form(int[] value) => "ints";

    public static string Form(string[] value) => "strings";

    public static string Form(Action? value) => "delegate";

    public static string Form(LuaFunction? value) => "function";

    public static string Join(string separator, params object?[] parts) => string.Join(separator, parts);

    public static int Sum(params int[] values) => values.Sum();

    /// <summary>
    /// For value 9 and calls 1 this sets half to 4 and calls to 2 and returns false.
    /// </summary>
    public static bool TryHalve(int value, out int half, ref int calls)
    {
        (half, calls) = (value / 2, calls + 1);
        return value % 2 == 0;
    }

    public static Season After(Season season) => season + 2;

    public static long Signed(long value) => value;

    public static ulong Unsigned(ulong value) => value;

    public static object? Any(object? value) => value;

    public static LuaBytes Reverse(LuaBytes bytes) => bytes.ToArray().Reverse().ToArray();

    public static byte[] Bytes(ReadOnlySpan<byte> bytes) => bytes.ToArray();

    public static int Utf8Length(string text) => Encoding.UTF8.GetByteCount(text);

    public static DateTime Day(int day) => new(2030, 1, day);

    public static int DayOf(DateTime date) => date.Day;

    public static TimeSpan Hours(int hours) => TimeSpan.FromHours(hours);

    public static double HoursOf(TimeSpan span) => span.TotalHours;

    public static string NameOf(Type type) => type.Name;

    public static void Run(Action action) => action();

    public static void Fail() => throw new InvalidOperationException("no ladder");

    public static T Named<T>(this T plant, string name) where T : Plant
    {
        plant.name = name;
        return plant;
    }
}
