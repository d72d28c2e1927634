/*
 * Measures what the UI costs while nothing changes and while a long list scrolls from end to end.
 * The gallery is stepped 50 times to settle before rebuilds and allocation at rest are taken over
 * 2,000 frames. ScrollThrough is timed first and run again for its allocation, so that reading
 * comes from a list that has already scrolled.
 */
using Engine.UI;
using TestSupport;

namespace Benchmarks;

internal sealed class UIBudget : Budget
{
    private const int Frames = 2000;

    public override string Work => "unchanged UI, and a list of 10,000 labelled rows";

    public override IEnumerable<Reading> Measure()
    {
        using var rig = new EngineRig();
        var scroll = Gallery.Spawn().GetComponentInChildren<ListView>()!.GetComponent<ScrollView>()!;
        rig.MoveTo(new Vector2(640, 360));
        rig.Step(50);
        var rebuilds = CanvasSystem.Current.Rebuilds;
        var resting = Allocated(() => rig.Step(Frames));
        rebuilds = CanvasSystem.Current.Rebuilds - rebuilds;

        // Five new rows a frame take the list from end to end.
        scroll.DecelerationRate = 1;
        // Seconds for a whole run become milliseconds a frame: 4 s over 2,000 frames would be 2
        // ms.
        var milliseconds = Race(3, ScrollThrough)[0] / Frames * 1000;
        return
        [
            Reading.AtMost("mesh and layout rebuilds at rest", 0, rebuilds),
            Reading.AtMost("allocation at rest", 0, resting, " B"),
            Reading.AtMost($"allocation from end to end ({milliseconds:0.00} ms a frame)", 0, Allocated(ScrollThrough), " B"),
        ];

        void ScrollThrough()
        {
            // Back to the same end before each run, or a repeat would have nothing left to scroll.
            scroll.VerticalPosition = 1;
            // The content's height over the run's duration: at constant speed, 2,000 frames cover
            // it once.
            scroll.Velocity = new Vector2(0, scroll.Content!.Size.Y / (float)(Frames * EngineRig.FrameSeconds));
            rig.Step(Frames);
        }
    }
}
