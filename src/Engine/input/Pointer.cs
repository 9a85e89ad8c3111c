/*
 * Turns moves, presses and wheel turns into calls on the components of the object under Position,
 * or of its nearest ancestor that handles them. Press chooses a press target and a drag target;
 * Move starts and feeds the drag; Release sends a click or a drop, then ends in Cancel, which
 * resets the state.
 */
namespace FerroWind.Engine;

/// <summary>The player's one finger. It turns presses and moves into the events of the elements under it.</summary>
public sealed class Pointer
{
    /// <summary>
    /// Measured from pressedAt, not per move: two moves of 10 the same way start a drag at 20.
    /// </summary>
    const float DragThreshold = 18;

    /// <summary>
    /// A set pressed is still owed OnPointerUp, and hovered OnPointerExit; draggable only waits for
    /// the threshold.
    /// </summary>
    SceneObject? pressed, draggable, hovered;
    Vector2 pressedAt;

    /// <summary>In screen units.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The last move.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }
    public SceneObject? Dragged { get; private set; }

    /// <summary>The object that would get a press on this element.</summary>
    public static SceneObject? PressHandlerOf(SceneObject? element) =>
        element is null || Handles<IPressHandler>(element) || Handles<IClickHandler>(element)
            ? element
            : PressHandlerOf(element.Parent);

    internal void Move(Vector2 to)
    {
        (Delta, Position) = (to - Position, to);
        // Delta is already zero here, so a repeated position clears it but sends no events.
        if (Delta == Vector2.Zero)
            return;
        Hover(Nearest<IHoverHandler>(Canvas.ElementAt(to)));
        if (Dragged is null && draggable.Exists() && Vector2.Distance(to, pressedAt) >= DragThreshold)
        {
            // A drag taken over by another object, such as a parent of the pressed one, ends the
            // press at once. The same object stays pressed until release.
            if (pressed != draggable)
                EndPress();
            Dragged = draggable;
            Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal void Press()
    {
        // A press while still down first closes the earlier press and drag.
        Cancel();
        var element = Canvas.ElementAt(Position);
        (IsDown, pressedAt) = (true, Position);
        (pressed, draggable) = (PressHandlerOf(element), Nearest<IDragHandler>(element));
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Release()
    {
        var element = Canvas.ElementAt(Position);
        // Chosen before EndPress clears pressed. Any drag rules out a click, even back on the same
        // object.
        var clicked = Dragged is null && PressHandlerOf(element) == pressed ? pressed : null;
        EndPress();
        Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        // The drop goes out before Cancel, so OnDrop can still read Dragged.
        if (Dragged.Exists())
            Send<IDropHandler>(Nearest<IDropHandler>(element), static (handler, pointer) => handler.OnDrop(pointer));
        Cancel();
    }

    /// <summary>Lifts the finger without a click or a drop.</summary>
    internal void Cancel()
    {
        EndPress();
        Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (IsDown, Dragged, draggable) = (false, null, null);
    }

    internal void Turn(float notches) =>
        Send<IWheelHandler>(Nearest<IWheelHandler>(Canvas.ElementAt(Position)), (handler, _) => handler.OnWheel(notches));

    void EndPress()
    {
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Clearing it makes a second EndPress silent, which Release relies on when it goes on to
        // Cancel.
        pressed = null;
    }

    void Hover(SceneObject? element)
    {
        if (element == hovered)
            return;
        Send<IHoverHandler>(hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        hovered = element;
        Send<IHoverHandler>(hovered, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    void Send<T>(SceneObject? receiver, Action<T, Pointer> message)
    {
        // A null receiver makes the comparison false, so nothing is sent. Count is read again on
        // each pass because a handler may change the list.
        for (int i = 0; i < receiver?.ComponentList.Count; i++)
            if (receiver.ComponentList[i] is T handler and Component { IsRunning: true })
                Log.Guard((handler, pointer: this, message), static call => call.message(call.handler, call.pointer));
    }

    /// <summary>
    /// Asks for a running component as Send does, so a disabled handler lets the search go on to
    /// the parent.
    /// </summary>
    static bool Handles<T>(SceneObject element) =>
        element.ComponentList.Exists(static component => component is T && component.IsRunning);

    static SceneObject? Nearest<T>(SceneObject? element) =>
        element is null || Handles<T>(element) ? element : Nearest<T>(element.Parent);
}
