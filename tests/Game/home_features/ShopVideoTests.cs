/*
 * Puts a set of home panels with video buttons through the same three situations: a video closed
 * early or watched, none available, and one that loads after the panel was left. The offers table
 * supplies what differs per panel, and its keys are the theory data, so a new entry is tested by
 * all three. Videos are made to work or fail through the phone's ad loading outcome, and rewards
 * are counted from the save.
 */
namespace FerroWind.Tests;

public class ShopVideoTests
{
    /// <summary>
    /// Long enough for a button that found no video to come back.
    /// </summary>
    const double NoVideoWait = 10.5;

    /// <param name="Paid">Counts the rewards in a record.</param>
    /// <param name="Leave">The button that leaves the panel, or none if the press itself does.</param>
    sealed record Offer(string Button, Func<SaveDataCom, double> Paid, string? Leave = "Close", bool WaitOutlivesPanel = false);

    /// <summary>
    /// Each Paid function scales one reward to 1. Rounding hides seconds that have already run off:
    /// 148 of 150 seconds still counts as 1. The air drop pays either 60 seconds of income or four
    /// guns, and both come to 1.
    /// </summary>
    static readonly Dictionary<ComPanelType, Offer> offers = new()
    {
        [ComPanelType.SignInPanel] = new("SignInDouble", save => save.DiamondNum / 10.0),
        [ComPanelType.RotateWheelPanel] = new("WheelSpin", save => 3 - save.CurDayLastRotateWheelTimes, WaitOutlivesPanel: true),
        [ComPanelType.SpeedPanel] = new("FREEGET", save => Math.Round(save.LastSpeedTime / 150), Leave: null, WaitOutlivesPanel: true),
        [ComPanelType.AirDropPanel] = new("AirDropOpen", save => Math.Round(save.LastIncomeTime / 60) + save.NeedSendGunNum / 4.0),
        [ComPanelType.VIPPanel] = new("Watch", save => save.RewardAdTimes),
    };

    public static TheoryData<ComPanelType> Panels => [.. offers.Keys];

    [Theory, MemberData(nameof(Panels))]
    public void AVideoPaysOnceIfWatchedAndNothingIfClosedEarly(ComPanelType panel)
    {
        var offer = offers[panel];
        using var game = AtFullBoard(Outcome.Works);
        Open(game, panel).Tap(offer.Button).Wait(1).Tap("Close").Wait(2);
        Assert.Equal(0, offer.Paid(game.Save));

        // The same game goes on, so a total of 1 also shows that the video closed early paid
        // nothing late.
        Open(game, panel).Tap(offer.Button).Wait(AdCard.VideoSeconds + 2.5);
        Assert.Equal(1, offer.Paid(game.Save));
    }

    [Theory, MemberData(nameof(Panels))]
    public void WithoutAVideoTheButtonGreysAndRecovers(ComPanelType panel)
    {
        var offer = offers[panel];
        using var game = AtFullBoard(Outcome.Fails);
        var button = Open(game, panel).Find(offer.Button);
        game.Tap(button);
        Assert.False(button.ActiveSelf);

        // Loading still fails throughout this wait, so the button must recover by time alone and
        // without paying.
        game.Wait(NoVideoWait);
        Assert.True(button.ActiveSelf);
        Assert.Equal(0, offer.Paid(game.Save));
    }

    [Theory, MemberData(nameof(Panels))]
    public void AVideoThatLoadsAfterItsPanelWasLeftClosesNoOtherPanel(ComPanelType panel)
    {
        var offer = offers[panel];
        using var game = AtFullBoard(Outcome.Fails);
        Open(game, panel).Tap(offer.Button);
        if (offer.Leave is not null)
            game.Tap(offer.Leave);
        var other = game.Open<TimePropPanel>();

        game.Phone.Ads.Loading.Outcome = Outcome.Works;
        // Covers the longest wait for a video plus its full length, so a wait that outlives its
        // panel has time to pay by itself.
        game.Wait(NoVideoWait + AdCard.VideoSeconds);
        Assert.Equal(offer.WaitOutlivesPanel ? 1 : 0, offer.Paid(game.Save));
        Assert.True(other.IsOpen);
    }

    // On a full board, guns stay owed, where they can be counted.
    static Playtest AtFullBoard(Outcome loading) => Playtest.AtHome(
        save => (save.MaxGunLevel, save.SpaceUseList) = (4, Playtest.Board(0, 1, 2, 3)),
        new PlaytestSetup { Phone = phone => phone.Ads.Loading.Outcome = loading });

    static Playtest Open(Playtest game, ComPanelType panel)
    {
        game.Run.Enter();
        PanelManager.Instance.PushPanel(panel);
        return game.Wait(0.3);
    }
}
