/*
 * Checks how input events that arrive between frames are spread over the following ones. The tests
 * queue events on Engine.Input, advance with Step, and read what scripts would see from Input.
 */
using System.Numerics;
using TestSupport;

namespace Engine.Tests.Scene;

public sealed class InputTests : EngineRig
{
    [Fact]
    public void AGestureWithinOneFrameIsShownStepByStep()
    {
        Engine.Input.MoveMouse(new(5, 5));
        Engine.Input.SetMouseButton(0, true);
        Engine.Input.MoveMouse(new(7, 5));
        Engine.Input.MoveMouse(new(9, 5));
        Engine.Input.SetMouseButton(0, false);

        Step();
        Assert.Equal(new Touch(0, TouchPhase.Began, new(5, 5), default), Input.GetTouch(0));
        Assert.True(Input.GetButtonDown("MainAction"));
        Step();
        // Both moves are merged into one frame: from 5 to 9 gives a delta of 4. Press and release
        // each get a frame of their own, so neither is lost.
        Assert.Equal(new Touch(0, TouchPhase.Moved, new(9, 5), new(4, 0)), Input.GetTouch(0));
        Step();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        Assert.True(Input.GetMouseButtonUp(0));
        Step();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void TheWheelShowsWhereItWasTurned()
    {
        Engine.Input.MoveMouse(new(300, 300));
        Engine.Input.Scroll(Vector2.UnitY);
        Engine.Input.MoveMouse(new(5, 5));
        Step();
        // The later move waits a frame, so the scroll is seen at the position where it happened.
        Assert.Equal((Vector2.UnitY, new Vector2(300)), (Input.MouseScrollDelta, Input.MousePosition));
        Step();
        Assert.Equal((Vector2.Zero, new Vector2(5)), (Input.MouseScrollDelta, Input.MousePosition));
    }

    [Fact]
    public void OnlyTheFirstFingerIsTheMouse()
    {
        Engine.Input.SetTouch(70, TouchPhase.Began, new(1, 1));
        Engine.Input.SetTouch(71, TouchPhase.Began, new(2, 2));
        Engine.Input.SetTouch(71, TouchPhase.Ended, new(2, 2));
        // The second finger begins and ends before the first step, so its end shows only in the
        // second.
        Step(2);

        // Finger ids count from 0, whatever numbers the platform gives.
        Assert.Equal((1, TouchPhase.Ended), (Input.GetTouch(1).FingerId, Input.GetTouch(1).Phase));
        Assert.True(Input.GetMouseButton(0));
        Assert.Equal(Vector2.One, Input.MousePosition);
    }
}
