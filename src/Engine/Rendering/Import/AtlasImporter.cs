/*
 * Works in two halves that meet in the bundle. Pack runs on the sources: it gathers the pictures
 * that belong to an atlas, has AtlasPacker lay them out on one page, shifts each sprite's
 * rectangle to its place there, and swaps the pictures and their sidecars for the page and a new
 * description. Import later reads that pair, so it needs Pack to have run first. Both read their
 * JSON as AtlasSettings, which makes the output of Describe the contract between them.
 */
using System.Buffers;
using System.Text.Json;

namespace Engine.Rendering;

/// <summary>
/// Packs the pictures in and below an atlas file's folder into one. In the bundle, that picture stands beside the
/// atlas file, which then lists where each sprite lies.
/// </summary>
internal sealed class AtlasImporter : AssetImporter
{
    private const string Ending = ".atlas.json";

    public override IEnumerable<string> Extensions => [Ending];

    public override void Import(ImportContext context)
    {
        var settings = PictureSettings.Read<AtlasSettings>(context.Json);
        var texture = settings.MakeTexture(PictureCodec.Decode(context.ReadFile(context.Path + Bundle.PackedEnding)));
        // The name must be set before MakeSprites, which passes it to Cut to decide which sprite
        // leads.
        texture.Name = context.Name;
        var sprites = settings.MakeSprites(texture);
        AtlasBinder.Current.Register(context.Add(new SpriteAtlas(context.Name, sprites)));
        context.Add(texture);
        foreach (var sprite in sprites)
            context.Add(sprite);
    }

    public override IEnumerable<string> Pack(BundleSource source, string path)
    {
        var settings = PictureSettings.Read<AtlasSettings>(source.Json(path));
        if (settings.Padding is < 0 or > AtlasSettings.LargestPadding)
            throw source.Json(path).Required("padding").Mistake($"expected 0 to {AtlasSettings.LargestPadding}");
        var members = Members(source, path);
        if (members.Length == 0)
            throw new ContentException(source.Describe(path), "there is no picture in its folder");

        // From here on members, pictures and corners share one index, so none of them may be
        // reordered or filtered alone.
        var pictures = Array.ConvertAll(members, member => Decode(source, member));
        var (page, corners) = AtlasPacker.Pack(pictures, settings.Padding)
            ?? throw new ContentException(source.Describe(path), "its pictures do not fit one texture");
        // Names must be unique across the whole atlas and regardless of case: "Hero" cut from one
        // picture clashes with "hero" from another.
        var sprites = new Dictionary<string, SpriteSettings>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < members.Length; i++)
        {
            var sidecar = PictureSettings.Beside(source, members[i]);
            foreach (var (name, cut) in sidecar.Cut(Path.GetFileNameWithoutExtension(members[i])))
            {
                var whole = new Rect(0, 0, pictures[i].Width, pictures[i].Height);
                var area = cut.Rect ?? whole;
                // Cutting the area to the picture must change nothing. In a 64 by 64 picture, an
                // area of 8 by 8 at (60, 0) is cut to 4 by 8 and so refused. The check has to come
                // before the shift below, while the area still counts in the picture's own pixels.
                if (area.Intersect(whole) != area)
                    throw new ContentException(source.Describe(members[i]), $"the sprite \"{name}\" reaches out of the picture");
                if (!sprites.TryAdd(name, cut))
                    throw new ContentException(source.Describe(members[i]), $"{path} already has a sprite \"{name}\"");
                // With the picture's corner at (34, 2) on the page, an area at (8, 0) moves to
                // (42, 2) and keeps its size.
                cut.Rect = new Rect(area.Min + corners[i], area.Size);
            }
            source.Files.Remove(members[i]);
            source.Files.Remove(members[i] + ".json");
        }
        source.Add(path, Describe(settings, sprites)).Add(path + Bundle.PackedEnding, PictureCodec.EncodePng(page));
        // Besides the sprite names, the pictures' old paths are given with and without their
        // ending, as "ui/a.png" and "ui/a", though the files themselves have left the sources.
        return [.. sprites.Keys, .. members.Select(member => Path.ChangeExtension(member, null)), .. members];
    }

    /// <summary>The pictures whose nearest atlas file this is.</summary>
    private static string[] Members(BundleSource source, string path)
    {
        var atlases = source.Files.Keys.Where(file => file.EndsWith(Ending, StringComparison.OrdinalIgnoreCase)).ToArray();
        if (Array.Find(atlases, other => other != path && FolderOf(other) == FolderOf(path)) is { } rival)
            throw new ContentException(source.Describe(path), $"a folder can have one atlas, and this one also has {rival}");
        // Of the atlases whose folder begins the picture's path, the one with the longest folder
        // wins. With atlases in "ui/" and "ui/icons/", the picture "ui/icons/x.png" matches both
        // and goes to the second. A picture under no atlas gets null here and is left out.
        return
        [
            .. source.Files.Keys
                .Where(file => PictureImporter.Endings.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
                .Where(file => path == atlases.Where(atlas => file.StartsWith(FolderOf(atlas), StringComparison.Ordinal))
                    .MaxBy(atlas => FolderOf(atlas).Length)),
        ];

        // Keeps the closing slash, so that "ui/" is not taken for the start of "uix/a.png". A file
        // at the root gives an empty folder, which begins every path.
        static string FolderOf(string file) => file[..(file.LastIndexOf('/') + 1)];
    }

    private static Picture Decode(BundleSource source, string path)
    {
        try
        {
            return PictureCodec.Decode(source.Files[path]);
        }
        catch (InvalidDataException error)
        {
            throw new ContentException(source.Describe(path), error.Message);
        }
    }

    /// <summary>
    /// Writes the settings in the form that Import reads back. Padding is left out because only
    /// Pack uses it.
    /// </summary>
    private static byte[] Describe(AtlasSettings atlas, Dictionary<string, SpriteSettings> sprites)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes);
        json.WriteStartObject();
        json.WriteString(nameof(atlas.Filter), atlas.Filter.ToString());
        json.WriteBoolean(nameof(atlas.Mipmaps), atlas.Mipmaps);
        json.WriteStartObject(nameof(atlas.Sprites));
        foreach (var (name, own) in sprites)
        {
            var sprite = own.Within(atlas);
            json.WriteStartObject(name);
            if (sprite.Rect is { } area)
                WriteNumbers(nameof(sprite.Rect), area.X, area.Y, area.Width, area.Height);
            if (sprite.Pivot is { } pivot)
                WriteNumbers(nameof(sprite.Pivot), pivot.X, pivot.Y);
            if (sprite.Border is { } border)
                WriteNumbers(nameof(sprite.Border), border.X, border.Y, border.Z, border.W);
            if (sprite.PixelsPerUnit is { } scale)
                json.WriteNumber(nameof(sprite.PixelsPerUnit), scale);
            json.WriteEndObject();
        }
        json.WriteEndObject();
        json.WriteEndObject();
        // The writer holds back what it has not flushed, and its disposal comes only after the
        // return value is made, so without this the copied bytes would lack their end.
        json.Flush();
        return bytes.WrittenSpan.ToArray();

        void WriteNumbers(string key, params ReadOnlySpan<float> numbers)
        {
            json.WriteStartArray(key);
            foreach (var number in numbers)
                json.WriteNumberValue(number);
            json.WriteEndArray();
        }
    }

    private sealed class AtlasSettings : PictureSettings
    {
        public const int LargestPadding = 64;

        /// <summary>How far each picture's edge is repeated around it, so that filtering never reaches a neighbour.</summary>
        public int Padding { get; set; } = 2;
    }
}
