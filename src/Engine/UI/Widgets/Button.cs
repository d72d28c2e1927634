/*
 * Turns a pointer click into OnClick, and drops it while IsInteractable is false.
 */
namespace Engine.UI;

public class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }
}
