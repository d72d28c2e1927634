using System.Text.RegularExpressions;
using Engine.UI;

namespace Quorrin;

/// <summary>Letter spacing: moves the glyph quads of a finished mesh sideways, paragraph by paragraph.</summary>
public partial class TextCharacterTool
{
    private const string PlaceholderGlyph = "\uFFFC";

    public enum HorizontalAligmentType { Left, Center, Right }

    /// <summary>The stretch of the triangle stream that holds a line's glyphs, six vertices each.</summary>
    public readonly struct Line(int startVertexIndex, int glyphCount)
    {
        public int StartVertexIndex { get; } = startVertexIndex;

        public int EndVertexIndex { get; } = startVertexIndex + 6 * glyphCount - 1;
    }

    [GeneratedRegex(@"<(color|size)=(.+?)>|</(color|size)>|</?[bi]>|[\t ]")]
    private static partial Regex Invisible { get; }

    [GeneratedRegex("<quad( [^<>]*)?/?>")]
    private static partial Regex Placeholder { get; }

    public static void UpdateFontSpace(MeshBuilder mesh, Text? label, float spacing)
    {
        if (!label.IsAlive() || !label.IsActiveAndEnabled || spacing == 0 || mesh.VertexCount == 0)
            return;
        Calculatecharacterspacing(mesh, spacing, label.text, label.Alignment switch
        {
            Alignment.UpperLeft or Alignment.MiddleLeft or Alignment.LowerLeft => HorizontalAligmentType.Left,
            Alignment.UpperCenter or Alignment.MiddleCenter or Alignment.LowerCenter => HorizontalAligmentType.Center,
            _ => HorizontalAligmentType.Right,
        });
    }

    public static void Calculatecharacterspacing(MeshBuilder mesh, float spacing, string text, HorizontalAligmentType alignment)
    {
        var line = new Line(0, 0);
        foreach (var piece in text.Split('\n'))
        {
            var count = ReplaceRichText(piece).EnumerateRunes().Count(TextGenerator.IsDrawn);
            line = new Line(line.EndVertexIndex + 1, count);
            // The glyph that stays in place: the first, the middle one or the last.
            var anchor = (count - 1) * (int)alignment / 2f;
            var first = line.StartVertexIndex / 6 * 4;
            for (var i = first; i < Math.Min(first + 4 * count, mesh.VertexCount); i++)
                mesh[i].Position.X += spacing * ((i - first) / 4 - anchor);
        }
    }

    /// <summary>The text without tags, tabs and spaces, and with one character for each sprite placeholder.</summary>
    public static string ReplaceRichText(string str) => Invisible.Replace(Placeholder.Replace(str, PlaceholderGlyph), "");
}
