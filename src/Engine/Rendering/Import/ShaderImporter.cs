using System.Text;

namespace Engine.Rendering;

internal sealed class ShaderImporter : AssetImporter
{
    public override IEnumerable<string> Extensions => [".shader"];

    public override void Import(ImportContext context) => context.Add(Shader.Parse(Text(context.Bytes)));

    /// <summary>Puts the shader's own name in the index, so that it can be found without reading every file.</summary>
    public override IEnumerable<string> Pack(BundleSource source, string path)
    {
        try
        {
            return [ShaderParser.Parse(Text(source.Files[path])).Name];
        }
        catch (InvalidDataException error)
        {
            throw new ContentException(source.Describe(path), error.Message);
        }
    }

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
