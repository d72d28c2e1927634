using Engine.UI;

namespace Quorrin.RichText;

/// <summary>Letter spacing for rich texts.</summary>
public class RichTextManager : TextCharacterTool
{
    /// <summary>Spreads the letters by the text's own spacing, whether or not it overflows.</summary>
    public static void UpdateFontSpace(MeshBuilder mesh, RichText? richText, bool autoLF) =>
        UpdateFontSpace(mesh, richText, richText?.characterspacing ?? 0);
}
