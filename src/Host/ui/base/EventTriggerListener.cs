using Engine.UI;

/// <summary>Hands the pointer events of its object to listeners.</summary>
public sealed class EventTriggerListener : EventTrigger
{
    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;
    public VoidPointerEventData? onEndDrag;
    public VoidPointerEventData? onBeginDrag;

    /// <summary>Receives the pointer's movement since the last drag step.</summary>
    public VectorDelegate? onDrag;

    public int musicId;

    public delegate void VoidDelegate(SceneObject go);

    public delegate void VectorDelegate(SceneObject go, Vector2 delta);

    public delegate void VoidPointerEventData(PointerEvent data);

    /// <summary>The object's listener, added when it has none.</summary>
    public static EventTriggerListener Get(SceneObject go, int music = 0)
    {
        var listener = go.GetOrAddComponent<EventTriggerListener>();
        listener.musicId = music;
        return listener;
    }

    /// <summary>Removes all listeners.</summary>
    public void Clear()
    {
        onClick = onDown = onEnter = onExit = onUp = onSelect = onUpdateSelect = null;
        onBeginDrag = onEndDrag = null;
        onDrag = null;
    }

    public override void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(SceneObject);

    public override void OnPointerDown(PointerEvent pointer) => onDown?.Invoke(SceneObject);

    public override void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(SceneObject);

    public override void OnPointerExit(PointerEvent pointer) => onExit?.Invoke(SceneObject);

    public override void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(SceneObject);

    public override void OnSelect(PointerEvent pointer) => onSelect?.Invoke(SceneObject);

    public override void OnUpdateSelected(PointerEvent pointer) => onUpdateSelect?.Invoke(SceneObject);

    public override void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    public override void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);

    public override void OnDrag(PointerEvent pointer) => onDrag?.Invoke(SceneObject, pointer.Delta);
}
