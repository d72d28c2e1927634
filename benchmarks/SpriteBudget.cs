using Engine;
using Engine.Rendering;
using TestSupport;

namespace Benchmarks;

internal sealed class SpriteBudget : Budget
{
    private const int Count = 5000;
    private const int Side = 32;
    private const int Kinds = 8;

    public override string Work => "5,000 moving sprites of one atlas";

    public override IEnumerable<Reading> Measure()
    {
        using var rig = new PixelRig(1280, 720);
        rig.AddPixelCamera();
        var atlas = PixelRig.SolidSprite(new Color(1, 0.6f, 0.2f, 0.8f), Side * Kinds, Side).Texture!;
        var sprites = Enumerable.Range(0, Kinds)
            .Select(i => Sprite.Create(atlas, new Rect(i * Side, 0, Side, Side), default, 1)).ToArray();
        var random = new Random(1);
        var movers = new Mover[Count];
        for (var i = 0; i < Count; i++)
        {
            var renderer = new SceneObject().AddComponent<SpriteRenderer>();
            renderer.Sprite = sprites[i % Kinds];
            movers[i] = renderer.SceneObject.AddComponent<Mover>();
            movers[i].Home = new Vector2(random.Next(20, 1220), random.Next(20, 660));
        }
        rig.Step();
        var drawCalls = Graphics.LastFrame.DrawCalls;

        // The yardstick is the same picture as one mesh that stays on the device, drawn by an engine with nothing else to do.
        using var still = new EngineRig();
        still.Engine.ScreenSize = rig.Engine.ScreenSize;
        still.Engine.Get<RenderSystem>().Device = rig.Screen.Device;
        var places = movers.Select(mover => mover.Home).OrderByDescending(home => home.Y);
        RenderSystem.Current.Add(new ReadyQuads([.. places], atlas));

        var times = Race(150, () => Frame(rig), () => Frame(still));
        rig.Step();
        return
        [
            Reading.AtMost("draw calls", 2, drawCalls),
            Reading.AtMost($"frame against one ready buffer ({times[1] * 1000:0.0} ms)", 1.15, times[0] / times[1], " x"),
            Reading.AtMost("allocation in a frame", 0, Allocated(() => rig.Engine.Step()), " B"),
        ];

        void Frame(EngineRig drawing)
        {
            drawing.Step();
            rig.Screen.Device.Finish();
        }
    }

    /// <summary>Sways about its home, with a depth that follows its height, so that the order changes in every frame.</summary>
    private sealed class Mover : Behaviour
    {
        public Vector2 Home { get; set; }

        protected override void Update()
        {
            var sway = Math.Abs((Time.FrameCount + (int)Home.X) % 32 - 16) - 8;
            Transform.LocalPosition = new Vector3(Home.X + sway, Home.Y + sway, (Home.Y + sway) / 100);
        }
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
            return true;
        }

        public void Draw(Batcher batcher) => batcher.Add(mesh, Matrix4x4.Identity, null, atlas);
    }
}
