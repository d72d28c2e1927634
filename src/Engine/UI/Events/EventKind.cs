/*
 * Numbers the events; EventTrigger sizes its array by UpdateSelected, so keep that last.
 */
namespace Engine.UI;

public enum EventKind
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    InitializePotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
    Select,
    Deselect,
    UpdateSelected,
}
