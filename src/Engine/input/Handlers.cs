namespace FerroWind.Engine;

// A pointer event goes to the nearest object, at or above the element under the pointer, that has a handler for it, and there to
// every running component that is one.

public interface IPressHandler
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>Also when a drag of something else takes the press over, or the game is suspended.</summary>
    void OnPointerUp(Pointer pointer) { }
}

public interface IClickHandler
{
    void OnClick(Pointer pointer);
}

public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}

public interface IDropHandler
{
    /// <summary><see cref="Pointer.Dragged"/> was let go over this object. Its end of drag comes afterwards.</summary>
    void OnDrop(Pointer pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
