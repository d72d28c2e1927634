using Engine.UI;

/// <summary>Hands every kind of pointer event on its object to listeners that the scripts assign.</summary>
[LuaExport]
public sealed partial class UIClick : EventTrigger
{
    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;

    /// <summary>Hears a press after <see cref="onDown"/>, with the event.</summary>
    public VoidVectorDelegate? onVectorDown;

    public VoidPointerEventData? onEndDrag;
    public VoidPointerEventData? onDrag;
    public VoidPointerEventData? onBeginDrag;
    public VoidPointerEventData? onScroll;
    public VoidPointerEventData? onInitializePotentialDrag;

    public delegate void VoidDelegate(SceneObject go);

    public delegate void VoidVectorDelegate(SceneObject go, PointerEvent data);

    public delegate void VoidPointerEventData(PointerEvent data);

    /// <summary>The object's listener, added when it has none.</summary>
    public static UIClick Get(SceneObject obj) => obj.GetOrAddComponent<UIClick>();

    public override void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(SceneObject);

    public override void OnPointerDown(PointerEvent pointer)
    {
        onDown?.Invoke(SceneObject);
        onVectorDown?.Invoke(SceneObject, pointer);
    }

    public override void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(SceneObject);

    public override void OnPointerExit(PointerEvent pointer) => onExit?.Invoke(SceneObject);

    public override void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(SceneObject);

    public override void OnSelect(PointerEvent pointer) => onSelect?.Invoke(SceneObject);

    public override void OnUpdateSelected(PointerEvent pointer) => onUpdateSelect?.Invoke(SceneObject);

    public override void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    public override void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public override void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);

    public override void OnScroll(PointerEvent pointer) => onScroll?.Invoke(pointer);

    public override void OnInitializePotentialDrag(PointerEvent pointer) => onInitializePotentialDrag?.Invoke(pointer);
}
