namespace FerroWind.Game;

/// <summary>A health bar's picture, cut off, not squeezed, at the value of the slider two levels above it.</summary>
public sealed class SliderBlood : Image
{
    Slider? Slider;

    protected override void OnStart() => Slider = Object.Parent?.Parent?.Get<Slider>();

    protected override void OnFrame() => FillAmount = Slider?.Value ?? FillAmount;
}
