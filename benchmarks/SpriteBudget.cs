/*
 * Compares 5,000 sprites that move on every frame with the same quads drawn from one ready mesh.
 * Each sprite gets a Mover, which sets its place from the frame count, so no frame can reuse the
 * positions of the one before. Draw calls are read after a first frame, and storage and allocation
 * only after the race, on warm frames.
 */
using Engine;
using Engine.Rendering;

namespace Benchmarks;

internal sealed class SpriteBudget : Budget
{
    public override string Work => "5,000 moving sprites of one atlas";

    public override IEnumerable<Reading> Measure()
    {
        using var field = new SpriteField(5000);
        for (var i = 0; i < field.Renderers.Length; i++)
            field.Renderers[i].SceneObject.AddComponent<Mover>().Home = field.Homes[i];
        field.Frame();
        var drawCalls = Graphics.LastFrame.DrawCalls;

        // The times are seconds for a batch of 20 frames, sprites first: 0.04 s would be 2.0 ms a
        // frame.
        var times = Race(20, () => field.Frames(SpriteField.FramesTimed), () => field.ReadyFrames(SpriteField.FramesTimed));
        field.Frame();
        return
        [
            Reading.AtMost("draw calls", 2, drawCalls),
            Reading.AtMost($"frame against one ready buffer ({times[1] * 1000 / SpriteField.FramesTimed:0.0} ms)", 1.05, times[0] / times[1], " x"),
            Reading.AtMost("new buffer storage in a frame", 0, field.StorageOfFrame(), " B"),
            Reading.AtMost("allocation in a frame", 0, Allocated(field.Frame), " B"),
        ];
    }

    private sealed class Mover : Behaviour
    {
        public Vector2 Home { get; set; }

        /// <summary>
        /// The offset runs between -8 and 8 and repeats after 32 frames: a home at x = 100 is moved
        /// by |4 - 16| - 8 = 4 in frame 0.
        /// </summary>
        protected override void Update() => Transform.LocalPosition = SpriteField.Sway(Home, Time.FrameCount);
    }
}
