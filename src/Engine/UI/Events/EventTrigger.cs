/*
 * Keeps listeners in an array with one slot for each EventKind value. Each handler method passes
 * its kind to Raise, which invokes that slot. As the class implements all these interfaces, a
 * search for the nearest handler stops at its object while it is enabled, even when nobody
 * listens, and ancestors are not reached.
 */
namespace Engine.UI;

/// <summary>Takes every kind of event for its object and hands it to listeners, unless a subclass handles it.</summary>
public class EventTrigger : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler,
    ISelectHandler, IDeselectHandler, IUpdateSelectedHandler
{
    /// <summary>
    /// UpdateSelected is 12, which makes 13 slots. A slot stays null until its first listener is
    /// added.
    /// </summary>
    private readonly UIEvent<PointerEvent>?[] _events = new UIEvent<PointerEvent>?[(int)EventKind.UpdateSelected + 1];

    public void AddListener(EventKind kind, Action<PointerEvent> listener) =>
        (_events[(int)kind] ??= new()).AddListener(listener);

    /// <summary>
    /// Drops the whole list of that kind; a later AddListener makes a new one.
    /// </summary>
    public void RemoveListeners(EventKind kind) => _events[(int)kind] = null;

    /// <summary>
    /// An override that does not call the base method keeps this kind from the listeners.
    /// </summary>
    public virtual void OnPointerEnter(PointerEvent pointer) => Raise(EventKind.PointerEnter, pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => Raise(EventKind.PointerExit, pointer);

    public virtual void OnPointerDown(PointerEvent pointer) => Raise(EventKind.PointerDown, pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Raise(EventKind.PointerUp, pointer);

    public virtual void OnPointerClick(PointerEvent pointer) => Raise(EventKind.PointerClick, pointer);

    public virtual void OnInitializePotentialDrag(PointerEvent pointer) => Raise(EventKind.InitializePotentialDrag, pointer);

    public virtual void OnBeginDrag(PointerEvent pointer) => Raise(EventKind.BeginDrag, pointer);

    public virtual void OnDrag(PointerEvent pointer) => Raise(EventKind.Drag, pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => Raise(EventKind.EndDrag, pointer);

    public virtual void OnScroll(PointerEvent pointer) => Raise(EventKind.Scroll, pointer);

    public virtual void OnSelect(PointerEvent pointer) => Raise(EventKind.Select, pointer);

    public virtual void OnDeselect(PointerEvent pointer) => Raise(EventKind.Deselect, pointer);

    public virtual void OnUpdateSelected(PointerEvent pointer) => Raise(EventKind.UpdateSelected, pointer);

    /// <summary>
    /// An empty slot makes the event a no-op.
    /// </summary>
    private void Raise(EventKind kind, PointerEvent pointer) => _events[(int)kind]?.Invoke(pointer);
}
