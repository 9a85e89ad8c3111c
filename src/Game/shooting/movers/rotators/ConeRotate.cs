namespace FerroWind.Game;

/// <summary>Spins steadily about its x axis at a fixed tilt, so that it sweeps a cone.</summary>
public sealed class ConeRotate : TweenStateBasic
{
    public float ExcursionAngle;

    /// <summary>Seconds for one full spin.</summary>
    public float RoatatePeriod;

    float rotateX;

    public ConeRotate OpStart()
    {
        Show(rotateX);
        CloseRoatate();
        TweenMananger.AddTwensEvent(this);
        return this;
    }

    public void CloseRoatate() => m_Tween = Tween.To(this, () => rotateX, Show, 360, RoatatePeriod).Eased(Ease.Linear).Looped();

    public Tween? GETtWEEN() => m_Tween;

    protected override void OnStart() => OpStart();

    protected override void OnRewind() => rotateX = 0;

    void Show(float spin) => Object.LocalEuler = new Vector3(rotateX = spin, 0, ExcursionAngle);
}
