/*
 * Gives an element one click relay, added on first request and returned again later; clicks
 * without a subscriber are dropped.
 */
namespace FerroWind.Game;

/// <summary>Relays clicks and nothing else.</summary>
public sealed class EventTriggleList : Component, IClickHandler
{
    public Action<SceneObject>? OnClick;

    public static EventTriggleList Get(IInScene element) => element.GetOrAdd<EventTriggleList>();

    void IClickHandler.OnClick(Pointer pointer) => OnClick?.Invoke(Object);
}
