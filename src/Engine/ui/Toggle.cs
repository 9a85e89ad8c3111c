namespace FerroWind.Engine;

/// <summary>A switch that a click flips. It shows one of two looks.</summary>
public sealed class Toggle : Component, IClickHandler
{
    public SceneObject? OnLook, OffLook;

    /// <summary>
    /// One of a set, like a tab: switching it on switches off the toggles beside it, and a click never switches it off.
    /// </summary>
    public bool IsExclusive;

    bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            if (value && IsExclusive && Object.Parent is { } parent)
                foreach (var sibling in parent.Children)
                    if (sibling != Object)
                        sibling.Get<Toggle>()?.IsOn = false;
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
    }

    void IClickHandler.OnClick(Pointer pointer) => IsOn = IsExclusive || !IsOn;

    protected override void OnCreate() => SetSilently(isOn);
}
