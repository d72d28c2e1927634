/*
 * Checks the exported protobuf contracts against the protoc compiler and against hand-written
 * bytes. Fill sets a contract's properties by reflection and returns the same content as protobuf
 * text; Protoc turns that text into the expected bytes, which Encode must reproduce. Fill and
 * Sample call each other to descend into nested records.
 */
using System.Collections;
using System.Diagnostics;
using System.Reflection;
using System.Text;
using com.morvast.protobuf.game;
using ProtoBuf;

public sealed class ContractTests
{
    public static byte[] Encode(object contract)
    {
        using var bytes = new MemoryStream();
        Serializer.NonGeneric.Serialize(bytes, contract);
        return bytes.ToArray();
    }

    [Fact]
    public void EveryContractHasTheBytesOfTheReferenceCompiler()
    {
        var contracts = typeof(GItemdata).Assembly.GetExportedTypes();
        Assert.Equal(66, contracts.Length);
        Assert.All(contracts, type =>
        {
            var contract = Activator.CreateInstance(type)!;
            Assert.Empty(Encode(contract));

            // Fill changes the contract as well as returning its text, so it must run before the
            // contract is encoded below.
            var expected = Protoc(type, Fill(contract));
            Assert.Equal(expected, Encode(contract));
            Assert.Equal(expected, Encode(Serializer.NonGeneric.Deserialize(type, new MemoryStream(expected))));
        });
    }

    [Fact]
    public void OnlyWhatDiffersFromItsDefaultIsWritten()
    {
        Assert.Equal([0x30, 0], Encode(new GGateItem { num = 0 }));
        // 0x30 is field 6 as a varint (6 << 3 | 0). Gold is written at 0 because its default is
        // -1; level is left out because -1 is its default.
        Assert.Equal([0x30, 0], Encode(new GMsg_11006005 { gold = 0, level = -1 }));
        Assert.Equal([0x0A, 0], Encode(new GMsg_11006002 { id = "" }));
        Assert.Equal([0x0A, 0], Encode(new GMsg_12006006 { map = new() }));
        Assert.Equal(-1, MyUtil.Deserialize<GMsg_11006005>(null).gold);
    }

    [Fact]
    public void ReadingKeepsUnknownFieldsMergesRecordsAndTakesPackedLists()
    {
        Assert.Equal([0x40, 1, 0x20, 9], Encode(MyUtil.Deserialize<GMapGridData>([0x20, 9, 0x40, 1])));
        // Field 1 comes twice: first with field 4 packed (0x22, length 2, values 3 and 5), then
        // with it as a single varint (0x20, 7). The merge appends, giving 3, 5, 7.
        Assert.Equal([3, 5, 7], MyUtil.Deserialize<GMsg_12006006>([0x0A, 4, 0x22, 2, 3, 5, 0x0A, 2, 0x20, 7]).map!.mainCarmePos);
        // A bytes field that comes twice keeps the last value instead of joining both.
        Assert.Equal([2], MyUtil.Deserialize<GMsg_11006004>([0x12, 1, 1, 0x12, 1, 2]).camp!);
    }

    [Fact]
    public void HostileBodiesFailWithoutAHugeAllocation()
    {
        // Text, bytes and an unknown field that each claim a gigabyte, and groups nested to the size of a frame.
        byte[] gigabyte = [0xFF, 0xFF, 0xFF, 0xFF, 0x03];
        // The length is the varint 2^30 - 1. Tags 0x7A and 0x7B are field 15, as length-delimited
        // data and as a group start.
        byte[][] bodies =
            [[0x0A, .. gigabyte], [0x12, .. gigabyte], [0x7A, .. gigabyte], [.. Enumerable.Repeat<byte>(0x7B, 65000)]];
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.All(bodies, body => Assert.ThrowsAny<Exception>(() => MyUtil.Deserialize<GMsg_11006004>(body)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 20);
    }

    /// <summary>Gives every field a value other than its default, and answers the same in the compiler's text form.</summary>
    private static string Fill(object contract) => string.Concat(contract.GetType().GetProperties().Select(field =>
    {
        // A byte array is also an IList, but it has to be assigned whole, not added to.
        var list = field.GetValue(contract) is IList items and not byte[]? items : null;
        var (value, text) = Sample(list?.GetType().GenericTypeArguments[0] ?? field.PropertyType, field);
        if (list is null)
            field.SetValue(contract, value);
        list?.Add(value);
        list?.Add(value);
        return string.Concat(Enumerable.Repeat($"{field.Name}: {text} ", list?.Count ?? 1));
    }));

    /// <summary>
    /// Integers come from the name's length, so "num" gives -4: below both 0 and -1, which occur as
    /// defaults.
    /// </summary>
    private static (object Value, string Text) Sample(Type type, PropertyInfo field) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => (-1 - field.Name.Length, $"{-1 - field.Name.Length}"),
        TypeCode.Int64 => (long.MaxValue, $"{long.MaxValue}"),
        TypeCode.Single => (1.5f, "1.5"),
        TypeCode.Boolean => (true, "true"),
        TypeCode.String => ("果", "'果'"),
        _ when type == typeof(byte[]) => (new byte[] { 255 }, @"'\377'"),
        _ when Activator.CreateInstance(type) is { } record => (record, $"{{ {Fill(record)} }}"),
        _ => throw new NotSupportedException(type.Name),
    };

    private static byte[] Protoc(Type type, string text)
    {
        using var protoc = Process.Start(new ProcessStartInfo("protoc", [$"--encode={type.FullName}", "game.proto"])
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        protoc.StandardInput.BaseStream.Write(Encoding.UTF8.GetBytes(text));
        // The end of input tells protoc that the text is complete; without it the read below would
        // wait forever.
        protoc.StandardInput.Close();

        using var bytes = new MemoryStream();
        protoc.StandardOutput.BaseStream.CopyTo(bytes);
        protoc.WaitForExit();
        Assert.Equal(0, protoc.ExitCode);
        return bytes.ToArray();
    }
}
