/*
 * Draws many sprites, meshes, lines and an overlay on a 100 x 100 screen and checks both the
 * pixels and the cost of a frame. The cost is read from the last frame's counters and from the
 * device's counts of objects and buffer storage. Most counts are compared with one taken after a
 * few frames, because first use has to create things that later frames should reuse.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class BatchingTests : DrawingTest
{
    [Fact]
    public void SpritesOfOneTextureAreCulledAndDrawnTogetherWithoutAllocating()
    {
        var sprite = PixelRig.SolidSprite(Color.White, 2, 2);
        // The first 400 sprites lie at x 0 to 99, on the screen, and the other 600 at x 500, where
        // they are culled. That leaves 400 quads, the 800 triangles expected below. Sprite 5 has a
        // Material object of its own, which must not split the single draw call.
        var renderers = Enumerable.Range(0, 1000).Select(i => Add<SpriteRenderer>(i < 400 ? i % 100 : 500, 50, i % 7)).ToArray();
        Array.ForEach(renderers, renderer => renderer.Sprite = sprite);
        renderers[5].Material = new Material(Shader.Find("Sprites/Default"));
        renderers[6].Material.Color = Color.White;

        Assert.Equal(0, Allocations.InSteadyRound(() =>
        {
            for (var frame = 0; frame < 10; frame++)
            {
                // Something changes in each frame, so the zero allocations hold for frames with
                // work to redo and not just for a still picture.
                renderers[frame].Transform.Position += Vector3.UnitZ;
                Rig.Step();
            }
        }));
        var last = Graphics.LastFrame;
        Assert.Equal((1, 800, 0), (last.DrawCalls, last.Triangles, last.TextureUploads));
    }

    // The stream's storage is written over, and made anew only when what a frame draws outgrows it or shrinks far below.
    [Fact]
    public void FramesOfMovingSpritesAskForNewBufferStorageOnlyWhenTheyOutgrowIt()
    {
        var sprite = PixelRig.SolidSprite(Color.White, 2, 2);
        var renderers = new List<SpriteRenderer>();
        Grow(10);
        Rig.Step();
        var storage = Rig.Screen.Device.BufferStorage;
        for (var frame = 0; frame < 10; frame++)
        {
            Grow(0);
            Rig.Step();
        }
        Assert.Equal(storage, Rig.Screen.Device.BufferStorage);

        foreach (var (count, edge) in new[] { (300, 99), (4, 3) })
        {
            Grow(count - renderers.Count);
            var shot = Rig.Draw();
            // Sprites are 2 pixels wide and centred on their position, so the one at x 0 shows
            // just pixel 0, and the one at the edge ends at that pixel: with 4 sprites, pixels 0
            // to 3, a width of 4.
            Assert.Equal(new PixelRect(0, 49, edge + 1, 2), shot.Extent(Color.White));
            // The first argument is read before the assignment in the second, so this compares the
            // old count with the new one and keeps the new one for the next round.
            Assert.NotEqual(storage, storage = Rig.Screen.Device.BufferStorage);
        }

        // Adds sprites for a positive number and takes them off the end for a negative one. Even
        // with 0 it moves them all, so that the frame has new vertices to write.
        void Grow(int more)
        {
            for (; more > 0; more--)
            {
                renderers.Add(Add<SpriteRenderer>(renderers.Count % 100, 50));
                renderers[^1].Sprite = sprite;
            }
            for (; more < 0; more++)
            {
                EngineObject.DestroyImmediate(renderers[^1].SceneObject);
                renderers.RemoveAt(renderers.Count - 1);
            }
            renderers.ForEach(renderer => renderer.Transform.Position += Vector3.UnitZ);
        }
    }

    // A world view and a HUD of one quad, as most screens have, and a second view of the world: the small view must not
    // shrink what the large ones fill, and a view that comes and goes finds its storage as it left it. One that goes away
    // for good lets its storage go after a few frames.
    [Theory]
    [InlineData("every frame")]
    [InlineData("every other frame")]
    [InlineData("two frames on, two off")]
    [InlineData("rendered every fifth frame")]
    public void FramesOfSeveralViewsAskForNoNewBufferStorage(string second)
    {
        const int Hud = 5;
        var sprite = PixelRig.SolidSprite(Color.White, 2, 2);
        var renderers = Enumerable.Range(0, 2000).Select(i => Add<SpriteRenderer>(i % 100, 50)).ToArray();
        Array.ForEach(renderers, renderer => renderer.Sprite = sprite);
        Camera.CullingMask = ~(1 << Hud);
        // Drawn after the world's camera and without clearing, so the world stays visible around
        // the HUD's single quad.
        var hud = Rig.AddPixelCamera();
        (hud.Depth, hud.ClearsColor, hud.CullingMask) = (1, false, 1 << Hud);
        Square(Color.Red, x: 10, y: 90, side: 4).SceneObject.Layer = Hud;
        var map = Rig.AddPixelCamera();
        (map.CullingMask, map.TargetTexture) = (~(1 << Hud), new RenderTexture(100, 100));

        // Ten frames are enough for each pattern to show the second view at least twice, so the
        // storage it needs exists before the count is taken.
        Frames(10);
        var storage = Rig.Screen.Device.BufferStorage;
        Frames(20);
        Assert.Equal(storage, Rig.Screen.Device.BufferStorage);
        Rig.Draw().Expect(10, 90, Color.Red).Expect(50, 50, Color.White);

        var objects = Rig.Screen.Device.ObjectCount;
        map.Enabled = false;
        Rig.Step(RenderSystem.StreamKeptFrames + 1);
        Assert.Equal(objects - 1, Rig.Screen.Device.ObjectCount);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                map.Enabled = second switch
                {
                    "every frame" => true,
                    "every other frame" => frame % 2 == 0,
                    "two frames on, two off" => frame / 2 % 2 == 0,
                    _ => false,
                };
                // Here the camera stays disabled and is rendered by hand, ahead of the frame's own
                // step.
                if (second == "rendered every fifth frame" && frame % 5 == 0)
                    map.Render();
                Array.ForEach(renderers, renderer => renderer.Transform.Position += Vector3.UnitZ);
                Rig.Step();
            }
        }
    }

    /// <summary>
    /// A mesh of 2 quads is drawn without an upload of its own. One of 4096 quads is uploaded, but
    /// once for all the changes made before the frame, and not again while it stays unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(4096, 1)]
    public void MeshIsUploadedOnceHoweverOftenItChanged(int quads, int uploads)
    {
        var shared = new Mesh { Vertices = new Vector3[quads * 4], Colors = new Color[quads * 4] };
        shared.Triangles =
            [.. Enumerable.Range(0, quads).SelectMany(quad => new[] { 0, 1, 2, 2, 3, 0 }.Select(i => quad * 4 + i))];
        var filter = Add<MeshFilter>(10, 20);
        filter.SharedMesh = shared;
        filter.SceneObject.AddComponent<MeshRenderer>();
        Rig.Step();

        for (var first = 0; first < quads * 4; first += 4)
        {
            // Quads start at x 0 and 40 by turns and are 10 wide. With the filter at (10, 20) they
            // reach from 10 to 60, hence an extent of 50 by 1.
            var x = first % 8 * 10;
            filter.Mesh.SetVertices(first, [new(x, 0, 0), new(x, 1, 0), new(x + 10, 1, 0), new(x + 10, 0, 0)]);
            filter.Mesh.SetColors(first, [Color.Red, Color.Red, Color.Red, Color.Red]);
        }
        Assert.Equal(new PixelRect(10, 20, 50, 1), Rig.Draw().Extent(Color.Red));
        Assert.Equal(uploads, Graphics.LastFrame.MeshUploads);
        Rig.Step();
        Assert.Equal(0, Graphics.LastFrame.MeshUploads);
        // Writing through filter.Mesh changes the filter's own copy, so the shared mesh keeps its
        // empty bounds.
        Assert.Equal(default, shared.Bounds);
    }

    [Fact]
    public void TrianglesNeverReachPastTheVertices()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Triangles = [0, 1, 2] };
        Assert.Throws<ArgumentException>(() => mesh.Triangles = [0, 1, 3]);
        // Fewer vertices than the triangles name drops the triangles, so the rule holds whichever
        // of the two is set.
        mesh.Vertices = [Vector3.Zero];
        Assert.True(mesh.Indices.IsEmpty);
    }

    [Fact]
    public void LineKeepsItsWidthAroundACorner()
    {
        var line = Add<LineRenderer>();
        line.Positions = [new(10, 10, 0), new(60, 10, 0), new(60, 80, 0)];
        line.StartWidth = line.EndWidth = 4;
        // The segments are 50 and 70 long. At a mitred corner the outer side gains what the inner
        // side loses, so the area is exactly 120 x 4, and (61, 8) lies in the outer tip.
        Assert.Equal(120 * 4, Rig.Draw().Expect(61, 8, Color.White).Count(Color.White));
    }

    [Fact]
    public void OverlayDrawsLastInsideNestedMasksAndClips()
    {
        Square(Color.Blue, side: 100).SortingOrder = 1000;
        // The first push opens 10 to 60, the second narrows it to 40 to 60, so red fills 20 x 20
        // there. Popping with the same rectangle as the push returns to level 1. The clip, doubled
        // by its matrix, spans 50 x 20, which leaves green 40 x 10 of the first mask.
        RenderSystem.Current.Add(new Overlay(batcher =>
        {
            Fill(batcher, Stencil.Push(0, visible: true), new Rect(10, 10, 50, 50), Color.White);
            Fill(batcher, Stencil.Push(1, visible: false), new Rect(40, 40, 50, 50), Color.White);
            Fill(batcher, Stencil.Inside(2), new Rect(0, 0, 100, 100), Color.Red);
            Fill(batcher, Stencil.Pop(1), new Rect(40, 40, 50, 50), Color.White);
            batcher.SetClip(new Rect(0, 0, 25, 10), Matrix4x4.CreateScale(2));
            Fill(batcher, Stencil.Inside(1), new Rect(0, 0, 100, 100), Color.Green);
        }));
        Rig.Step();
        var picture = Rig.Draw().Expect(15, 50, Color.White).Expect(80, 80, Color.Blue);
        Assert.Equal(new PixelRect(40, 40, 20, 20), picture.Extent(Color.Red));
        Assert.Equal(new PixelRect(10, 10, 40, 10), picture.Extent(Color.Green));
    }

    [Fact]
    public void DestroyedAndDroppedTexturesLeaveTheDevice()
    {
        var kept = new RenderTexture(4, 4);
        // A first blit, so that whatever blitting itself needs on the device is already in the
        // count.
        Graphics.Blit(null, kept);
        var before = Rig.Screen.Device.ObjectCount;
        Enumerable.Range(0, 20).ToList().ForEach(_ => Graphics.Blit(Quarters(), kept));
        RenderTexture.ReleaseTemporary(RenderTexture.GetTemporary(8, 8));
        EngineObject.Destroy(kept);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Rig.Step(40);
        Assert.InRange(Rig.Screen.Device.ObjectCount, 0, before);
    }

    /// <summary>
    /// Sets the stencil for this quad and leaves it set, so each caller passes its own. The four
    /// corners run from the minimum up, across and down again.
    /// </summary>
    private static void Fill(Batcher batcher, Stencil stencil, Rect area, Color color)
    {
        batcher.Stencil = stencil;
        Vector2[] corners = [area.Min, new(area.X, area.YMax), area.Max, new(area.XMax, area.Y)];
        corners.Select(corner => new Vertex(new(corner, 0), color, default)).ToArray().CopyTo(batcher.AddQuads(1, null, null));
    }

    private sealed class Overlay(Action<Batcher> draw) : IDrawable
    {
        public bool TryPlace(RenderView view, out SortKey key)
        {
            key = new SortKey(0, 0);
            // Takes part in the view that has no camera, which is how it comes to lie over the
            // square despite that one's high sorting order.
            return view.Camera == null;
        }

        public void Draw(Batcher batcher) => draw(batcher);
    }
}
