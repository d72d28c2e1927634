/*
 * Checks the main map camera and the input that drives it. Tests send drags, touches and wheel
 * movement through the rig or call the camera from Lua as cam, let frames pass, and compare the
 * position, size, state or callbacks. The camera starts at (0, 0, -50) with size 10, which makes
 * 36 pixels a unit on 720 lines. State carries over between the Run calls of one test, so the
 * order of the steps matters.
 */
using static Engine.TouchPhase;

public sealed class MapCameraTests : MapTest
{
    private static CameraManager Manager => CameraManager.Instance;

    [Fact]
    public void ADragKeepsTheMapUnderTheFingerAndGlidesToRest()
    {
        AddButton();
        // This drag starts on the button, so the UI takes it and the camera must stay where it is.
        Rig.Drag(new(150, 150), new(510, 150));
        Run("at(eye.position, 0, 0, -50)");

        // A unit a frame; the first only crosses the threshold.
        Rig.Drag(new(700, 400), new(340, 400));
        Run("at(eye.position, 9, 0, -50)", 0.02, "at(eye.position, 10, 0)");
        Rig.Step(49);
        // The glide slows smoothly: from one unit a frame at the release it is down to 1/8 a
        // second later. One more second brings it to rest.
        Run("x = eye.position.x", 0.02, "near(eye.position.x - x, 1 / 8)");
        Rig.StepSeconds(1);
        Assert.Equal(CameraStateID.Idle, Manager.State);

        Run("x = eye.position.x");
        // Five pixels stay below the drag threshold, so the camera must not move at all.
        Rig.Drag(new(700, 400), new(705, 400));
        Run("", 0.1, "near(eye.position.x, x)");
    }

    [Fact]
    public void WheelAndPinchZoomWithinTheLimits()
    {
        Run("cam.ScrollSizeCallBack = function(value) size = value end");
        // One notch takes 1.2 off the size of 10. The large turns run into the limits 2 and 20.
        // The UI camera keeps ten times the size throughout.
        foreach (var (notches, size) in new[] { (1, 8.8), (50, 2), (-500, 20) })
        {
            Rig.Engine.Input.Scroll(new(0, notches));
            Run("", 0.02, $"near(size, {size}) near(cam.MapUICamera.orthographicSize, 10 * size) at(eye.position, 0, 0)");
        }

        Run("cam:SetNowPos(V3(0, 0, 0), 10)");
        Touch((1, Began, 900, 360));
        Touch((1, Moved, 950, 360));
        Touch((2, Began, 1050, 360));
        // Pixel 1050 is the midpoint of the fingers once the second reaches 1150. The world point
        // there is stored before the pinch, because the zoom has to keep it in place.
        Run("function centre() return cam.GetCamera:ScreenToWorldPoint(V3(1050, 360, 0)).x end before = centre()");
        Touch((2, Moved, 1150, 360));
        Run("near(size, 7)", 0.02, "near(centre(), before)");
        // A third finger suspends the pinch: the second moves another 100 pixels, yet the size
        // stays at 7.
        Touch((3, Began, 10, 10), (2, Moved, 1250, 360));
        Run("near(size, 7)");
    }

    [Fact]
    public void TheCameraSpringsBackIntoItsArea()
    {
        Confine();
        // One frame takes 11 percent off the excess: 9 - 0.99 = 8.01. The return is eased and does
        // not jump.
        Run("", 0.02, "at(eye.position, 8.01, -6)");
    }

    [Fact]
    public void AShakeMovesTheCameraFromWhereItIsHeld()
    {
        Shake();
        // The shaker's offset is added to the held position: (1, 2) + (1, 1) = (2, 3), with the
        // depth left at -50.
        Run("", 0.1, "at(eye.position, 2, 3, -50)");
    }

    [Fact]
    public void BadNumbersLeaveTheCameraAsItWas()
    {
        Confine();
        Run("", 0.02);
        Shake();
        Run("", 0.1);

        // The first line damages the position directly, and the camera has to restore it from what
        // it holds. The four calls after it are refused for a number that is not finite, a size of
        // 0 or a destroyed target, which accounts for the four errors.
        Run("""
            eye.position = V3(0 / 0, 0, 0)
            cam:SetNowPos(V3(0 / 0, 0, 0), 5) cam:SetNowPos(0, 0, 0) cam:MoverToSize(0 / 0, 1)
            local gone = make(LuaGrid).transform
            Engine.Object.DestroyImmediate(gone.sceneObject)
            cam:MoveToTarget(gone)
            """, 0.1, "at(eye.position, 2, 3, -50) eq(cam.GetCamera.orthographicSize, 5)");
        ExpectErrors(4, "The map camera");

        // A duration of zero, or one that is not a number, still has to bring the camera to its
        // goal. The last check moves it out of its area to show that the spring works after the
        // bad position.
        foreach (var time in new[] { "0.1", "0", "0 / 0" })
        {
            Run($"cam:SetNowPos(V3(0, 0, 0), 5) eye.position = V3(0 / 0, 0, 0) cam:SetNowPos(1, 1, 8, {time})", 0.2);
            Run("at(eye.position, 1, 1, -50) near(cam.GetCamera.orthographicSize, 8) eye.position = V3(9, 0, -50)");
            Run("", 0.02, "at(eye.position, 8.01, 0)");
        }
    }

    [Fact]
    public void ScriptsMoveAndPauseTheCamera()
    {
        // SetNowPos does not run the move callback, as the empty hear shows, whereas the MoverTo
        // and MoveTo calls below do.
        Run("cam.MoveTargetCallBack = note('moved') cam:SetNowPos(-5, 0, 12)", 0.5, "at(eye.position, -5, 0, -50) hear('')");
        Run("near(cam.MapUICamera.orthographicSize, 120) cam:MoverToSize(10, 0.1)", 0.2);
        Run("cam.moverArer = Engine.Vector4.New(3, 3, 3, 3)");
        // From -5 a move by -2 would leave the area, so it is refused as a whole: y does not
        // change either. The callback still runs, so a script waiting for it is not left hanging.
        // A move by -1 fits and is carried out.
        Run("cam:MoverToAddPos(V2(-2, 1))", 0.3, "at(eye.position, -5, 0) hear('moved')");
        Run("cam:MoverToAddPos(V2(-1, 1))", 0.3, "at(eye.position, -6, 1) hear('moved')");
        Run("goal = make(LuaGrid).transform cam:MoveToTarget(goal, 0.1, 2, 3)", 0.2, "at(eye.position, 2, 3, -50) hear('moved')");
        // The move is stopped partway and its position noted. Ending and starting the pause must
        // neither resume it nor run its callback.
        Run("cam:MoveToOffTarget(goal)", 0.1, "cam:ResetMoseMove() x = eye.position.x");
        Run("cam.isPause = false cam.isPause = true", 0.5, "near(eye.position.x, x) hear('')");
        // The end of a pause takes effect with a delay: after 0.1 s the size callback has not run,
        // and after 0.3 s it has.
        Run("cam.ScrollSizeCallBack = function() ran = true end cam.isPause = false", 0.1, "eq(ran, nil)");
        Run("", 0.2, "eq(ran, true)");
    }

    [Fact]
    public void AGlideArrivesOnce()
    {
        var arrivals = 0;
        Manager.SwoopTo(4, 5, () => arrivals++, 0.5f);
        // The wait is twice the length of the glide, so a callback repeated after the arrival
        // would be counted.
        Rig.StepSeconds(1);
        Assert.Equal((1, new Vector3(4, 5, -50)), (arrivals, Manager.Position));
    }

    [Fact]
    public void ALostTargetEndsTheFollowing()
    {
        // Away from where the camera starts, so that it has to glide before it follows.
        var target = new SceneObject();
        target.Transform.Position = new(4, 5, 0);
        Manager.SetFollowTarget(target.Transform, useGlide: true);
        Rig.StepSeconds(2);
        Assert.Equal(CameraStateID.Follow, Manager.State);
        EngineObject.DestroyImmediate(target);
        // One frame is enough to notice the destroyed target. The camera turns idle and stays
        // where it last followed.
        Rig.Step();
        Assert.Equal((CameraStateID.Idle, new Vector3(4, 5, -50)), (Manager.State, Manager.Position));
    }

    [Fact]
    public void TouchesBecomeClicksAndSwipes()
    {
        new SceneObject().AddComponent<InputMgr>();
        Run("Game.UpwardSlidingEvent = function(p) up = p.y end Game.OnMouseUpEvent = note('up')");
        var events = new List<string>();
        foreach (var name in new[] { "TOUCH_CLICK", "TOUCH_LEFT", "TOUCH_RIGHT", "TOUCH_MOVE_TOP" })
            CoreMgr.events.AddEventListener(name, (heard, _) => events.Add(heard));

        (int X, int Y, string Expected)[] cases =
            [(10, 10, "TOUCH_CLICK"), (11, 0, ""), (-21, 0, "TOUCH_LEFT"), (25, 25, ""), (0, -30, ""), (0, 60, "TOUCH_MOVE_TOP")];
        foreach (var (x, y, expected) in cases)
        {
            Rig.Drag(new(300, 300), new(300 + x, 300 + y), frames: 2);
            Run("hear('up')", 0.5);
            Assert.Equal(expected, string.Join(' ', events));
            events.Clear();
        }
        // The last drag climbs from 300 to 360 in two frames. The upward event fires on the first,
        // at 330, and not again at 360.
        Run("eq(up, 330)");

        // Held space taps at the mouse each frame, but not while the button is down.
        Rig.Engine.Input.SetKey(Key.Space, true);
        Rig.Step(3);
        Rig.Press(new(300, 300));
        Rig.Step(2);
        Rig.Engine.Input.SetKey(Key.Space, false);
        Rig.Release();
        Run("hear('up')", 1);
        // Three frames of held space give three clicks, the two frames with the button down give
        // none, and the release gives the fourth.
        Assert.Equal(4, events.Count);
    }

    /// <summary>
    /// The script marks each event with 3 if its point has a z, as the mouse's has, and with 2 if
    /// not. The press is heard in both forms, the move only in the finger's, and the lift once
    /// without a point.
    /// </summary>
    [Fact]
    public void AFingersPressIsAlsoTheMousesButItMovesAndLiftsOnce()
    {
        new SceneObject().AddComponent<InputMgr>();
        Run("""
            for _, name in ipairs { 'Down', 'Over', 'Up' } do
                Game['OnMouse' .. name .. 'Event'] = function(p) note(name .. (p and (p.z and '3' or '2') or ''))() end
            end
            """);
        Touch((1, Began, 300, 300));
        Touch((1, Moved, 305, 300));
        Touch((1, Ended, 305, 300));
        Run("hear('Down2 Down3 Over2 Up')");
    }

    /// <summary>Sets the margins of the camera's moves to (-3, 0, 0, 0), and puts it at (9, -6), outside them.</summary>
    private void Confine() =>
        Run("cam.moverArer = Engine.Vector4.New(-3, 0, 0, 0) cam:SetIsLockMover(false) eye.position = V3(9, -6, -50)");

    /// <summary>Holds the camera at (1, 2) and shakes it by (1, 1).</summary>
    private void Shake() =>
        Run("cam:SetFiset(V3(1, 2, 3), 5) Engine.SceneObject.Find('Shaker').transform.localPosition = V3(1, 1, 0)");
}
