using Engine;
using Engine.Rendering;
using TestSupport;

namespace Benchmarks;

/// <summary>
/// Sprites of one atlas scattered over a real screen, and the yardstick they are measured against: the same quads as one
/// mesh that stays on the device, drawn by an engine with nothing else to do. Both have a HUD over the world, as every
/// screen has: a camera of its own that draws one quad.
/// </summary>
internal sealed class SpriteField : IDisposable
{
    private const int Side = 32;
    private const int Kinds = 8;
    private const int HudLayer = 5;

    /// <summary>How many frames are timed together, so that each is timed as it overlaps the one before.</summary>
    public const int FramesTimed = 20;

    private readonly EngineRig still = new();

    public SpriteField(int count)
    {
        var atlas = PixelRig.SolidSprite(new Color(1, 0.6f, 0.2f, 0.8f), Side * Kinds, Side).Texture!;
        var sprites = Enumerable.Range(0, Kinds)
            .Select(i => Sprite.Create(atlas, new Rect(i * Side, 0, Side, Side), default, 1)).ToArray();
        var random = new Random(1);
        Homes = [.. Enumerable.Range(0, count).Select(_ => new Vector2(random.Next(20, 1220), random.Next(20, 660)))];
        Renderers = new SpriteRenderer[count];
        for (var i = 0; i < count; i++)
        {
            Renderers[i] = new SceneObject().AddComponent<SpriteRenderer>();
            Renderers[i].Sprite = sprites[i % Kinds];
        }
        AddViews(sprites[0]);

        still.Engine.MakeCurrent();
        still.Engine.ScreenSize = Rig.Engine.ScreenSize;
        RenderSystem.Current.Device = Rig.Screen.Device;
        RenderSystem.Current.Add(new ReadyQuads([.. Homes.OrderByDescending(home => home.Y)], atlas));
        AddViews(sprites[0]);
        Rig.Engine.MakeCurrent();
    }

    public PixelRig Rig { get; } = new(1280, 720, shownAsAWindow: true);

    public SpriteRenderer[] Renderers { get; }

    /// <summary>Where each sprite sways about, in pixels.</summary>
    public Vector2[] Homes { get; }

    /// <summary>The bytes of buffer storage that the device asked for in one frame of the sprites.</summary>
    public long StorageOfFrame()
    {
        var before = Rig.Screen.Device.BufferStorage;
        Frame();
        return Rig.Screen.Device.BufferStorage - before;
    }

    /// <summary>The bytes of buffer storage asked for in ten warm frames, every other of which draws the sprites twice.</summary>
    public long StorageWhileAViewComesAndGoes()
    {
        var second = PixelCamera(~(1 << HudLayer), depth: 0.5f);
        second.ClearsColor = false;
        var before = 0L;
        for (var frame = -2; frame < 10; frame++)
        {
            if (frame == 0)
                before = Rig.Screen.Device.BufferStorage;
            second.Enabled = frame % 2 == 0;
            Frame();
        }
        EngineObject.DestroyImmediate(second.SceneObject);
        return Rig.Screen.Device.BufferStorage - before;
    }

    /// <summary>A frame of the sprites, until the last pixel is drawn.</summary>
    public void Frame() => Draw(Rig, 1);

    /// <summary>
    /// Frames of the sprites as a window shows them: each is shown on a thread of its own once it is drawn, while the next
    /// one's scripts run, and the last is waited for.
    /// </summary>
    public void Frames(int count) => Draw(Rig, count);

    /// <summary>Frames of the ready quads, shown in the same way.</summary>
    public void ReadyFrames(int count) => Draw(still, count);

    /// <summary>Where a sprite is in a frame: it sways about its home, with a depth that follows its height, so that the order changes.</summary>
    public static Vector3 Sway(Vector2 home, int frame)
    {
        var sway = Math.Abs((frame + (int)home.X) % 32 - 16) - 8;
        return new Vector3(home.X + sway, home.Y + sway, (home.Y + sway) / 100);
    }

    public void Dispose()
    {
        still.Dispose();
        Rig.Dispose();
    }

    // A world camera for which world coordinates are screen pixels, and over it a HUD camera that shows one sprite.
    private static void AddViews(Sprite badge)
    {
        var screen = GameEngine.Current.ScreenSize;
        PixelCamera(~(1 << HudLayer), depth: 0);
        PixelCamera(1 << HudLayer, depth: 1).ClearsColor = false;
        var quad = new SceneObject { Layer = HudLayer }.AddComponent<SpriteRenderer>();
        (quad.Sprite, quad.Transform.Position) = (badge, new Vector3(40, screen.Y - 40, 0));
    }

    private static Camera PixelCamera(int shows, float depth)
    {
        var screen = GameEngine.Current.ScreenSize;
        var camera = new SceneObject().AddComponent<Camera>();
        camera.Transform.Position = new Vector3(screen.X / 2f, screen.Y / 2f, -10);
        (camera.OrthographicSize, camera.CullingMask, camera.Depth) = (screen.Y / 2f, shows, depth);
        return camera;
    }

    private void Draw(EngineRig drawing, int count)
    {
        for (var i = 0; i < count; i++)
        {
            drawing.Step();
            Rig.Screen.Device.Present();
        }
        Rig.Screen.Device.WaitUntilShown();
    }

    private sealed class ReadyQuads : IDrawable
    {
        private readonly Mesh mesh = new();
        private readonly Texture2D atlas;

        public ReadyQuads(Vector2[] places, Texture2D atlas)
        {
            this.atlas = atlas;
            Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
            int[] order = [0, 1, 2, 2, 3, 0];
            mesh.Vertices = [.. places.SelectMany(place => corners.Select(corner => new Vector3(place + corner * Side, 0)))];
            mesh.Uvs =
                [.. places.SelectMany((_, i) => corners.Select(corner => corner with { X = (i % Kinds + corner.X) / Kinds }))];
            mesh.Triangles = [.. places.SelectMany((_, i) => order.Select(corner => i * 4 + corner))];
        }

        public bool TryPlace(RenderView view, out SortKey key)
        {
            key = new SortKey(0, 0);
            return view.ShowsLayer(0);
        }

        public void Draw(Batcher batcher) => batcher.Add(mesh, Matrix4x4.Identity, null, atlas);
    }
}
