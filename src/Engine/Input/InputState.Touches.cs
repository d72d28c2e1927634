namespace Engine;

public sealed partial class InputState
{
    private readonly List<(long Finger, Touch Touch)> touches = [];

    internal int TouchCount => touches.Count;

    internal Touch GetTouch(int index) => touches[index].Touch;

    private static bool IsOver(TouchPhase phase) => phase is TouchPhase.Ended or TouchPhase.Canceled;

    private void AgeTouches()
    {
        touches.RemoveAll(static each => IsOver(each.Touch.Phase));
        for (var i = 0; i < touches.Count; i++)
            touches[i] = (touches[i].Finger, touches[i].Touch with { Phase = TouchPhase.Stationary, DeltaPosition = default });
    }

    private bool TryTouch(long finger, TouchPhase phase, Vector2 position)
    {
        // A press may take the focus from a text field, which must first get what was typed before it.
        if (phase == TouchPhase.Began && TypedText.Length > 0)
            return false;

        var index = touches.FindIndex(each => each.Finger == finger);
        if (index < 0)
        {
            if (phase == TouchPhase.Began)
            {
                touches.Add((finger, default));
                Show(touches.Count - 1, new Touch(FreeFingerId(), phase, position, default));
            }
            return true;
        }

        // A touch begins, moves and ends in separate frames, each at its own position.
        var touch = touches[index].Touch;
        if (touch.Phase == TouchPhase.Began || IsOver(touch.Phase) || (IsOver(phase) && touch.Phase == TouchPhase.Moved))
            return false;
        if (IsOver(phase) || position != touch.Position)
        {
            var delta = touch.DeltaPosition + position - touch.Position;
            Show(index, new Touch(touch.FingerId, IsOver(phase) ? phase : TouchPhase.Moved, position, delta));
        }
        return true;
    }

    private void Show(int index, Touch touch)
    {
        touches[index] = (touches[index].Finger, touch);
        if (touch.FingerId != 0)
            return;
        MovePointer(touch.Position);
        TrySet(Key.Mouse0, !IsOver(touch.Phase));
    }

    // The newest entry is the one that needs the id.
    private int FreeFingerId() =>
        Enumerable.Range(0, touches.Count).Except(touches.SkipLast(1).Select(each => each.Touch.FingerId)).First();
}
