namespace FerroWind.Game.Extras;

/// <summary>A score dot that is worth nothing, and gone, after a while.</summary>
public sealed class WaitSomeTimeChangeSelfName : Component
{
    public float time = 1;

    protected override void OnStart() => this.After(time, () => Object.Named("0").Hidden());
}
