using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Takes the platform's input events and shows them a frame at a time. A press and its release never fall into one
/// frame, however quick they were, so code that polls misses neither.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed partial class InputState
{
    private const long MouseFinger = long.MinValue;
    private const int KeyCount = (int)Key.Mouse2 + 1;
    private const float WheelReach = 32;

    // Each applies one event, or answers false to wait for the next frame together with all that follow it.
    private readonly Queue<Func<bool>> pending = new();
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];
    private readonly List<KeyEvent> keyEvents = [];
    private Vector2 wheelPosition;

    internal Vector2 MousePosition { get; private set; }

    internal Vector2 MouseDelta { get; private set; }

    internal Vector2 Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal string Composition { get; private set; } = "";

    internal bool AnyKeyDown { get; private set; }

    internal ReadOnlySpan<KeyEvent> KeyEvents => CollectionsMarshal.AsSpan(keyEvents);

    /// <summary>A keyboard key went down (or repeats) or up.</summary>
    public void SetKey(Key key, bool down) => pending.Enqueue(() =>
    {
        // Typed text and editing keys must reach a text field in order, so they do not share a frame.
        if (TypedText.Length > 0 || !TrySet(key, down))
            return false;
        var shift = IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);
        keyEvents.Add(new KeyEvent(key, down, shift, IsHeld(Key.LeftControl) || IsHeld(Key.RightControl)));
        return true;
    });

    public void Type(string text) => Enqueue(() => (TypedText, Composition) = (TypedText + text, ""));

    /// <summary>The text that an input method is still composing.</summary>
    public void Compose(string text) => Enqueue(() => Composition = text);

    /// <summary>The wheel turned by so many notches; positive y is away from the user.</summary>
    public void Scroll(Vector2 notches) => Enqueue(() => (Wheel, wheelPosition) = (Wheel + notches, MousePosition));

    public void MoveMouse(Vector2 position) => pending.Enqueue(() =>
    {
        // The wheel acts on what is under the pointer, so the pointer must not leave in the frame that shows the turn.
        var leavesWheel = Wheel != Vector2.Zero && Vector2.Distance(position, wheelPosition) > WheelReach;
        if (leavesWheel || !TryTouch(MouseFinger, TouchPhase.Moved, position))
            return false;
        MovePointer(position);
        return true;
    });

    /// <summary>Button 0, the left one, is a finger as well.</summary>
    public void SetMouseButton(int button, bool down) => pending.Enqueue(() => button switch
    {
        0 => TryTouch(MouseFinger, down ? TouchPhase.Began : TouchPhase.Ended, MousePosition),
        1 or 2 => TrySet(Key.Mouse0 + button, down),
        _ => true,
    });

    /// <summary>A real finger, by the platform's id for it. The first finger down is also the mouse.</summary>
    public void SetTouch(long finger, TouchPhase phase, Vector2 position) =>
        pending.Enqueue(() => TryTouch(finger, phase, position));

    internal bool IsHeld(Key key) => (uint)key < KeyCount && held[(int)key];

    internal bool Changed(Key key) => (uint)key < KeyCount && changed[(int)key];

    internal void BeginFrame()
    {
        Array.Clear(changed);
        keyEvents.Clear();
        (MouseDelta, Wheel, TypedText, AnyKeyDown) = (default, default, "", false);
        AgeTouches();
        while (pending.TryPeek(out var apply) && apply())
            pending.Dequeue();
    }

    /// <summary>A window without focus never hears of its keys' release.</summary>
    internal void ReleaseKeys()
    {
        for (var key = Key.A; key < Key.Mouse0; key++)
        {
            if (IsHeld(key))
                SetKey(key, false);
        }
    }

    private void Enqueue(Action apply) => pending.Enqueue(() =>
    {
        apply();
        return true;
    });

    private void MovePointer(Vector2 position)
    {
        MouseDelta += position - MousePosition;
        MousePosition = position;
    }

    private bool TrySet(Key key, bool down)
    {
        if (IsHeld(key) == down)
            return true;
        if (Changed(key))
            return false;
        (held[(int)key], changed[(int)key]) = (down, true);
        AnyKeyDown |= down;
        return true;
    }
}
