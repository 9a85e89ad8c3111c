/*
 * Stages the pictures of the shop, the prize wheel, the sign-in and other offers. Panel opens one
 * panel at home, on a save that SomeDaysIn has filled, and an optional action takes it on to a
 * later state.
 */
namespace FerroWind.Tools;

sealed class ShopShots : IGalleryChapter
{
    public IEnumerable<Shot> Shots =>
    [
        Panel<StorePanel>(),
        Panel<StorePanel>("StoreCards", game => game.Tap("StoreCards")),
        Panel<StorePopPanel>(),
        Panel<TimePropPanel>(),
        Panel<VIPPanel>(),
        Panel<IAPPanel>(),
        Panel<IAPPanel>("PackOdds", game => game.Tap("Next").Wait(0.3).Tap("PackOdds")),
        Panel<RotateWheelPanel>(),
        Panel<RotateWheelPanel>("WheelPrize", game => game.Tap("Diamonds").Wait(5.5)),
        Panel<SpeedPanel>(),
        Panel<SignInPanel>(),
        Panel<SignInPanel>("SignedIn", game => game.Tap("SignInTake").Wait(2.5)),
        Panel<AirDropPanel>(),
        Shot.AtHome(nameof(OfflinePanel), game => game.Restart(TimeSpan.FromHours(2)).Wait(0.5), SomeDaysIn),
    ];

    /// <summary>
    /// Without a name the shot is called after the panel's type, so a second shot of the same panel
    /// must bring its own.
    /// </summary>
    static Shot Panel<T>(string? name = null, Action<Playtest>? then = null) where T : PanelBase =>
        Shot.AtHome(name ?? typeof(T).Name, game =>
        {
            game.Open<T>();
            // With no action the wait inside the call is skipped too: a plain shot waits 0.6
            // seconds in all, one with an action 1.2 plus its own waits.
            then?.Invoke(game.Wait(0.6));
            game.Wait(0.6);
        }, SomeDaysIn);

    static void SomeDaysIn(SaveDataCom save)
    {
        (save.MaxGunLevel, save.PlayerLevel, save.CoinsNum, save.DiamondNum) = (12, 4, 2.48e7, 245);
        (save.Card1Level, save.Card2Level, save.SignInTimes, save.VIPLevel, save.RewardAdTimes) = (2, 1, 2, 2, 3);
        save.LastSpeedTime = 700;
        // Three guns and nine empty cells make twelve entries.
        save.SpaceUseList = [11, 9, 8, .. Enumerable.Repeat(Constant.EmptyCell, 9)];
    }
}
