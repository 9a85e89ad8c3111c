/*
 * Turns a pointer position or an assigned number into a bounded value and shows it as a fill and a
 * handle. A press or drag goes through Follow into the Value setter, which limits the number,
 * redraws, then raises Changed if it differs. OnCreate draws without raising it.
 */
namespace FerroWind.Engine;

/// <summary>A bar that shows a value. If its object takes the pointer, the player can drag it.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    public Image FillImage = null!;
    public SceneObject? Handle;
    public float Min;
    public bool WholeNumbers;

    float value, max = 1;

    public event Action<float>? Changed;

    public float Max
    {
        get => max;
        set
        {
            max = value;
            // Assigns the value to itself so that a lowered maximum limits it again.
            Value = this.value;
        }
    }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            // NaN comes from 0 / 0 in Follow when the track has no width, and Math.Clamp would let
            // it through. The inner Max keeps Clamp from throwing when max is below Min.
            this.value =
                float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, max));
            Show();
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    protected override void OnCreate() => Show();

    void Follow(Pointer pointer)
    {
        Rect track = FillImage.Object.ScreenRect;
        Value = float.Lerp(Min, max, (pointer.Position.X - track.Min.X) / track.Size.X);
    }

    void Show()
    {
        FillImage.FillAmount = max > Min ? (value - Min) / (max - Min) : 0;
        Handle?.AnchoredPosition = new Vector2((FillImage.FillAmount - 0.5f) * FillImage.Object.Size.X, 0);
    }
}
