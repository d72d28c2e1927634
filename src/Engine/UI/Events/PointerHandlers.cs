namespace Engine.UI;

// A component receives an event by implementing its interface. Except for enter and exit, which reach every object
// on the way, an event goes to the object under the pointer or else to its nearest ancestor that handles it.

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the release of a press that it took, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on the same object, unless another object's drag took over in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of a press on a drag handler before the pointer has moved.</summary>
public interface IPotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEvent pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Makes its object take drags. The other drag events go to the object that this interface chose.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

public interface ISelectHandler
{
    void OnSelect(PointerEvent pointer);
}

public interface IDeselectHandler
{
    void OnDeselect(PointerEvent pointer);
}

/// <summary>Called every frame while its object is the selected one; the place to read the keyboard.</summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected(PointerEvent pointer);
}
