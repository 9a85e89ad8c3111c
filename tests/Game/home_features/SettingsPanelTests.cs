/*
 * Drives the settings, developer and rating panels by simulated taps, each test on its own
 * Playtest that starts at home and is disposed at the end. Checks combine what a player notices,
 * such as sounds, shown text and open panels, with the save and the log. Playtest calls chain, so
 * the order in a chain is the order in which things happen in the game.
 */
namespace FerroWind.Tests;

public class SettingsPanelTests
{
    [Fact]
    public void TheSoundSwitchIsHeardOnlyGoingOnAndIsKept()
    {
        using var game = Playtest.AtHome(save => save.MuteEffect = true);
        var sound = game.Open<SettingPanel>().btn_Sound;

        Assert.Equal(["GameBgm", "Click"], game.Tap(sound).Sounds);
        // The sound list grows through the whole game, so a count still at two means that the
        // second tap, which switches off, added nothing.
        Assert.Equal(2, game.Tap(sound).Sounds.Count);
        Assert.False(game.Restart().Open<SettingPanel>().btn_Sound.IsOn);
    }

    [Fact]
    public void TwentyKnocksAndThePassCodeOpenTheDeveloperSwitches()
    {
        using var game =
            Playtest.AtHome(save => save.DiamondNum = 8, new() { Settings = new() { DeveloperPassCode = "AB0123456789" } });
        var settings = game.Open<SettingPanel>();
        for (int knock = 0; knock < 20; knock++)
            game.Tap(settings.fpsOpen);
        var door = Assert.IsType<BackDoorPanel>(game.Wait(0.3).TopPanel);

        // A fresh GameSettings holds the default code, which must be refused here because this
        // game was set up with another one.
        game.Type(door.passwInp, new GameSettings().DeveloperPassCode).Tap(door.passwInpSureBtn);
        Assert.False(game.CanTouch(door.okBtn));
        Assert.False(game.Type(door.passwInp, "AB0123456789").Shows("AB0123456789"));
        // A negative amount is taken off and text that is no number changes nothing, so 8 diamonds
        // become 3.
        game.Tap(door.passwInpSureBtn).Type(door.addDiamondValue, "-5").Tap(door.okBtn).Type(door.addDiamondValue, "many")
            .Tap(door.okBtn);
        game.Tap(door.openFpsBtn).Tap(door.debugToggle).Tap(door.autoComToggle).Wait(1);

        Assert.Equal((3, true, true, true), (game.Save.DiamondNum, Log.Enabled, game.Save.OpenAuto, game.Shows("FPS: ")));
    }

    [Fact]
    public void TheRatingPromptPaysOnceHoweverFastItIsPressed()
    {
        using var game = Playtest.AtHome(save => save.OpenMobleDebug = true);
        var panel = game.Open<GoodCommentPanel>();

        game.Tap(panel.allStarObjs[1]);
        // Tapping the star at index 1 lights it and the one before it.
        Assert.Equal([1, 1, 0, 0, 0], panel.allStarImages.Select(star => star.Alpha));
        game.Tap(panel.sureSelectStarBtn).Wait(0.7).Tap(panel.getMoneySureBtn).Tap(panel.getMoneySureBtn).Wait(3);
        game.Tap(panel.goToStoreSureBtn);

        Assert.Equal((10, false), (game.Save.DiamondNum, panel.IsOpen));
        Assert.Contains("Page: market://details?id=com.tesselvane.ferrowind", game.LogLines);
    }

    [Fact]
    public void OnlyTheFirstOpeningStartsTheMusicAgain()
    {
        using var game = Playtest.AtHome();
        int Starts() => game.Sounds.Count(sound => sound == "GameBgm");
        int before = Starts();

        game.Tap(game.Open<SettingPanel>().btn_Close).Wait(0.3).Open<SettingPanel>();

        Assert.Equal(before + 1, Starts());
    }
}
