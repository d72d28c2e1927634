using Engine.Rendering;

namespace Engine.UI;

/// <summary>The state of one finger or of the mouse, in screen pixels. The event system reuses it from event to event.</summary>
public sealed class PointerEvent
{
    public const int MouseId = -1;

    /// <summary>The finger's id, or <see cref="MouseId"/>.</summary>
    public int PointerId { get; set; } = MouseId;

    public Vector2 Position { get; set; }

    /// <summary>The movement since the previous frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Wheel notches; y is positive away from the user.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>How many presses in quick succession hit the same object: 2 for a double click.</summary>
    public int ClickCount { get; set; }

    public bool Dragging { get; set; }

    /// <summary>Cleared by a potential-drag handler that wants the first pixel of movement.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Whether the release can still become a click.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>What is under the pointer now.</summary>
    public RaycastResult CurrentHit { get; set; }

    /// <summary>What was under the pointer when it went down.</summary>
    public RaycastResult PressHit { get; set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? PressedObject { get; set; }

    /// <summary>The object that takes the drag.</summary>
    public SceneObject? DraggedObject { get; set; }

    /// <summary>The camera through which the press was seen; none on an overlay canvas.</summary>
    public Camera? PressCamera => PressHit.Camera;

    internal SceneObject? ClickTarget { get; set; }

    internal SceneObject? LastPressed { get; set; }

    internal double LastPressTime { get; set; }

    internal bool IsDown { get; set; }

    /// <summary>The objects that were told of the pointer's entry, innermost first.</summary>
    internal List<SceneObject> Hovered { get; } = [];
}
