/*
 * Checks when routines resume and that they clean up however they end. Each test starts an
 * iterator on the idle host, steps the engine, and compares the marks, which carry the frame
 * number they were made in.
 */
using System.Collections;
using TestSupport;

namespace Engine.Tests.Scene;

public sealed class RoutineTests : EngineRig
{
    private readonly Behaviour host;
    private readonly List<string> marks = [];

    public RoutineTests() => host = new SceneObject().AddComponent<Idle>();

    [Fact]
    public void EachKindOfWaitResumesInItsFrame()
    {
        Time.TimeScale = 0.5f;
        var routine = host.StartRoutine(Steps());
        Assert.Equal(["first 0"], marks);
        Step(30);
        // Frames last 0.02 seconds. At half speed 0.1 scaled seconds take ten frames, from 1 to
        // 11, and 0.1 real seconds take five, to 16. A nested iterator starts in the same frame.
        Assert.Equal(["first 0", "frame 1", "end 1", "scaled 11", "real 16", "inner 16", "nested 17", "joined 18"], marks);
        Assert.True(routine.IsDone);

        IEnumerator Steps()
        {
            Mark("first");
            yield return null;
            Mark("frame");
            yield return Wait.EndOfFrame;
            Mark("end");
            yield return Wait.Seconds(0.1);
            Mark("scaled");
            yield return Wait.RealSeconds(0.1);
            Mark("real");
            yield return Inner();
            Mark("nested");
            // A routine that yields a single null, so joining it costs one frame.
            yield return host.StartRoutine(new object?[] { null }.GetEnumerator());
            Mark("joined");
        }

        IEnumerator Inner()
        {
            Mark("inner");
            yield return null;
        }
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("stop")]
    [InlineData("throw")]
    public void ARoutineThatEndsItselfStillCleansUp(string how)
    {
        host.StartRoutine(Steps(), error => Mark(error.Message));
        Step(3);
        Assert.Equal(how == "throw" ? ["cleaned 1", "broken 1"] : ["cleaned 1"], marks);

        IEnumerator Steps()
        {
            try
            {
                yield return null;
                Action end = how switch
                {
                    "destroy" => () => EngineObject.DestroyImmediate(host),
                    "deactivate" => () => host.SceneObject.SetActive(false),
                    "stop" => host.StopAllRoutines,
                    _ => () => throw new InvalidOperationException("broken"),
                };
                // Except when throwing, the iterator runs on to the next yield. There it is
                // disposed instead of resumed, which runs the finally block and skips the last
                // mark.
                end();
                yield return null;
                Mark("survived");
            }
            finally
            {
                Mark("cleaned");
            }
        }
    }

    private void Mark(string what) => marks.Add($"{what} {Time.FrameCount}");

    private sealed class Idle : Behaviour;
}
