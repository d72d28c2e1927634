/*
 * Describes the atlases of opened bundles as JSON assets, each listing its sprites' rectangles and
 * texture coordinates. Describe walks the bundles, has AssetOf build an asset per atlas and
 * RecordOf a record per sprite, and adds the results to the target. It packs nothing, so the
 * caller must pack the target afterwards.
 */
using System.Text.Json.Nodes;
using Engine;
using Engine.Rendering;

namespace Packer;

/// <summary>Describes each packed atlas in a <see cref="SpriteAtlasAsset"/> of the same name.</summary>
internal static class AtlasUvPacker
{
    /// <summary>Adds the assets of the bundles' atlases, but for those that the source has written by hand.</summary>
    public static void Describe(IEnumerable<Bundle> bundles, BundleSource target)
    {
        // Each asset is named by its atlas alone, so one name cannot serve two atlases. Letter
        // case is ignored: "Icons" in one bundle and "icons" in another clash, even where the
        // source has its own asset for them.
        var owners = new Dictionary<string, Bundle>(StringComparer.OrdinalIgnoreCase);
        foreach (var bundle in bundles)
        {
            foreach (var atlas in bundle.LoadAllAssets<SpriteAtlas>())
            {
                if (!owners.TryAdd(atlas.Name, bundle))
                {
                    throw new ContentException(
                        bundle.SourceFolder!, $"the bundle \"{owners[atlas.Name].Name}\" has an atlas \"{atlas.Name}\" too");
                }
                if (!target.Files.ContainsKey($"{atlas.Name}.asset.json"))
                    target.Add($"{atlas.Name}.asset.json", AssetOf(atlas).ToJsonString());
            }
        }
    }

    private static JsonObject AssetOf(SpriteAtlas atlas) => new()
    {
        [nameof(SpriteAtlasAsset)] = new JsonObject
        {
            [nameof(SpriteAtlasAsset.spriteAtlasName)] = atlas.Name,
            [nameof(SpriteAtlasAsset.spriteDatas)] = new JsonArray([.. atlas.GetSprites().Select(RecordOf)]),
        },
    };

    /// <summary>
    /// The index is the sprite's place in GetSprites, from 0, as Select hands it over.
    /// </summary>
    private static JsonObject RecordOf(Sprite sprite, int index)
    {
        var data = default(SpriteData);
        // Only the corners pass through SpriteData, so that their order is its own; the other
        // values come straight from the sprite.
        data.SetUVs(sprite.OuterUv);
        return new JsonObject
        {
            [nameof(data.spriteName)] = sprite.Name,
            [nameof(data.x)] = sprite.Rect.X,
            [nameof(data.y)] = sprite.Rect.Y,
            [nameof(data.width)] = sprite.Rect.Width,
            [nameof(data.height)] = sprite.Rect.Height,
            [nameof(data.innerUV)] = new JsonArray(sprite.InnerUv.X, sprite.InnerUv.Y, sprite.InnerUv.Z, sprite.InnerUv.W),
            [nameof(data.uvs)] = new JsonArray([.. data.GetUvs().Select(corner => new JsonArray(corner.X, corner.Y))]),
            [nameof(data.index)] = index,
        };
    }
}
