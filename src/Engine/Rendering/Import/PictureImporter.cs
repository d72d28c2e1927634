namespace Engine.Rendering;

/// <summary>Reads a picture as a texture and a sprite, or as the several sprites that its sidecar cuts it into.</summary>
internal sealed class PictureImporter : AssetImporter
{
    public static readonly string[] Endings = [".png", ".jpg", ".jpeg"];

    public override IEnumerable<string> Extensions => Endings;

    public override void Import(ImportContext context)
    {
        var picture = PictureCodec.Decode(context.Bytes);
        picture.BleedEdges();
        var settings = PictureSettings.Read(context.Sidecar);
        var texture = context.Add(settings.MakeTexture(picture));
        foreach (var sprite in settings.MakeSprites(texture))
            context.Add(sprite);
    }

    public override IEnumerable<string> Pack(BundleSource source, string path) =>
        PictureSettings.Beside(source, path).Sprites?.Keys.AsEnumerable() ?? [];
}
