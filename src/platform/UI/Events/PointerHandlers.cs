namespace Cloudstep.Platform.UI;

// A component on an element (or on an element above the one hit) receives the pointer events it implements.

public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }
public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
/// <summary>A press and release on the same element, with no drag between.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }
/// <summary>The wheel turned over the element.</summary>
public interface IScrollHandler { void OnScroll(PointerEvent e); }
/// <summary>Called every frame on the element that has the keyboard (a text field being edited).</summary>
public interface IUpdateSelectedHandler { void OnUpdateSelected(Input.InputState input); }
/// <summary>Told when the element gains or loses the keyboard.</summary>
public interface ISelectHandler { void OnSelect(); void OnDeselect(); }
