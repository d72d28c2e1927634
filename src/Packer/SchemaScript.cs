using System.Text;
using Engine;
using Protocol.Compiler;

namespace Packer;

/// <summary>
/// Compiles a .proto file among the scripts to a Lua module that returns its descriptor set, ready for <c>pb.load</c>.
/// </summary>
internal static class SchemaScript
{
    public const string Extension = ".proto";

    public static byte[] Compile(string path)
    {
        try
        {
            var escaped = Schema.Parse(path).ToDescriptorSet().Select(value => $"\\{value}");
            return Encoding.ASCII.GetBytes($"return \"{string.Concat(escaped)}\"\n");
        }
        catch (InvalidDataException mistakes)
        {
            throw new ContentException(path, mistakes.Message);
        }
    }
}
