/*
 * Runs one test over pairs of a video button and a fate. The offers table maps each ad reason to a
 * function that brings the player to its button and returns an Offer, which holds the button, a
 * reward counter and the way out. The test prepares a save, gets the offer, takes videos away if
 * the fate needs it, presses the button and plays the fate out. Only then does it read the
 * counter, which must be 1 or 0. On and Tip build the offers for ordinary panels and for tips.
 */
using static FerroWind.Tools.Playtest;

namespace FerroWind.Tests;

/// <summary>Every button that offers a video, taken through everything that can become of one.</summary>
public class VideoButtonTests
{
    /// <summary>
    /// LongestWait outlasts the time that a button without a video stays away.
    /// </summary>
    const double FlightSeconds = 3, LongestWait = 10.5;
    /// <summary>
    /// Differs from the player's starting gun, 0, so counting this index on the board counts gifts
    /// alone.
    /// </summary>
    const int GiftGun = 8;

    /// <summary>
    /// LeftWhileWaiting presses with no video loaded, leaves, and lets one load afterwards. The
    /// other three stay with the panel.
    /// </summary>
    public enum Fate { Watched, ClosedEarly, NoVideo, LeftWhileWaiting }

    /// <summary>How a button answers a press while no video is loaded.</summary>
    enum Unloaded { Waits, WaitsOnWhenLeft, DoesNothing, IsForfeited }

    /// <param name="Rewards">How many times the video's reward has been paid.</param>
    /// <param name="Exit">Leaves the panel. None where the press itself does, or there is no panel.</param>
    sealed record Offer(IInScene Button, Func<double> Rewards, IInScene? Exit, Unloaded Unloaded = Unloaded.Waits);

    /// <summary>Each brings a player who stands at home before one button.</summary>
    static readonly Dictionary<AdReason, Func<Playtest, Offer>> offers = new()
    {
        [AdReason.SignIn] = game => On<SignInPanel>(game, panel => panel.btn_Double, () => game.Save.DiamondNum / 10),
        [AdReason.Wheel] = game => On<RotateWheelPanel>(game, panel => panel.btn_Free,
            () => 3 - game.Save.CurDayLastRotateWheelTimes, Unloaded.WaitsOnWhenLeft),
        [AdReason.SpeedUp] = game =>
            new(game.Open<SpeedPanel>().btn_Ad, () => Math.Round(game.Save.LastSpeedTime / 150), null, Unloaded.WaitsOnWhenLeft),
        [AdReason.StoreGun] = game => On<StorePanel>(game,
            store => store.GunRows.Single(row => row.Terms == StoreTerms.Video).BuyButton, () => GunsWon(game),
            Unloaded.DoesNothing),
        [AdReason.Offline] = game =>
        {
            // So large that ordinary earnings vanish beside it. The video pays three times the
            // amount, so 3e12 counts as 1, while the plain 1e12 on closing gives a third, which
            // Floor turns into 0.
            game.Economy.offlineMoney = 1e12;
            return On<OfflinePanel>(game, panel => panel.btn_Free, () => Math.Floor(game.Save.CoinsNum / 3e12));
        },
        [AdReason.GunLevelUp] = game => On<LevelUpPanel>(game, panel =>
        {
            // The panel needs an offer before its button can be pressed. Cell 1 is marked occupied
            // to hold the place for the gun on offer.
            panel.SetData(new LevelUpOffer(0, GiftGun, game.Cell(1).Set(cell => cell.isOccupied = true), isStoreBuy: false));
            return panel.btn_Free;
        }, () => game.Save.SpaceUseList!.Count(gun => gun == GiftGun)),
        [AdReason.PlayerLevel] = game => On<PlayerLevelPanel>(game, panel => panel.btn_Ad,
            () => game.Save.DiamondNum
                / (2 * int.Parse(ComposeGameController.PlayerLevelRow!.rewardDiamond, CultureInfo.InvariantCulture))),
        [AdReason.Unlock] = game => On<UnlockPanel>(game, panel => panel.btn_Ad,
            () => game.Save.DiamondNum
                / double.Parse(Tables.Guns[game.Save.MaxGunLevel - 1].diamondReward, CultureInfo.InvariantCulture)),
        [AdReason.AirDrop] = game => On<AirDropPanel>(game, panel => panel.btn_Ad,
            () => Math.Round(game.Save.LastIncomeTime / 60) + GunsWon(game) / 4.0),
        [AdReason.Diamonds] = game =>
            On<NoDiamondTipsPanel>(game, panel => panel.addDiamondBtn, () => game.Save.DiamondNum / 10.0, Unloaded.DoesNothing),
        [AdReason.GiftBox] = game =>
        {
            // A gift panel belongs to a box, so a box is dropped first and then tapped once it has
            // had time to land.
            ComEventCenter.Broadcast(ComEventTypeEnum.AddItem, GiftGun, BoxKind.Big);
            var panel = game.Wait(0.5).Tap(game.Boxes[0].btn_Box).Wait(0.3).Find<GiftBoxPanel>();
            return new(panel.btn_Free, () => game.Save.SpaceUseList!.Count(gun => gun == GiftGun), panel.btn_Close);
        },
        [AdReason.TipCoins] = game => Tip(game, TipsType.NoCoins, () => Math.Round(game.Save.CoinsNum / GameManager.OneHourGold)),
        [AdReason.TipDiamonds] = game => Tip(game, TipsType.NoDiamond, () => game.Save.DiamondNum / 10.0),
        [AdReason.RallyTicket] = game => Tip(game, TipsType.NotEnoughRallyTimes, () => game.Save.RallyTimes / 3.0),
        [AdReason.ArenaTicket] = game => Tip(game, TipsType.NotEnoughArenaTimes, () => game.Save.ArenaTimes),
        [AdReason.DailyGift] = game =>
            On<ADGiftPanel>(game, panel => panel.GetInChildren<ADGiftRow>()!.ADBtn, () => game.Save.AdGiftIndex - 1),
        [AdReason.Vip] = game => On<VIPPanel>(game, panel => panel.btn_AD, () => game.Save.RewardAdTimes),
        [AdReason.SuperGun] = game =>
        {
            // There is no way to leave this choice while it waits, hence no exit, and Cases leaves
            // that fate out.
            var choice = game.EnterLevel().Tap("SuperGun").Find<SelectDropDownItem>();
            return new(choice, () => game.Save.ShootingBullet, null, Unloaded.DoesNothing);
        },
        [AdReason.Revive] = game =>
        {
            // Being revived shows as being able to shoot again. Exists is asked first because the
            // panel is gone once the player has left for home.
            var panel = game.EnterLevel().LoseLevel().Wait(0.5).Find<TryAgainUI>();
            return new(panel.movieButton, () => panel.Exists() && game.CanShoot ? 1 : 0, panel.homeButton, Unloaded.IsForfeited);
        },
        [AdReason.LevelReward] = game =>
        {
            var panel = game.EnterLevel().WinLevel().Wait(2).Find<LevelUpGiveCoinPanel>();
            // A fixed award makes the count plain: the video pays 300, which gives 1, and taking
            // the plain 100 gives 0 by whole-number division.
            GameManager.Instance.WaveDataAwared.Diamond = 100;
            // Counting quits the game and reads the file, so this counter must be called last and
            // once.
            return new(panel.btn_Double, () => game.Quit().ReadSaveFile().DiamondNum / 300, panel.btn_Get);
        },
    };

    public static TheoryData<AdReason, Fate> Cases
    {
        get
        {
            // Pairs every reason with every fate except the super gun with leaving, for which
            // there is no exit: 20 reasons by 4 fates, less one, make 79 cases.
            TheoryData<AdReason, Fate> cases = [];
            foreach (var reason in offers.Keys)
                foreach (var fate in Enum.GetValues<Fate>())
                    if ((reason, fate) != (AdReason.SuperGun, Fate.LeftWhileWaiting))
                        cases.Add(reason, fate);
            return cases;
        }
    }

    [Theory, MemberData(nameof(Cases))]
    public void OnlyAVideoThatIsWatchedPaysAndItPaysOnce(AdReason reason, Fate fate)
    {
        // Balances that the counters read start at zero, so a single reward reads as 1 with no
        // baseline to subtract.
        using var game = AtHome(save =>
        {
            (save.PlayerLevel, save.MaxGunLevel, save.SpaceUseList) = (2, 10, Board(0));
            (save.CoinsNum, save.RallyTimes, save.ArenaTimes, save.ShootingBullet) = (0, 0, 0, 0);
            save.shootingLevel = Tables.Tuning.FreeDoubleRewardLevel;
        });
        // Getting the offer already opens the panel or plays a level up to it, so videos run out
        // only afterwards, just before the press.
        var offer = offers[reason](game);
        if (fate is Fate.NoVideo or Fate.LeftWhileWaiting)
            game.RunOutOfVideos();
        game.Tap(offer.Button);

        switch (fate)
        {
            case Fate.Watched:
                // Each button must announce its own reason, or the video would pay another
                // button's reward.
                Assert.Equal(reason, GameManager.Instance.WhitchAds);
                game.WatchVideo();
                break;
            case Fate.ClosedEarly:
                game.CloseVideoEarly();
                break;
            case Fate.NoVideo:
                // A button that waits disappears at once, whereas one that does nothing stays.
                // After the longest wait all are back except a forfeited one.
                Assert.Equal(offer.Unloaded == Unloaded.DoesNothing, offer.Button.Object.ActiveSelf);
                game.Wait(LongestWait);
                Assert.Equal(offer.Unloaded != Unloaded.IsForfeited, offer.Button.Object.ActiveSelf);
                break;
            case Fate.LeftWhileWaiting:
                LeaveForAnotherPanel(game, offer);
                break;
        }

        // A video that loads after leaving pays only where the wait goes on without the panel; the
        // helper has then watched it.
        bool wasWatched = fate == Fate.Watched || fate == Fate.LeftWhileWaiting && offer.Unloaded == Unloaded.WaitsOnWhenLeft;
        // Gives a reward time to arrive and makes sure that no further video comes up before the
        // counter is read.
        Assert.False(game.Wait(FlightSeconds).IsShowingVideo);
        Assert.Equal(wasWatched ? 1 : 0, offer.Rewards());
    }

    /// <summary>A video loads behind the other panel, which must stay open whatever comes of that.</summary>
    static void LeaveForAnotherPanel(Playtest game, Offer offer)
    {
        // Some exits lead out of a level, so the other panel can be opened only after home is
        // reached.
        if (offer.Exit is not null)
            game.Wait(1).Tap(offer.Exit).WaitForHome();
        var other = game.Open<TimePropPanel>();
        // After videos return, one may start by itself only for a button whose wait outlives its
        // panel. Any other wait must have ended with it.
        Assert.Equal(offer.Unloaded == Unloaded.WaitsOnWhenLeft, game.RestoreVideos().Wait(1.1).IsShowingVideo);
        if (game.IsShowingVideo)
            game.WatchVideo().Wait(1);
        Assert.True(other.IsOpen);
    }

    static Offer On<T>(Playtest game, Func<T, IInScene> button, Func<double> rewards, Unloaded unloaded = Unloaded.Waits)
        where T : FeaturePanel
    {
        // The panel is opened before the button function runs, so that function can also finish
        // setting the panel up, as the gun level-up does. Rewards is only stored here and runs
        // after the fate has played out.
        var panel = game.Open<T>();
        return new Offer(button(panel), rewards, panel.btn_Close, unloaded);
    }

    static Offer Tip(Playtest game, TipsType lack, Func<double> rewards)
    {
        // Tips are raised by their manager and not opened as panels, so the tip is looked up once
        // it has appeared.
        TipsManager.Instance.TipsAd(lack);
        var tip = game.Wait(0.3).Find<TipsAd>();
        return new Offer(tip.Adbtn, rewards, tip.closeBtn);
    }

    /// <summary>On the board, in boxes or owed, beyond the one that the player started with.</summary>
    static int GunsWon(Playtest game) =>
        game.Guns.Count - 1 + game.Boxes.Count + game.Save.NeedSendGunNum + (game.Save.ExtraGuns?.Count ?? 0);
}
