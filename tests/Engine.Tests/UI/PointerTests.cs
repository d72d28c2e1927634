/*
 * Sends mouse and touch input at known pixels and checks which objects the EventSystem finds and
 * which events they hear. The first tests go through triggers and buttons, the last two through
 * raycasts, against overlay, nested, camera and world canvases. Children made without arguments
 * cover the point Inside and leave Outside free, which the expected hits rely on.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerTests : UITest
{
    private static readonly Vector2 Inside = new(50, 50);
    private static readonly Vector2 Outside = new(500, 500);

    private int clicks;

    [Fact]
    public void EventsReachTheNearestHandlerInOrder()
    {
        var trigger = Canvas.Child().With<EventTrigger>();
        // The painted child is what the pointer hits, but the listeners sit on its parent, so the
        // events have to climb to it.
        trigger.Child().Painted();
        var heard = new List<string>();
        foreach (var kind in Enum.GetValues<EventKind>())
            trigger.AddListener(kind, pointer => heard.Add(kind == EventKind.Drag ? $"Drag{pointer.Delta.X}" : $"{kind}"));

        Click(Inside);
        Engine.Input.Scroll(Vector2.UnitY);
        Step();
        // InitializePotentialDrag comes with the press, even though no drag follows.
        Assert.Equal("PointerEnter PointerDown InitializePotentialDrag PointerUp PointerClick Scroll", string.Join(' ', heard));
        Assert.True(EventSystem.IsPointerOverUI());

        Press(Inside);
        heard.Clear();
        // Nine pixels from the press is still no drag. The next move, to twelve, begins one, and
        // its first delta is 62 - 59 = 3, counted from the last position and not from the press.
        MoveTo(new(59, 50));
        MoveTo(new(62, 50));
        MoveTo(new(162, 50));
        Release();
        // The drag keeps going to the trigger after the pointer has left it, and PointerUp comes
        // before EndDrag. No click follows.
        Assert.Equal("BeginDrag Drag3 PointerExit Drag100 PointerUp EndDrag", string.Join(' ', heard));
        Assert.False(EventSystem.IsPointerOverUI());
    }

    [Fact]
    public void AButtonClicksOnlyWhenItMay()
    {
        var group = Canvas.Child().With<CanvasGroup>();
        var button = CountingButton(group);

        // Pressed inside but released outside, which must not count as a click.
        Drag(Inside, Outside);
        group.Interactable = false;
        Click(Inside);
        // Gives the tint time to reach the disabled colour before it is compared.
        StepSeconds(0.2);
        Assert.Equal((0, button.DisabledColor), (clicks, button.GetComponent<Image>()!.Tint));

        group.Interactable = true;
        Click(Inside);
        Assert.Equal((1, button.SceneObject), (clicks, EventSystem.Selected));
        Click(Outside);
        Assert.Null(EventSystem.Selected);
    }

    [Fact]
    public void AButtonSurvivesItsListeners()
    {
        var group = Canvas.Child().With<CanvasGroup>();
        var button = CountingButton(group);
        Click(Inside);

        // The second click runs this listener after the counting one, and it destroys the button
        // in the midst of its own event.
        button.OnClick.AddListener(() => EngineObject.DestroyImmediate(group.SceneObject));
        Click(Inside);
        Click(Inside);
        // The third click finds no button, so the count stays at 2. Errors is expected to hold one
        // entry, not one for each click.
        Assert.Equal((2, 1), (clicks, Errors.Count));
    }

    [Fact]
    public void FingersPressAButtonEachAndACancelledOneDoesNotClick()
    {
        var clicked = new List<int>();
        foreach (var finger in new[] { 0, 1, 2 })
        {
            // The loop variable is fresh in each round, so each listener reports its own finger.
            // The buttons are 100 apart and each touch lands on the middle of its own.
            Canvas.Child(finger * 100).Painted().With<Button>().OnClick.AddListener(() => clicked.Add(finger));
            Engine.Input.SetTouch(finger, TouchPhase.Began, new(finger * 100 + 50, 50));
        }
        Step();
        foreach (var finger in new[] { 0, 1, 2 })
            Engine.Input.SetTouch(finger, finger == 1 ? TouchPhase.Canceled : TouchPhase.Ended, new(finger * 100 + 50, 50));
        Step(2);
        Assert.Equal([0, 2], clicked);
    }

    [Fact]
    public void RaycastsHonourOrderMasksGroupsAndScale()
    {
        // Made first and so lowest among its siblings, but its overriding order of 5 puts it ahead
        // of them. It has a raycaster of its own; the nested canvas added further down has none
        // and is not hit.
        var lifted = Canvas.Child().Painted().With<CanvasRaycaster>().With<Canvas>();
        (lifted.OverrideSorting, lifted.SortingOrder) = (true, 5);
        var (back, front) = (Canvas.Child().Painted(), Canvas.Child().Painted());
        // This mask and the next cover 20 by 20 units, so Inside lies beyond them and their
        // children must not be hit there.
        Canvas.Child(0, 0, 20, 20).With<RectMask>().Child().Painted();
        Canvas.Child(0, 0, 20, 20).Painted().With<Mask>().Child().Painted();
        Canvas.Child().Painted().With<CanvasGroup>().BlocksRaycasts = false;
        Canvas.Child().Painted().RaycastTarget = false;
        Canvas.Child().Painted().Transform.LocalScale = Vector3.Zero;
        Canvas.Child().Painted().With<Canvas>();
        // A depth scale of zero leaves the width and height intact, so this one stays hittable,
        // unlike the object scaled to zero on all axes.
        front.Transform.LocalScale = new Vector3(1, 1, 0);

        var hits = new List<RaycastResult>();
        EventSystem.RaycastAll(Inside, hits);
        Assert.Equal([lifted.SceneObject, front.SceneObject, back.SceneObject], hits.Select(hit => hit.SceneObject));
        // Disabling the outer canvas also silences the nested one with its own sorting.
        Canvas.Enabled = false;
        Assert.Null(EventSystem.ObjectAt(Inside));
    }

    [Fact]
    public void CameraAndWorldCanvasesAreHitThroughTheirCamera()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        (Canvas.Mode, Canvas.WorldCamera) = (CanvasMode.Camera, camera);
        var corner = Canvas.Child().Painted();
        var world = UIBuilder.NewCanvas();
        (world.Mode, world.Transform.Position, world.RectTransform.SizeDelta) = (CanvasMode.World, new(30, 0, 0), Vector2.One);
        world.Painted();
        // The camera moves after the canvases are set up; the step lets the camera canvas follow,
        // so its corner child still ends at pixel 100.
        camera.Transform.Position = new(30, 0, -10);
        Step();
        Assert.Equal(corner.SceneObject, EventSystem.ObjectAt(new(99, 99)));
        Assert.Null(EventSystem.ObjectAt(new(101, 99)));
        // The world canvas is one unit wide and centred in the view, at pixel 640. Its right edge
        // therefore lies between 30 and 40 pixels from there.
        Assert.Equal(world.SceneObject, EventSystem.ObjectAt(new(670, 360)));
        Assert.Null(EventSystem.ObjectAt(new(680, 360)));
    }

    /// <summary>A button whose first listener fails and whose second counts the clicks.</summary>
    private Button CountingButton(CanvasGroup group)
    {
        // The failing listener comes first, so a count shows that its exception did not keep the
        // next one from running.
        var button = group.Child().Painted().With<Button>();
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken"));
        button.OnClick.AddListener(() => clicks++);
        return button;
    }
}
