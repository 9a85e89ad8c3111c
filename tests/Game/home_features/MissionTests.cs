/*
 * Checks that missions, achievements, the ladder of video gifts and the diamond video each pay the
 * right amount the right number of times, also across midnight. Tests move game.Calendar to change
 * the day and then look at the save and at which buttons can be touched. The ladder's position is
 * AdGiftIndex, which counts from 1, so index 3 means that rows[2] is open. Coin rewards are
 * compared within a small range because the board earns while the game waits.
 */
namespace FerroWind.Tests;

public class MissionTests
{
    [Fact]
    public void ADailyMissionPaysOnceADay()
    {
        using var game = Playtest.AtHome(save => (save.WatchAdTimes, save.MergeTimes) = (10, 4));
        var panel = game.Open<MissionPanel>();
        Assert.Equal(("(10/3)", true), (panel.VideoMission.PercentText.Value, panel.point1.ActiveSelf));

        // Four merges are too few, so the first tap pays nothing. The other two hit the video
        // mission's button and its place, and only one of them may pay the 5 diamonds.
        game.Tap(panel.MergeMission.GetButton).Tap(panel.VideoMission.GetButton)
            .Tap(Playtest.PlaceOf(panel.VideoMission.GetButton));
        Assert.Equal((5, false, false), (game.Save.DiamondNum, game.Save.HaveGetMergeReward, panel.point1.ActiveSelf));

        // The panel is closed before the clock moves on, so that it is opened afresh on the new
        // day.
        game.Tap(panel.btn_Close).Calendar.Now += TimeSpan.FromDays(1);
        // The fifth merge completes the mission that four did not.
        game.Save.MergeTimes = 5;
        game.Open<MissionPanel>();
        Assert.Equal(("(0/3)", true), (panel.VideoMission.PercentText.Value, game.CanTouch(panel.VideoMission.GetButton)));
        double coins = game.Save.CoinsNum;
        Assert.Equal(coins + 20000, game.Tap(panel.MergeMission.GetButton).Save.CoinsNum);
    }

    [Fact]
    public void AReachedAchievementStandsFirstAndOnceClaimedLast()
    {
        using var game = Playtest.AtHome();
        int reached = Missions.Achievements.FindIndex(row => row.unlockLevel == 17);
        var achievement = Missions.Achievements[reached];
        // Progress is kept at unlockLevel - 1, here index 16. Going 2 beyond the goal shows that
        // the row caps its count at the goal.
        game.Save.AchievementNumList![achievement.unlockLevel - 1] = achievement.getNum + 2;
        var panel = game.Open<MissionPanel>();
        // The row is kept by reference and the list is the live one, so the move to the end can be
        // seen after the claim.
        var (row, list) = (panel.AchieveList[reached], panel.AchievementPanel.Content.Children);

        // The first achievement is not reached, so tapping its button must leave the diamonds at
        // 0.
        game.Tap(panel.btn_Achievement).Tap(panel.AchieveList[0].GetButton);
        Assert.Equal((46, 0, true), (panel.AchieveList.Count, game.Save.DiamondNum, panel.point2.ActiveSelf));
        Assert.Equal($"({achievement.getNum}/{achievement.getNum})", row.PercentText.Value);

        game.Tap(row.GetButton);
        Assert.Equal((achievement.diamond, false, row.Object), (game.Save.DiamondNum, panel.point2.ActiveSelf, list[^1]));
        Assert.True(game.Restart().Open<MissionPanel>().AchieveList[reached].HaveGet.ActiveSelf);
    }

    [Fact]
    public void TheGiftLadderIsClimbedOneVideoAtATimeAndStartsAgainNextDay()
    {
        using var game = Playtest.AtHome(save => save.SpaceUseList = Playtest.Board(0));
        var rows = game.Open<ADGiftPanel>()._Grid.Children.Select(row => row.Require<ADGiftRow>()).ToList();
        // A video closed early pays nothing and leaves the ladder on its first step.
        Assert.Equal(1, game.Tap(rows[0].ADBtn).CloseVideoEarly().Save.AdGiftIndex);

        foreach (var row in rows)
        {
            // Exactly the row whose turn it is can be touched, neither those claimed nor those to
            // come.
            Assert.Equal([row], rows.Where(step => game.CanTouch(step.ADBtn)));
            game.WaitForVideo().Tap(row.ADBtn).WatchVideo().Wait(3);
        }

        Assert.All(rows, row => Assert.Equal("Claimed", row.StateText.Value));
        Assert.Equal(Tables.DailyAdGifts.Where(gift => gift.RewardType == "Diamond").Sum(gift => gift.RewardNum),
            game.Save.DiamondNum);
        Assert.Equal(1, game.Restart(TimeSpan.FromDays(1)).Save.AdGiftIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterMidnightTheGiftLadderAndItsVideoAreTodays(bool videoBegunYesterday)
    {
        using var game = Playtest.AtHome(save => (save.SpaceUseList, save.AdGiftIndex) = (Playtest.Board(5), 3));
        // Two seconds before midnight, so that the panel opens on the old day.
        game.Calendar.Now = game.Calendar.Now.Date.AddDays(1).AddSeconds(-2);
        var rows = game.Open<ADGiftPanel>()._Grid.Children.Select(row => row.Require<ADGiftRow>()).ToList();
        if (videoBegunYesterday)
            game.Tap(rows[2].ADBtn);
        game.Calendar.Now += TimeSpan.FromMinutes(1);
        // Either step 3's video is already running when the day changes, or the first step is
        // tapped after it. Both must count as today's first step.
        if (!videoBegunYesterday)
            game.Wait(0.1).Tap(rows[0].ADBtn);
        // Taken before the video ends, as the worth of ten minutes of earnings at the present
        // rate.
        double coins = game.Save.CoinsNum, firstGift = game.Economy.GetTimeMoney(10 * 60);

        game.WatchVideo().Wait(3.5);

        // One step of the new day is done, so the index is 2. A payment for yesterday's third step
        // would show up here.
        Assert.Equal((2, 0), (game.Save.AdGiftIndex, game.Save.DiamondNum));
        Assert.Equal(["Claimed", "Locked"], new[] { rows[0], rows[2] }.Select(row => row.StateText.Value));
        Assert.Equal([rows[1]], rows.Where(row => game.CanTouch(row.ADBtn)));
        // The 2% leaves room for what the guns on the board earn during the waits.
        Assert.InRange(game.Save.CoinsNum - coins, firstGift, firstGift * 1.02);
    }

    /// <summary>
    /// The player asks for step 3's video just before midnight and none is loaded. Whether one loads while the wait runs
    /// on into the new day or never does, the locked step stays shut, and only today's first step gives a video.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaitForAVideoThatRunsPastMidnightLeavesOnlyTodaysStepOpen(bool videoLoadsDuringTheWait)
    {
        const double LongestWait = 10.5;
        using var game = Playtest.AtHome(save => (save.SpaceUseList, save.AdGiftIndex) = (Playtest.Board(5), 3));
        game.Calendar.Now = game.Calendar.Now.Date.AddDays(1).AddSeconds(-2);
        var rows = game.Open<ADGiftPanel>()._Grid.Children.Select(row => row.Require<ADGiftRow>()).ToList();

        // The tap comes before midnight and starts the wait, then the clock jumps into the new day
        // while it is running.
        game.RunOutOfVideos().Tap(rows[2].ADBtn).Calendar.Now += TimeSpan.FromMinutes(1);
        game.Wait(2);
        if (videoLoadsDuringTheWait)
            game.RestoreVideos();
        game.Wait(LongestWait);

        Assert.False(game.IsShowingVideo);
        Assert.Equal((1, "Locked"), (game.Save.AdGiftIndex, rows[2].StateText.Value));
        // Row 0 is today's first step, and it must be the only one open whether or not a video
        // arrived.
        Assert.Equal([0], Enumerable.Range(0, rows.Count).Where(step => game.CanTouch(rows[step].ADBtn)));

        double coins = game.Save.CoinsNum, firstGift = game.Economy.GetTimeMoney(10 * 60);
        game.RestoreVideos().Tap(rows[0].ADBtn).WatchVideo().Wait(3.5);
        Assert.Equal((2, "Claimed"), (game.Save.AdGiftIndex, rows[0].StateText.Value));
        Assert.InRange(game.Save.CoinsNum - coins, firstGift, firstGift * 1.02);
    }

    [Theory]
    [InlineData(10, 9)]
    [InlineData(0, 0)]
    public void TheDiamondVideoPaysOneFewerEachTimeDownToNothing(int count, int left)
    {
        using var game =
            Playtest.AtHome(save => (save.CurDayGetDianmondCount, save.LastClickGetDiamondTime) = (count, Clock.Now));
        // The last time was set to now, so the count belongs to today and is not renewed on
        // opening.
        var panel = game.Open<NoDiamondTipsPanel>();

        game.Tap(panel.addDiamondBtn).WatchVideo().Wait(3);

        // The video pays the count and then lowers it: 10 pays 10 and leaves 9, while 0 pays
        // nothing and stays at 0.
        Assert.Equal((count, left, false), (game.Save.DiamondNum, game.Save.CurDayGetDianmondCount, panel.IsOpen));
    }
}
