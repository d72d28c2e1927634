/*
 * Checks code that replaces many map sprites with one mesh, code that records which sprites a
 * mesh's UVs came from, and a marker drawn from a template. The first test compares pictures: it
 * draws the sprites singly, batches them, and expects the same pixels, also after the batch is
 * cleared and rebuilt. The second collects records from UVs, blanks the mesh and restores it from
 * the records. Each test makes its own rig, since they need different services.
 */
using Engine.Rendering;

public sealed class BatchingTests
{
    [Fact]
    public void TheMeshDrawsWhatItsSpritesDrewAlsoFromThePool()
    {
        // The map is moved and doubled in scale, so a batch that ignored its parent's transform
        // would not match the first picture.
        using var rig = new PixelRig();
        rig.AddPixelCamera();
        var map = new SceneObject().Transform;
        (map.Position, map.LocalScale) = (new Vector3(4, 6, 0), new Vector3(2));
        var batcher = new SceneObject().AddComponent<GridMesh>();
        batcher.Transform.SetParent(map, keepWorldPosition: false);

        var material = new Material(Shader.Find("Sprites/Default")) { Name = "Custom - Texture" };
        var atlas = new Texture2D(20, 10);
        // Each texel has its own colour, which exposes wrong or unmirrored UVs, and blue is 1
        // throughout, so no sprite pixel can be mistaken for the black background.
        atlas.SetPixels([.. Enumerable.Range(0, 200).Select(i => new Color(i % 20 / 20f, i / 20 / 10f, 1, 1))]);
        atlas.Apply();
        Place(10, Sprite.Create(atlas, new Rect(0, 0, 10, 10), new Vector2(0.5f), 1));
        Place(40, Sprite.Create(atlas, new Rect(10, 0, 10, 10), Vector2.Zero, 1)).FlipX = true;
        // The next three must stay out of the batch: one has another texture, one another
        // material, and one is inactive.
        Place(70, PixelRig.SolidSprite(Color.Red));
        Place(25, Sprite.Create(atlas, new Rect(0, 0, 4, 4), Vector2.Zero, 1)).SharedMaterial = Material.DefaultSprite;
        Place(55, Sprite.Create(atlas, new Rect(0, 0, 4, 4), Vector2.Zero, 1)).SceneObject.SetActive(false);
        var sprites = rig.Draw();
        // At least 1200 pixels must be drawn, otherwise two empty pictures would count as equal.
        Assert.InRange(sprites.Count(Color.Black), 0, 200 * 200 - 1200);

        batcher.UpdateGeometry();
        var call = Assert.Single(CustomDrawCall.list);
        // Two quads of four vertices and six indices: only the sprites at 10 and 40 share the
        // atlas and the material and are active.
        Assert.Equal([0, 1, 2, 2, 3, 0, 4, 5, 6, 6, 7, 4], call.mIndices!);
        ExpectTheSamePicture();

        batcher.Hide();
        batcher.Clear();
        batcher.SetReUpdate();
        // Clear gives the draw call back and the rebuild takes the same object again, so data left
        // in it from the first use would spoil the second picture.
        Assert.Same(call, Assert.Single(CustomDrawCall.list));
        ExpectTheSamePicture();

        // Six vertices without matching data are refused with an error and the batch is no longer
        // drawn. Its two sprites of 10 units at scale 2 covered 20 x 20 pixels each, hence 800
        // more black pixels.
        call.verts.AddRange(new Vector3[6]);
        call.UpdateGeometry();
        Assert.Equal(["渲染数据出错 6"], rig.Errors);
        Assert.Equal(sprites.Count(Color.Black) + 800, rig.Draw().Count(Color.Black));

        SpriteRenderer Place(float x, Sprite sprite)
        {
            var renderer = new SceneObject().AddComponent<SpriteRenderer>();
            renderer.Transform.SetParent(batcher.Transform, keepWorldPosition: false);
            (renderer.Transform.LocalPosition, renderer.Sprite, renderer.Material) = (new Vector3(x, 20, 0), sprite, material);
            return renderer;
        }

        void ExpectTheSamePicture()
        {
            var batched = rig.Draw();
            // Batched sprites are hidden by deactivating their objects, so exactly two must be
            // inactive or the picture would contain them twice.
            Assert.Equal(2, batcher.uplist.Count(hidden => !hidden.ActiveInHierarchy));
            for (var i = 0; i < 200 * 200; i++)
                batched.Expect(i % 200, i / 200, sprites[i % 200, i / 200]);
        }
    }

    [Fact]
    public void RecordsRestoreAMeshsSpritesMirroredOnesToo()
    {
        using var rig = new LauncherRig();
        rig.Source
            .Write("bundles/land/Texture.atlas.json", "{}")
            .Write("bundles/land/grass.png", TestPicture.Png(Color.White))
            .Write("bundles/land/sand.png", TestPicture.Png(Color.Red));
        rig.Boot();
        var atlases = SpriteAtlasAssetManager.Instance;
        var (grass, sand) = (atlases.GetSpriteUV("Texture", "grass"), atlases.GetSpriteUV("Texture", "sand"));
        // Four UVs make a quad: sand at 0, grass at 1, an empty quad at 2 and sand in reverse
        // order, which means mirrored, at 3.
        Vector2[] uvs = [.. sand, .. grass, .. new Vector2[4], .. Enumerable.Reverse(sand)];
        var (asset, mesh) = (new MeshUVInformationAsset(), new Mesh { Name = "Sea", Uvs = uvs });

        asset.CollectUvInformation(mesh, EMeshUVType.Sea);
        // A mirrored quad is recorded as its index plus 10000, so 3 becomes 10003. The empty quad
        // matches no sprite and leaves no record.
        Assert.Equal(["sand 0,10003", "grass 1"],
            asset.seaMeshUV.Select(each => $"{each.spriteName} {string.Join(',', each.indexUvs)}"));
        mesh.Uvs = new Vector2[16];
        asset.RefreshMeshUV(mesh, EMeshUVType.Sea);
        Assert.Equal(uvs, mesh.Uvs);

        // Eight UVs hold quads 0 and 1 only. Sand's first quad is restored, then its record for
        // quad 3 does not fit and is reported. The refresh ends there, so grass at quad 1 stays
        // blank.
        mesh.Uvs = new Vector2[8];
        asset.RefreshMeshUV(mesh, EMeshUVType.Sea);
        Assert.Equal([.. sand, .. new Vector2[4]], mesh.Uvs);
        Assert.StartsWith("Sea=有同名文件存在=", Assert.Single(rig.Errors));
    }

    [Fact]
    public void AMarkerFromATemplateSpringsBackAndShowsItsSelection()
    {
        using var rig = new HostRig();
        var marker = TestContent.Spawn("""
            { "components": {
                "SelSpriteRend": { "color": "#ff0000", "mapType": "wall", "createPos": [1, 2, 0] },
                "SceneTag": { "shieldArea": 2 }, "GridEdit": { "ParentMapList": ["."] } } }
            """).GetComponent<SelSpriteRend>()!;

        marker.DrawSelectedMarker();
        // The selection colour replaces the marker's own red. DrawMarker brings back both the red
        // and the position given by createPos.
        Assert.Equal(new Color(0, 1, 0, 0.6f), marker.GetSprite().Color);
        marker.DrawMarker();
        Assert.Equal((Color.Red, new Vector3(1, 2, 0)), (marker.GetSprite().Color, marker.Transform.LocalPosition));
    }
}
