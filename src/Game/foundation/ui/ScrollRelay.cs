namespace FerroWind.Game;

/// <summary>Tells a scroll view's owner what the player does to it. It goes on the same object, after the view.</summary>
public sealed class ScrollRelay : Component, IDragHandler, IWheelHandler
{
    public event Action<Pointer>? DragBegan, DragEnded;
    public event Action<float>? WheelTurned;

    void IDragHandler.OnBeginDrag(Pointer pointer) => DragBegan?.Invoke(pointer);

    void IDragHandler.OnDrag(Pointer pointer) { }

    void IDragHandler.OnEndDrag(Pointer pointer) => DragEnded?.Invoke(pointer);

    void IWheelHandler.OnWheel(float notches) => WheelTurned?.Invoke(notches);
}
