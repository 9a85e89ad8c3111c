namespace FerroWind.Engine;

/// <summary>An element that sinks while it is pressed and reports clicks. Its face is the image on the same object.</summary>
public sealed class Button : Component, IPressHandler, IClickHandler, IChangesBrush
{
    const float SunkScale = 0.95f, SunkDrop = 5;

    /// <summary>Its caption, if it has one.</summary>
    public Text? Label;

    /// <summary>The faces that <see cref="IsGreyed"/> chooses between.</summary>
    public Sprite? LiveFace, GreyFace;

    /// <summary>Off, the button still catches the pointer, but neither sinks nor reports.</summary>
    public bool Interactable = true;

    bool isPressed;

    public event Action? Clicked;

    public Image Face => this.Require<Image>();

    /// <summary>Looks dead. It still reports, so that its owner can answer with a refusal.</summary>
    public bool IsGreyed
    {
        get;
        set
        {
            field = value;
            if (GreyFace is not null)
                Face.Sprite = value ? GreyFace : LiveFace;
        }
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => isPressed = Interactable && !IsGreyed;

    void IPressHandler.OnPointerUp(Pointer pointer) => isPressed = false;

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    Brush IChangesBrush.Change(in Brush brush) => !isPressed ? brush : brush with
    {
        Nudge = Matrix3x2.CreateScale(SunkScale, Object.ScreenRect.Centre)
            * Matrix3x2.CreateTranslation(0, -SunkDrop) * brush.Nudge,
    };

    protected override void OnDisable() => isPressed = false;
}
