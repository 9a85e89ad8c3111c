namespace FerroWind.Game;

/// <summary>A crate and its parachute, which start out hidden.</summary>
public sealed class AirDrop : Component
{
    public SceneObject parachute = null!, box = null!;

    public void Reset()
    {
        parachute.At(0, 0).SetActive(false);
        box.At(0, 0).SetActive(false);
    }

    public void TrunOnParachute() => parachute.SetActive(true);

    protected override void OnStart() => Reset();
}
