namespace FerroWind.Content;

/// <summary>Decoration: its object springs up from nothing each time it is shown.</summary>
public sealed class PopIn : Component
{
    public float Delay, Seconds = 0.25f;

    protected override void OnEnable()
    {
        this.KillTweens();
        this.Scaled(0).TweenScale(1, Seconds).Eased(Ease.OutBack).After(Delay).InRealTime();
    }
}
