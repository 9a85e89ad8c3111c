namespace FerroWind.Game;

/// <summary>A developer's aid on a text field: typing a 0-based row of the gun table hands the player that gun.</summary>
public sealed class ChangeGun : Component
{
    public void ChengeGun(string input) => Player._instance.ConfigureGun(int.Parse(input, CultureInfo.InvariantCulture));

    protected override void OnStart() => this.Require<TextField>().EditEnded += ChengeGun;
}
