namespace Engine.UI;

/// <summary>Reads TrueType and OpenType files; of a collection, the first font.</summary>
internal sealed class FontImporter : AssetImporter
{
    public override IEnumerable<string> Extensions => [".ttf", ".otf", ".ttc"];

    public override void Import(ImportContext context) => context.Add(Font.Decode(context.Bytes));
}
