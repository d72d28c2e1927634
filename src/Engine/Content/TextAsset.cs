using System.Text;

namespace Engine;

/// <summary>A file of a bundle as it is: text, or any other bytes.</summary>
public sealed class TextAsset(byte[] bytes) : EngineObject
{
    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    protected override EngineObject Copy() => new TextAsset([.. bytes]);

    /// <summary>Takes every file that no other importer does.</summary>
    private sealed class Importer : AssetImporter
    {
        public override IEnumerable<string> Extensions => [""];

        public override void Import(ImportContext context) => context.Add(new TextAsset(context.Bytes));
    }
}
