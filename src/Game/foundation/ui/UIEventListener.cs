namespace FerroWind.Game;

/// <summary>Relays pointer events. Home buttons act on its press, which a merge shuts off for a moment.</summary>
public sealed class UIEventListener : Component, IPressHandler, IClickHandler, IHoverHandler
{
    public event Action<SceneObject>? OnClick, OnMouseEnter, OnMouseExit, OnMouseDown, OnMouseUp;

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (GameManager.Instance.isCanClick)
            OnMouseDown?.Invoke(Object);
    }

    void IPressHandler.OnPointerUp(Pointer pointer) => OnMouseUp?.Invoke(Object);

    void IClickHandler.OnClick(Pointer pointer) => OnClick?.Invoke(Object);

    void IHoverHandler.OnPointerEnter(Pointer pointer) => OnMouseEnter?.Invoke(Object);

    void IHoverHandler.OnPointerExit(Pointer pointer) => OnMouseExit?.Invoke(Object);
}

public static class Presses
{
    /// <summary>Wires a home button through a <see cref="UIEventListener"/>: it acts on the press, not on the release.</summary>
    public static void OnPress(this IInScene button, Action action) =>
        button.GetOrAdd<UIEventListener>().OnMouseDown += _ => action();
}
