namespace FerroWind.Game;

/// <summary>A home panel with a close button and, usually, a video button.</summary>
public abstract class FeaturePanel : PanelBase
{
    /// <summary>A long list stays hidden for this long, until its panel has popped up.</summary>
    protected const float ArrivalSeconds = 0.22f;

    public Button btn_Close = null!;

    protected VideoOffer? Video { get; private set; }

    /// <summary>A wait for a video normally ends with the panel.</summary>
    protected virtual bool WaitsOnWhenClosed => false;

    protected virtual AudioType CloseSound => AudioType.Click;

    public virtual void Close()
    {
        PlaySound(CloseSound);
        CloseSelf();
    }

    public override void OnExit()
    {
        base.OnExit();
        if (!WaitsOnWhenClosed)
            Video?.StopWaiting();
    }

    protected sealed override void OnCreate()
    {
        btn_Close.OnPress(Close);
        SetUp();
    }

    /// <summary>Wires the panel's buttons and listeners, once, before it first opens.</summary>
    protected virtual void SetUp() { }

    /// <summary>Makes a button the panel's video button, and <paramref name="reward"/> what its video pays.</summary>
    protected void Offer(VideoOffer offer, ComEventTypeEnum rewardEvent, EventCallBack reward)
    {
        Offer(offer);
        ComEventCenter.Listen(this, rewardEvent, reward);
    }

    protected void Offer(VideoOffer offer) => (Video = offer).Live.OnPress(offer.Press);
}
