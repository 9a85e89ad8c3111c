namespace FerroWind.Tools;

// Sitting through ads and paying for packs.
public sealed partial class Playtest
{
    public bool IsShowingVideo => Ad is { IsRewarded: true };
    public bool IsShowingInterstitial => Ad is { IsRewarded: false };

    AdCard? Ad => Run.Overlay is null ? null : InFront(Scenes.Find<AdCard>);

    /// <summary>Watches the video that is on show to its end. The reward has been announced when this returns.</summary>
    public Playtest WatchVideo() => Expect(IsShowingVideo, "video").WaitUntil(() => Run.Overlay is null);

    public Playtest CloseVideoEarly() => Expect(IsShowingVideo, "video").Tap("Close");

    public Playtest DismissInterstitial() => Expect(IsShowingInterstitial, "interstitial").Tap(Screen.Area.Centre);

    /// <summary>The next video loads some seconds after the last one has closed.</summary>
    public Playtest WaitForVideo() => WaitUntil(() => AdManager.HasVideo);

    /// <summary>Takes the loaded video away, and lets no other load until <see cref="RestoreVideos"/>.</summary>
    public Playtest RunOutOfVideos()
    {
        Phone.Ads.Loading.Outcome = Outcome.Fails;
        Inside(() => AdManager.Instance).AdPlayer.getVideo = false;
        Phone.Ads.Report(AdEventKind.VideoFailed);
        return Checked();
    }

    /// <summary>A video is loaded from this moment.</summary>
    public Playtest RestoreVideos()
    {
        Phone.Ads.Loading.Outcome = Outcome.Works;
        Run.Enter();
        Phone.Ads.Report(AdEventKind.VideoLoaded);
        return Checked();
    }

    /// <summary>Confirms on the store's sheet, and waits for a working store's answer.</summary>
    public Playtest ConfirmPurchase() => AnswerStore("Confirm").Frames(2);

    public Playtest CancelPurchase() => AnswerStore("Cancel");

    Playtest AnswerStore(string button) => Expect(Run.Overlay is not null && Ad is null, "purchase sheet").Tap(button);

    Playtest Expect(bool isOnShow, string what) => isOnShow ? this : throw new PlaytestException($"No {what} is on show.");
}
