namespace FerroWind.Game;

/// <summary>
/// What every video button does. A press shows the video; while none is loaded the button gives way to its greyed twin, waits,
/// and presses itself again. The reward comes back as the event of its reason.
/// </summary>
/// <param name="loggedReason">With <paramref name="position"/>, what the analytics know the button by.</param>
public sealed class VideoOffer(
    Component owner, AdReason reason, IInScene live, IInScene grey, string loggedReason, string position)
{
    Routine? WaitAd;

    public IInScene Live => live;
    public string LoggedReason { get; set; } = loggedReason;
    public string Position { get; set; } = position;
    public int ReasonId { get; init; }

    /// <summary>While this is false, a press does nothing.</summary>
    public Func<bool>? IsOnOffer { get; init; }

    /// <summary>Runs at each press, before it is logged.</summary>
    public Action? OnPress { get; init; }

    /// <summary>Runs once a press is logged. When it says false, no video follows.</summary>
    public Func<bool>? GoesAhead { get; init; }

    public Action? OnShown { get; init; }

    /// <summary>Runs when a press has found no video and the wait for one has begun.</summary>
    public Action? OnWaiting { get; init; }

    /// <summary>Runs when the wait has ended without a video.</summary>
    public Action? OnNoVideo { get; init; }

    public bool IsWaiting => WaitAd is { IsRunning: true };

    /// <summary>For the moment that the button comes on show.</summary>
    public void Present()
    {
        Help.SetBtnState(!IsWaiting, live, grey);
        Analytics.gt_ad_button_show(LoggedReason, Position, ReasonId);
    }

    public void Press()
    {
        if (IsOnOffer?.Invoke() == false)
            return;
        GameManager.Instance.WhitchAds = reason;
        OnPress?.Invoke();
        Analytics.gt_ad_button_click(LoggedReason, Position, ReasonId);
        if (GoesAhead?.Invoke() == false)
            return;
        if (!AdManager.HasVideo)
        {
            StopWaiting();
            Help.SetBtnState(false, live, grey);
            WaitAd = owner.StartRoutine(Help.WaitToShowVideo(WaitEnd));
            OnWaiting?.Invoke();
            return;
        }
        AdManager.ShowVideoFor(reason);
        Analytics.gt_ad_show(LoggedReason, Position, ReasonId);
        OnShown?.Invoke();
    }

    /// <summary>So that no video starts after its panel has gone.</summary>
    public void StopWaiting() => WaitAd?.Stop();

    void WaitEnd()
    {
        Help.SetBtnState(true, live, grey);
        if (AdManager.HasVideo)
            Press();
        else
            OnNoVideo?.Invoke();
    }
}
