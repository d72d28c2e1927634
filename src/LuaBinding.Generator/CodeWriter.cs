/*
 * Builds source text in memory, where Block deepens the indent by four spaces just while its body
 * callback runs, so that nested calls give nested braces.
 */
using System.Text;

namespace LuaBinding.Generator;

/// <summary>Indented text.</summary>
internal sealed class CodeWriter
{
    private readonly StringBuilder text = new();
    private int depth;

    public void Line(string line = "") => text.Append(' ', line.Length == 0 ? 0 : depth * 4).Append(line).Append('\n');

    public void Block(string header, Action body, string after = "")
    {
        Line(header);
        Line("{");
        depth++;
        body();
        depth--;
        Line("}" + after);
    }

    public override string ToString() => text.ToString();
}
