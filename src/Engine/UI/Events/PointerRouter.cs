/*
 * Follows the mouse and the touches through press, drag and release, and sends the matching
 * handler calls to scene objects. Process runs the frame: touches first, the mouse only when
 * finger 0 is absent, then scrolling and the selected object. Each pointer goes through Move,
 * which updates the hover, then calls Press or Drag, and last Release. What must last between
 * frames sits in one PointerEvent per pointer, while the selection is shared by them all.
 */
namespace Engine.UI;

/// <summary>Turns each frame's input into pointer events. The mouse and the first finger are one pointer.</summary>
internal sealed class PointerRouter
{
    private const float DoubleClickSeconds = 0.3f;

    private readonly PointerEvent _primary = new();
    /// <summary>
    /// Entries stay after a finger lifts, so a later touch with the same id still finds its last
    /// press when clicks are counted.
    /// </summary>
    private readonly Dictionary<int, PointerEvent> _fingers = [];
    private readonly List<RaycastResult> _hits = [];
    private Vector2 _mousePosition;
    /// <summary>
    /// Set once the mouse moves and kept until a lifted finger 0 decides it anew.
    /// </summary>
    private bool _mouseHovers;

    public SceneObject? Selected { get; private set; }

    public float DragThreshold { get; set; } = 10;

    public bool IsOverUI(int pointerId) =>
        (pointerId <= 0 ? _primary : _fingers.GetValueOrDefault(pointerId))?.CurrentHit.SceneObject.IsAlive() == true;

    public RaycastResult Raycast(Vector2 position)
    {
        EventSystem.RaycastAll(position, _hits);
        return _hits.Count > 0 ? _hits[0] : default;
    }

    public void Select(SceneObject? target)
    {
        if (target == Selected)
            return;
        var previous = Selected;
        // Stored before any handler runs, so a handler that calls Select sees the new state.
        Selected = target;
        previous.Send<IDeselectHandler>(_primary, static (handler, e) => handler.OnDeselect(e));
        // If OnDeselect selected something else, say C while A gave way to B, B is no longer
        // selected and gets no OnSelect.
        if (Selected == target)
            target.Send<ISelectHandler>(_primary, static (handler, e) => handler.OnSelect(e));
    }

    public void Process()
    {
        var mouse = Input.MousePosition;
        _mouseHovers |= mouse != _mousePosition;
        _mousePosition = mouse;

        var touched = false;
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            // Counts a finger in its lifting frame too, so the mouse does not move the shared
            // pointer a second time in that frame.
            touched |= touch.FingerId == 0;
            Follow(touch);
        }
        if (!touched)
            FollowMouse();

        _primary.ScrollDelta = Input.MouseScrollDelta;
        var scrolled = _primary.ScrollDelta == Vector2.Zero ? null : _primary.CurrentHit.SceneObject.Nearest<IScrollHandler>();
        scrolled.Send<IScrollHandler>(_primary, static (handler, e) => handler.OnScroll(e));
        Selected.Send<IUpdateSelectedHandler>(_primary, static (handler, e) => handler.OnUpdateSelected(e));
    }

    /// <summary>
    /// Hovered lists the hit object and its ancestors, deepest first. Going from A to its sibling B
    /// under Root turns [A, Root] into [B, Root]: A exits, B enters, and the climb stops at Root,
    /// which gets neither call.
    /// </summary>
    private static void Hover(PointerEvent pointer, RaycastResult hit)
    {
        pointer.CurrentHit = hit;
        var target = hit.SceneObject?.Transform;
        for (var i = 0; i < pointer.Hovered.Count; i++)
        {
            var left = pointer.Hovered[i];
            if (left.IsAlive() && target?.IsChildOf(left.Transform) == true)
                continue;
            // Stepping back keeps the entry that slides into this place from being skipped.
            pointer.Hovered.RemoveAt(i--);
            left.Send<IPointerExitHandler>(pointer, static (handler, e) => handler.OnPointerExit(e));
        }
        for (var place = 0; target is not null && !pointer.Hovered.Contains(target.SceneObject); target = target.Parent)
        {
            pointer.Hovered.Insert(place++, target.SceneObject);
            target.SceneObject.Send<IPointerEnterHandler>(pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private static void LetGo(PointerEvent pointer)
    {
        var pressed = pointer.PressedObject;
        pressed.Send<IPointerUpHandler>(pointer, static (handler, e) => handler.OnPointerUp(e));
        // Cleared so that Release sends no second OnPointerUp after Drag has already let go.
        pointer.PressedObject = null;
    }

    private static void Release(PointerEvent pointer)
    {
        LetGo(pointer);
        // A click needs the press and the release to find the same click handler, though the
        // objects hit may differ.
        if (pointer.EligibleForClick && pointer.CurrentHit.SceneObject.Nearest<IPointerClickHandler>() == pointer.ClickTarget)
            pointer.ClickTarget.Send<IPointerClickHandler>(pointer, static (handler, e) => handler.OnPointerClick(e));
        if (pointer.Dragging)
            pointer.DraggedObject.Send<IEndDragHandler>(pointer, static (handler, e) => handler.OnEndDrag(e));
        // Reset only after the calls above, so handlers can still read the state of the press and
        // drag that are ending.
        pointer.IsDown = pointer.Dragging = pointer.EligibleForClick = false;
        pointer.DraggedObject = pointer.ClickTarget = null;
    }

    private void Follow(Touch touch)
    {
        var pointer = _primary;
        if (touch.FingerId != 0 && !_fingers.TryGetValue(touch.FingerId, out pointer))
            _fingers[touch.FingerId] = pointer = new PointerEvent();
        pointer.PointerId = touch.FingerId;
        // Must come before Move, whose Release would otherwise turn a cancelled touch into a
        // click.
        pointer.EligibleForClick &= touch.Phase != TouchPhase.Canceled;
        var lifted = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
        Move(pointer, touch.Position, touch.Phase == TouchPhase.Began, !lifted);
        // A lifted finger is over nothing, but a mouse that acted as one is still there.
        if (lifted && pointer == _primary)
            _mouseHovers = touch.Position == _mousePosition;
        if (lifted && (pointer != _primary || !_mouseHovers))
            Hover(pointer, default);
    }

    private void FollowMouse()
    {
        _primary.PointerId = PointerEvent.MouseId;
        var pressed = Input.GetMouseButtonDown(0);
        // A mouse that has not moved is ignored until it presses; while it is down it is followed,
        // so its release is seen.
        if (_mouseHovers || pressed || _primary.IsDown)
            Move(_primary, _mousePosition, pressed, Input.GetMouseButton(0));
    }

    private void Move(PointerEvent pointer, Vector2 position, bool pressed, bool held)
    {
        // A new press while the old one is still down ends the old one first, so each
        // OnPointerDown is paired off before the next.
        if (pressed && pointer.IsDown)
            Release(pointer);
        // A finger may land far from where it last lifted, and that jump is no movement.
        pointer.Delta = pressed ? Vector2.Zero : position - pointer.Position;
        pointer.Position = position;
        Hover(pointer, Raycast(position));
        if (pressed)
            Press(pointer);
        else if (pointer.IsDown && pointer.Delta != Vector2.Zero && pointer.DraggedObject.IsAlive())
            Drag(pointer);
        // Comes last, so a press and release within one frame gives both, and a final movement is
        // dragged before the drag ends.
        if (pointer.IsDown && !held)
            Release(pointer);
    }

    private void Press(PointerEvent pointer)
    {
        var hit = pointer.CurrentHit.SceneObject;
        if (Selected is not null && hit?.Transform.IsChildOf(Selected.Transform) != true)
            Select(null);
        // The threshold is switched on anew for each press, before OnInitializePotentialDrag,
        // whose handler may switch it off.
        pointer.IsDown = pointer.EligibleForClick = pointer.UseDragThreshold = true;
        (pointer.PressPosition, pointer.PressHit) = (pointer.Position, pointer.CurrentHit);
        pointer.ClickTarget = hit.Nearest<IPointerClickHandler>();
        pointer.DraggedObject = hit.Nearest<IDragHandler>();
        pointer.PressedObject = hit.Nearest<IPointerDownHandler>() ?? pointer.ClickTarget;

        var isQuick = Time.UnscaledNow - pointer.LastPressTime < DoubleClickSeconds;
        // Time runs from the previous press, not the first: presses on one object at 0, 0.2 and
        // 0.4 seconds count 1, 2, 3, and one at 0.8 starts again at 1.
        pointer.ClickCount = isQuick && pointer.PressedObject == pointer.LastPressed ? pointer.ClickCount + 1 : 1;
        (pointer.LastPressed, pointer.LastPressTime) = (pointer.PressedObject, Time.UnscaledNow);

        pointer.PressedObject.Send<IPointerDownHandler>(pointer, static (handler, e) => handler.OnPointerDown(e));
        pointer.DraggedObject.Send<IPotentialDragHandler>(pointer, static (handler, e) => handler.OnInitializePotentialDrag(e));
    }

    private void Drag(PointerEvent pointer)
    {
        if (!pointer.Dragging)
        {
            // Measured from the press, not per frame, so slow movement adds up; a distance equal
            // to the threshold starts the drag.
            if (pointer.UseDragThreshold && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            pointer.Dragging = true;
            pointer.DraggedObject.Send<IBeginDragHandler>(pointer, static (handler, e) => handler.OnBeginDrag(e));
            // When a drag belongs to another object, such as a list around a pressed button, the
            // pressed one is let go and loses its click. An object that handles both keeps its
            // click.
            if (pointer.PressedObject != pointer.DraggedObject)
            {
                pointer.EligibleForClick = false;
                LetGo(pointer);
            }
        }
        pointer.DraggedObject.Send<IDragHandler>(pointer, static (handler, e) => handler.OnDrag(e));
    }
}
