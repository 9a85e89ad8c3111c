/*
 * Leads a player through the guide and breaks it off at many points, to show that it can always be
 * finished and that nothing else answers meanwhile. Games start as a new player, at a chosen step,
 * or at home with the step written into the save. FollowGuide does what the shown step asks, and
 * FinishGuide carries any game to the guide's end and checks the state left behind. The tests of
 * interruption all end in FinishGuide.
 */
namespace FerroWind.Tests;

public sealed class GuideTests
{
    [Fact]
    public void ANewPlayerIsLedFromTheFirstLevelToATestShotOfTheirFirstMergedGun()
    {
        using var game = Playtest.NewPlayer();
        game.FollowGuide().WaitForLevel().WinLevel().Wait(3);
        game.Tap(game.Find<LevelUpGiveCoinPanel>().btn_Get).WaitForHome();

        // Each pass expects the step that the one before has brought up, so the order of this list
        // matters.
        foreach (int step in new[] { GuideStep.Buy, GuideStep.Merge, GuideStep.OpenPicker, GuideStep.TestFire })
        {
            Assert.Equal(step, game.ShownGuideStep);
            game.FollowGuide();
        }
        Assert.Null(game.ShownGuideStep);
        // The chosen gun is the level 2 one just merged, and the next level to play is the second.
        Assert.Equal((true, 2, 2), (game.Save.HaveFirstFireInSelectPanel, game.Save.SelectGun, game.Save.shootingLevel));
        FinishGuide(game);
    }

    [Fact]
    public void QuittingBeforeOrDuringTheFirstLevelLeavesAWayOn()
    {
        // Coming back after three hours may bring up other panels, which must not hide or end the
        // guide.
        using var game = Playtest.NewPlayer().Restart(TimeSpan.FromHours(3));
        Assert.Equal(GuideStep.Start, game.ShownGuideStep);
        FinishGuide(game.FollowGuide().WaitForLevel().Restart());
    }

    [Theory]
    [InlineData(GuideStep.Buy)]
    [InlineData(GuideStep.Merge)]
    [InlineData(GuideStep.OpenPicker)]
    [InlineData(GuideStep.TestFire)]
    public void QuittingAtAnyStepLeavesAWayOn(int step)
    {
        using var game = Playtest.InGuide(step).Restart(TimeSpan.FromHours(3));
        FinishGuide(game);
    }

    [Theory]
    [InlineData(GuideStep.Buy)]
    [InlineData(GuideStep.Merge)]
    [InlineData(GuideStep.OpenPicker)]
    public void QuittingInTheVeryFrameInWhichAStepIsDoneLeavesAWayOn(int step)
    {
        using var game = Playtest.InGuide(step);
        // The handler throws in the first frame whose save is past the step, which breaks off
        // FollowGuide before anything later can run.
        game.AfterFrame = () =>
        {
            if (game.Save.NowStep > step)
                throw new OperationCanceledException();
        };
        Assert.Throws<OperationCanceledException>(game.FollowGuide);
        // NowStep stays past the step, so the handler would throw again in the next frame if it
        // were left in place.
        game.AfterFrame = null;

        FinishGuide(game.Restart());
    }

    [Fact]
    public void OnlyWhatTheGuidePointsAtAnswers()
    {
        using var game = Playtest.InGuide(GuideStep.Merge);
        var home = game.Find<ComposeUIManager>();
        Assert.All([home.btn_Change, home.btn_Start, home.btn_Buy, home.btn_Rank], button => Assert.False(game.CanTouch(button)));

        // Neither moving the gun to a free cell nor recycling it may work, so both guns must still
        // lie where they were.
        game.Drag(game.GunOn(1), game.Cell(3)).Drag(game.GunOn(1), game.Find(Droppable.RecycleButton));
        Assert.Equal(Playtest.Board(0, 0), game.Save.SpaceUseList);
    }

    [Fact]
    public void TheFingerOnThePickerRestsOnceTheGuideIsOnTopAgain()
    {
        using var game = Playtest.AtHome(save => (save.NowStep, save.HaveComputeEnterGame) = (GuideStep.OpenPicker, false));
        var finger = game.Find<TutorialPanel>().Fingers[GuideStep.OpenPicker];
        // The left position is read before Set runs the five frames, as operands are evaluated
        // from left to right. The two sides are thus the places before and after.
        bool Moves() => finger.AnchoredPosition != finger.Set(_ => game.Frames(5)).AnchoredPosition;

        // A RewardPanel lies over the guide at first, and the finger moves for as long as it does.
        Assert.True(Moves());
        game.Find<RewardPanel>().CloseSelf();
        Assert.False(Moves());
    }

    [Fact]
    public void LeavingThePickerWithoutATestShotEndsThatStepForGood()
    {
        using var game = Playtest.InGuide(GuideStep.TestFire);
        var overlay = game.Find<TutorialPanel>().StepObjs[GuideStep.TestFire];
        Assert.True(overlay.ActiveSelf);

        // Opening the picker a second time must not bring the overlay back, although no shot was
        // fired and the save still says so.
        game.Tap(game.Find<SelectPanel>().btn_Close).Wait(0.3).Tap("Change").Wait(0.5);
        Assert.False(overlay.ActiveSelf);
        Assert.False(game.Save.HaveFirstFireInSelectPanel);
    }

    [Theory]
    [InlineData(GuideStep.Wheel, true)]
    [InlineData(GuideStep.TestFire, false)]
    public void TheWheelEndsOnlyItsOwnStep(int step, bool ends)
    {
        using var game = Playtest.AtHome(save =>
            (save.NowStep, save.PlayerLevel, save.HaveFirstOpenRotatePanel) = (step, 5, false));
        var overlay = game.Find<TutorialPanel>().StepObjs[GuideStep.Wheel];
        // The request shows the overlay only if the saved step is the wheel's.
        ComEventCenter.Broadcast(ComEventTypeEnum.OpenRotatePanelGuide);
        Assert.Equal(ends, overlay.ActiveSelf);

        game.Tap("Wheel").Frames(2);
        // Opening the wheel marks its guide as done only when that step was due; during another
        // step it leaves the mark unset.
        Assert.Equal((ends, false), (game.Save.HaveFirstOpenRotatePanel, overlay.ActiveSelf));
    }

    /// <summary>Follows the guide to its end, and checks that the home screen is the player's own after it.</summary>
    static void FinishGuide(Playtest game)
    {
        // Panels that came up are closed before each look at the step, since they may cover it.
        // The bound on steps makes a guide that repeats itself fail instead of looping forever.
        for (int steps = 0; game.CloseWhatCameUp().ShownGuideStep is not null; steps++)
        {
            Assert.InRange(steps, 0, GuideStep.TestFire);
            game.FollowGuide();
        }
        // The test shot leaves the picker open over the home screen, where it would be in the way
        // of the Store button.
        if (game.TopPanel is SelectPanel picker)
            game.Tap(picker.btn_Close).Wait(0.3);

        Assert.Equal((true, GuideStep.Wheel), (game.Save.HaveComputeEnterGame, game.Save.NowStep));
        Assert.IsType<StorePanel>(game.Tap("Store").TopPanel);
    }
}
