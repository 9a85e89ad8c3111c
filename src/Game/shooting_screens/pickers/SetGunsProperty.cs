namespace FerroWind.Game;

/// <summary>A gun's power, speed and weight as bars, and its coin bonus.</summary>
public sealed class SetGunsProperty : Component
{
    const float MostSpeed = 100, MostWeight = 100;

    public Text lightingText = null!;
    public Slider powerSlider = null!, speedSlider = null!, weightSlider = null!;

    /// <param name="index">The gun's level less 1. One outside the table changes nothing.</param>
    public void SetProperty(int index)
    {
        if (Tables.BaseGuns.ElementAtOrDefault(index) is not { } gun)
            return;
        lightingText.Value = $"+{gun.percent}%";
        powerSlider.Value = Share(gun.power, GameManager.Instance.WaveTargetInfo.maxPower);
        speedSlider.Value = Share(gun.speed, MostSpeed);
        weightSlider.Value = Share(gun.weight, MostWeight);
    }

    // A table may give the share itself, as a number up to 1.
    static float Share(string number, float most) =>
        float.Parse(number, CultureInfo.InvariantCulture) is var value && value <= 1 ? value : value / most;
}
