/*
 * Checks two ways of moving the map camera by touch: the AndroidKey component, which has margins
 * and a size limit, and the plain AndroidTouch object, which a test drives by hand. The
 * constructor starts the services, spawns one main camera with an AndroidKey and steps a frame, so
 * each test begins with a running camera of size 7.2. Tests feed input to the engine, step frames
 * and compare the camera's position or size.
 */
using Engine.Rendering;

public sealed class AlternativeCameraTests : IDisposable
{
    private readonly HostRig rig = new();
    private readonly Camera camera;

    // At size 7.2 on 720 lines, a unit is 50 pixels.
    public AlternativeCameraTests()
    {
        HostRig.StartServices();
        camera = TestContent.Spawn("""
            { "tag": "MainCamera", "components":
                { "Camera": { "orthographicSize": 7.2 }, "AndroidKey": { "moverArer": [1, 2, 3, 4], "yMaxLimit": 7.5 } } }
            """).GetComponent<Camera>()!;
        rig.Step();
    }

    private Vector3 Position => camera.Transform.Position;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The expected limits are twice the margins 1, 2, 3 and 4, taken in the order left, up, right,
    /// down.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 2)]
    [InlineData(0, 1, 4)]
    [InlineData(1, 0, 6)]
    [InlineData(0, -1, 8)]
    public void APanPastAMarginStartsInsideTheLimitAndEasesOutToIt(int x, int y, float limit)
    {
        var heading = new Vector2(x, y);
        rig.Press(new Vector2(600, 300));
        // The finger moves against the heading, so the camera moves along it. 500 pixels are 10
        // units, which is past the largest limit of 8.
        rig.MoveTo(new Vector2(600, 300) - 500 * heading);
        // While the finger is held the camera stops 0.45 short of the limit, and only after the
        // release does it ease out to the limit itself.
        Assert.Equal(limit - 0.45f, Vector2.Dot(Position.XY(), heading), 0.001f);
        rig.Release();
        rig.StepSeconds(1);
        Assert.Equal(limit, Vector2.Dot(Position.XY(), heading), 0.01f);
    }

    [Fact]
    public void AMoveByAnOffsetStopsAtTheMargin()
    {
        camera.GetComponent<AndroidKey>()!.MoverToAddPos(new Vector2(10, -1));
        rig.StepSeconds(0.3);
        // Each axis is limited on its own: x is cut from 10 to the right limit of 6, while -1 is
        // well inside the lower limit of 8 and is kept whole.
        Assert.Equal(new Vector3(6, -1, -50), Position);
    }

    [Fact]
    public void APinchIsLimitedEachFrameAndSpringsBackFromBeyondTheLimit()
    {
        Touch(0, TouchPhase.Began, 0);
        Touch(1, TouchPhase.Began, 5000);
        Touch(1, TouchPhase.Moved, 4000);
        // Closing the fingers by 1000 pixels in one frame adds only 0.15 to the size.
        Assert.Equal(7.35f, camera.OrthographicSize, 0.001f);

        for (var x = 3800; x > 0; x -= 200)
            Touch(1, TouchPhase.Moved, x);

        // Nineteen more steps of 0.15 would take the size past 10, but beyond yMaxLimit of 7.5 the
        // growth is held near 8. Lifting a finger lets it return to 7.5.
        Assert.InRange(camera.OrthographicSize, 7.8f, 8.05f);
        Touch(1, TouchPhase.Ended, 200);
        rig.StepSeconds(1);
        Assert.Equal(7.5f, camera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void ThePlainCameraFollowsTheFingerAndZoomsInSteps()
    {
        // With AndroidKey disabled the camera answers only to the AndroidTouch object, not to
        // both.
        camera.GetComponent<AndroidKey>()!.Enabled = false;
        var touch = new AndroidTouch { isReady = true };
        foreach (var (finger, phase, x) in ((int, TouchPhase, float)[])
            [(0, TouchPhase.Began, 100), (0, TouchPhase.Moved, 200), (1, TouchPhase.Began, 300), (1, TouchPhase.Moved, 400)])
        {
            Touch(finger, phase, x);
            touch.UpdateTime(0);
        }
        // The first finger moves 100 pixels right, which is 2 units at 50 pixels each, and the
        // camera goes the other way so that the map follows the finger.
        Assert.Equal(-2, Position.X, 0.001f);
        Assert.Equal(9.88f, camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void TheWheelZoomsThePlainCameraUnlessTheMouseIsOverTheUI()
    {
        UIBuilder.NewCanvas().Child(600, 300).Painted();
        Assert.Equal(7.2f, SizeAfterWheelAt(new Vector2(630, 330)));
        Assert.InRange(SizeAfterWheelAt(new Vector2(100, 100)), 1, 7);

        float SizeAfterWheelAt(Vector2 position)
        {
            rig.Engine.Input.MoveMouse(position);
            rig.Engine.Input.Scroll(Vector2.UnitY);
            // The step makes the new mouse position and wheel movement current before ScrollWheel
            // reads them.
            rig.Step();
            new AndroidTouch().ScrollWheel();
            return camera.OrthographicSize;
        }
    }

    /// <summary>
    /// Gives each touch event a frame of its own. All fingers share y = 300, so the distance
    /// between two of them is just the difference of their x.
    /// </summary>
    private void Touch(int finger, TouchPhase phase, float x)
    {
        rig.Engine.Input.SetTouch(finger, phase, new Vector2(x, 300));
        rig.Step();
    }
}
