namespace FerroWind.Game.SUIFW;

/// <summary>The pointer relay of a level's end screens: one callback an event, and no gate.</summary>
public sealed class EventTriggerListener : Component, IPressHandler, IClickHandler, IHoverHandler, IDragHandler
{
    static readonly PerRun<EventTriggerListener?> selected = new();

    public Action<SceneObject>? onClick, onDown, onEnter, onExit, onUp;

    /// <summary>
    /// A press selects the element; it then gets <see cref="onUpdateSelect"/> every frame, until another is selected.
    /// </summary>
    public Action<SceneObject>? onSelect, onUpdateSelect;

    /// <summary>Only for a drag to the right.</summary>
    public Action<SceneObject>? onDrag;

    public static EventTriggerListener Get(IInScene element) => element.GetOrAdd<EventTriggerListener>();

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (selected.Value != this)
        {
            selected.Value = this;
            onSelect?.Invoke(Object);
        }
        onDown?.Invoke(Object);
    }

    void IPressHandler.OnPointerUp(Pointer pointer) => onUp?.Invoke(Object);

    void IClickHandler.OnClick(Pointer pointer) => onClick?.Invoke(Object);

    void IHoverHandler.OnPointerEnter(Pointer pointer) => onEnter?.Invoke(Object);

    void IHoverHandler.OnPointerExit(Pointer pointer) => onExit?.Invoke(Object);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (pointer.Delta.X > 0)
            onDrag?.Invoke(Object);
    }

    protected override void OnFrame()
    {
        if (selected.Value == this)
            onUpdateSelect?.Invoke(Object);
    }
}
