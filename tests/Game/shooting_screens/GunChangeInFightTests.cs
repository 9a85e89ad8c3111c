/*
 * Checks the ways a gun can change around a fight: by the picker opened from the fight screen, and
 * by a trial offer on entering a level. The tests set the owned and selected guns in the save
 * first, work the panel by touch, and then tell which gun is in hand by its type or by the number
 * in its firing sound.
 */
namespace FerroWind.Tests;

public sealed class GunChangeInFightTests
{
    // The second gun is a pistol, the third a shotgun and the sixth a sniper rifle.
    const int Pistol = 2, Shotgun = 3, Sniper = 6;

    [Fact]
    public void AGunChosenInThePickerIsInHandAtOnceAndTheFightGoesOnAfterIt()
    {
        using var game = Playtest.InLevel(prepare: save => (save.SelectGun, save.MaxGunLevel) = (Pistol, Shotgun));
        var picker = game.Tap(game.Player.ShootUI.ChangeGun).Wait(0.3).Find<SelectPanel_InFight>();

        // The finger is still down after this move. The label must stay at Lv.2 until the release
        // and only then change to Lv.3.
        game.Press(picker.scroll).MoveTo(Playtest.PlaceOf(picker.scroll) - new Vector2(400, 0));
        Assert.Equal("Lv.2", picker.text_Level.Value);
        game.Release();
        Assert.Equal("Lv.3", picker.text_Level.Value);

        game.Wait(0.5).Tap(picker.btn_Select);
        Assert.IsType<ShotGuns>(game.Player.GunUsing);
        Assert.Equal(Shotgun, game.Save.SelectGun);
        Assert.Contains("Fire3", game.Wait(1).ShootWhenClear().Sounds);
    }

    [Fact]
    public void ThePickerGivesWayWhenTheArenasTimeRunsOutBehindIt()
    {
        using var game = Playtest.InLevel(GamEnum.eLevelType.Arena).StartMode();
        var picker = game.Tap(game.Player.ShootUI.ChangeGun).Find<SelectPanel_InFight>();
        game.WaitUntil(() => game.IsLevelEndShowing, atMostSeconds: 200);
        Assert.False(picker.IsOpen);
    }

    [Theory]
    [InlineData(true, "Fire6")]
    [InlineData(false, "Fire2")]
    public void ATrialGunIsHeldOnlyIfTakenAndNeverSaved(bool takes, string shot)
    {
        // The trial gun lies TryGunLv levels above the best one: 2 plus 4 gives the sniper rifle
        // at 6.
        using var game = Playtest.AtHome(save => save.SelectGun = save.MaxGunLevel = Pistol);
        (game.Save.OpenTryGunLv, game.Save.TryGunLv) = (1, Sniper - Pistol);
        var offer = game.EnterLevel().Wait(0.5).Find<SamplePanel>();
        Assert.Equal("Level 6", offer.text_GunLv.Value);

        // The first tap lands on the fight while the offer is open and must not fire.
        // Assert.Single below would otherwise find a second firing sound.
        game.Tap(Playtest.FirePlace with { X = 500 }).Tap(takes ? offer.btn_Get : offer.btn_Close).Wait(0.5).ShootWhenClear();
        Assert.Equal(shot, Assert.Single(game.Sounds, sound => sound.StartsWith("Fire", StringComparison.Ordinal)));
        Assert.Equal(Pistol, game.Save.SelectGun);
    }
}
