/*
 * Checks the gun picker on the home screen: swiping, choosing, refusing locked guns, and how it
 * reopens. The constructor opens the picker on gun 3 of 6 owned, so a test begins with it on show,
 * and Dispose ends the game. Tests turn the list with Swipe or raw input and read where it rests
 * through Centred, while Shots tells which guns fired on the way.
 */
namespace FerroWind.Tests;

public sealed class GunPickerTests : IDisposable
{
    const int Owned = 6, Chosen = 3;

    readonly Playtest game = Playtest.AtHome(save => (save.MaxGunLevel, save.SelectGun) = (Owned, Chosen));
    readonly SelectPanel picker;

    public GunPickerTests() => picker = Open();

    /// <summary>
    /// The content moves left by one spacing per gun, so an offset of minus two spacings means that
    /// gun 3 is in the middle.
    /// </summary>
    float Centred => -picker.Content.LocalPosition.X / GunCarousel.Spacing + 1;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChosenGunIsSavedAndPutOnTheStandAndThePickerCloses()
    {
        Swipe(-280);
        Assert.Equal(("4", false), (picker.text_Level.Value, picker.btn_Select.IsGreyed));

        // The picker closes with a delay: it is still open 0.3 s after the tap and closed 0.3 s
        // later.
        game.Tap(picker.btn_Select).Wait(0.3);
        Assert.True(picker.IsOpen);
        game.Wait(0.3);
        Assert.False(picker.IsOpen);
        Assert.Equal("4", Assert.Single(game.Find<DisplayManager>().Object.Children, model => model.ActiveSelf).Name);
        // Restarting reads the choice back from storage, which shows that it was saved and not
        // just held in memory.
        Assert.Equal(4, game.Restart().Save.SelectGun);
    }

    [Fact]
    public void NeitherTheGunInUseNorALockedOneCanBeChosen()
    {
        game.Tap(picker.btn_Select);
        // The loop runs for levels 3 to 6, and its four swipes go from gun 3 to gun 7, the first
        // locked one. Each refused tap plays BuyFail, which makes two with the tap on the gun in
        // use.
        for (int level = Chosen; level <= Owned; level++)
            Swipe(-280);
        Assert.True(picker.LockedTips.Object.ActiveSelf);
        game.Tap(picker.btn_Select).Wait(1);

        Assert.Equal((Chosen, true), (game.Save.SelectGun, picker.IsOpen));
        Assert.Equal(2, game.Sounds.Count(sound => sound == "BuyFail"));
    }

    [Fact]
    public void ALockedGunIsASilhouetteThatFiresOnlyWhenTappedUntilItIsOwned()
    {
        Material Paint(int level) => Item(level).GetInChildren<MeshRenderer>()!.Material;
        for (int level = Chosen; level <= Owned; level++)
            Swipe(-280);
        Assert.Equal((Color.White, Color.Black), (Paint(Owned).Color, Paint(Owned + 1).Color));
        // Guns 4 to 6 fire as they come to the middle, but 7 arrives in silence because it is
        // locked. A tap on it does make it fire.
        Assert.Equal(["Fire4", "Fire5", "Fire6"], Shots());
        game.Tap(Item(Owned + 1));
        Assert.Equal("Fire7", Shots()[^1]);

        // The limit is raised while the picker is closed, so opening it again must repaint gun 7
        // and hide its lock.
        game.Tap(picker.btn_Close).Wait(0.3).Save.MaxGunLevel++;
        Open();
        Assert.Equal((Color.White, false), (Paint(Owned + 1).Color, Item(Owned + 1).Child("Lock")!.ActiveSelf));
    }

    [Fact]
    public void ItReopensOnTheChosenGunQuietlyWhereverItWasLeft()
    {
        // Sounds are cleared after closing, so the checks below hear only what reopening makes.
        game.Drag(picker.scroll, new Vector2(-500, 0), frames: 3).Tap(picker.btn_Close).Wait(0.3).Sounds.Clear();
        Open();
        game.Wait(1);

        Assert.Equal((Chosen, "3", true), (Centred, picker.text_Level.Value, picker.btn_Select.IsGreyed));
        Assert.DoesNotContain("zuolun", game.Sounds);
        Assert.Empty(Shots());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, Constant.GunCount)]
    public void FlungAsFarAsItGoesItRestsOnTheLastGunOfThatEnd(int direction, int level)
    {
        // Each fling drags 1000 units, and twelve of them are meant to overrun either end of the
        // list. A drag to the right leads to gun 1, one to the left to the last gun.
        for (int fling = 0; fling < 12; fling++)
            game.Press(Playtest.PlaceOf(picker.scroll) - new Vector2(direction * 500, 0))
                .MoveTo(Playtest.PlaceOf(picker.scroll) + new Vector2(direction * 500, 0)).Release().Wait(1);

        Assert.Equal((level, level.ToString(CultureInfo.InvariantCulture)), (Centred, picker.text_Level.Value));
        Assert.Equal(2, Item(level).LocalScale.X);
    }

    [Fact]
    public void ANotchOfTheWheelTurnsToTheNextGun()
    {
        game.Run.Input.Wheel(Playtest.PlaceOf(picker.scroll), -1);
        game.Wait(1);
        Assert.Equal(Chosen + 1, Centred);
        Assert.Equal(["Fire4"], Shots());
    }

    SelectPanel Open() => game.Tap(game.Find<ComposeUIManager>().btn_Change).Wait(0.3).Find<SelectPanel>();

    void Swipe(float by) => game.Drag(picker.scroll, new Vector2(by, 0)).Wait(0.5);

    /// <summary>
    /// Levels count from 1 and children from 0.
    /// </summary>
    SceneObject Item(int level) => picker.Content.Children[level - 1];

    List<string> Shots() => game.Sounds.FindAll(sound => sound.StartsWith("Fire", StringComparison.Ordinal));
}
