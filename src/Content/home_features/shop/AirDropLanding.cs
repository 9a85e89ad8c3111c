namespace FerroWind.Content;

/// <summary>Decoration: floats down the parachute of its <see cref="AirDrop"/>, and pops out the load.</summary>
sealed class AirDropLanding : Component
{
    protected override void OnStart()
    {
        var drop = this.Require<AirDrop>();
        drop.TrunOnParachute();
        drop.parachute.At(0, 60).TweenAnchoredPosition(Vector2.Zero, 0.8f);
        drop.box.Scaled(0).SetActive(true);
        drop.box.TweenScale(1, 0.3f).Eased(Ease.OutBack).After(0.2f);
    }
}
