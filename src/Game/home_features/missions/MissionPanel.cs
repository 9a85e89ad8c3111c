/*
 * Builds the achievement rows in SetUp and redraws everything through Refresh, on entry and after
 * each reward. Counts, claim dates and claim flags live in Save. A claim handler checks the
 * conditions, records the claim and pays; Refresh then reads the record back to update the rows,
 * their order and the red points. The achievement list stays hidden on entry until waitToSetPos
 * has waited ArrivalSeconds.
 */
namespace FerroWind.Game;

/// <summary>The daily missions on one tab and the achievements on the other. Their rewards are credited at once.</summary>
public sealed class MissionPanel : FeaturePanel
{
    public Toggle btn_Daily = null!, btn_Achievement = null!;
    public SceneObject DailyPanel = null!, point1 = null!, point2 = null!;
    public ScrollView AchievementPanel = null!;
    public MissionRow VideoMission = null!, MergeMission = null!, AchievementItem = null!;
    public Sprite star_Yellow = null!;

    public List<MissionRow> AchieveList { get; } = [];

    public override void OnEnter()
    {
        base.OnEnter();
        Refresh();
        RestartRoutine(nameof(waitToSetPos), waitToSetPos());
    }

    public override void OnExit()
    {
        // A wait left running would turn the content on again after the panel had closed.
        StopRoutines(nameof(waitToSetPos));
        AchievementPanel.Content.SetActive(false);
        base.OnExit();
    }

    protected override void SetUp()
    {
        btn_Daily.OnPress(() => CLickDailyAndAchieve(1));
        btn_Achievement.OnPress(() => CLickDailyAndAchieve(2));
        // Only the daily toggle is listened to, so the pages switch when its state changes,
        // whichever button was pressed.
        btn_Daily.Changed += isDaily => Help.SetBtnState(isDaily, DailyPanel, AchievementPanel);
        VideoMission.GetButton.OnPress(GetVideoReward);
        MergeMission.GetButton.OnPress(GetMergeReward);
        GetAchieveItem();
    }

    // 1 is the daily tab and any other the achievements. The pages follow the daily tab.
    void CLickDailyAndAchieve(int whitch) => (whitch == 1 ? btn_Daily : btn_Achievement).IsOn = true;

    void GetAchieveItem()
    {
        foreach (var (i, achievement) in Missions.Achievements.Take(ComposeGameController.AchievementCount).Index())
        {
            // The row's place in AchieveList is the achievement's index in Missions, which
            // GetDiamond and FreshAchievemnt rely on. Sorting moves only the scene objects, not
            // the list.
            var row = Help.CopyRow(AchievementItem, i);
            // Levels count from 1 and the gun list from 0: unlockLevel 5 takes entry 4.
            var gun = Economy.gunPropertyDatas[achievement.unlockLevel - 1];
            (row.Picture.Sprite, row.ItemName.Value) = (gun.Picture, Translate(achievement.name, gun.Title));
            row.Description.Value = Translate(achievement.efforDesc, achievement.getNum, achievement.unlockLevel);
            row.GetButton.Label!.Value = achievement.diamond.ToString(CultureInfo.InvariantCulture);
            row.StarPool.Take(achievement.starNum).ToList().ForEach(star => star.Sprite = star_Yellow);
            row.GetButton.Clicked += () => GetDiamond(i);
            AchieveList.Add(row);
        }
    }

    IEnumerator<Wait> waitToSetPos()
    {
        AchievementPanel.Content.SetActive(false);
        yield return Wait.Seconds(ArrivalSeconds);
        AchievementPanel.Content.SetActive(true);
        AchievementPanel.ScrollTo(0);
    }

    void Refresh()
    {
        // First, because the main screen's answer starts the missions of a new day.
        ComEventCenter.Broadcast(ComEventTypeEnum.setRedPoint);
        VideoMission.Show(Save.WatchAdTimes, Missions.VideosNeeded, isClaimed: !Days.IsNewDaySince(Save.LastGetVideoRewardDay));
        MergeMission.Show(Save.MergeTimes, Missions.MergesNeeded, isClaimed: !Days.IsNewDaySince(Save.LastGetMergeRewardDay));
        FreshAchievemnt();
        ResetRedPoint();
    }

    // Those that can be claimed come first, and the claimed ones last.
    void FreshAchievemnt()
    {
        // BringToFront in turn makes the loop's order the order on show. If row 0 is claimed, 1
        // claimable and 2 unfinished, they end as 1, 2, 0.
        foreach (int i in Enumerable.Range(0, AchieveList.Count).OrderByDescending(Missions.CanClaim).ThenBy(Missions.IsClaimed))
        {
            int goal = Missions.Achievements[i].getNum;
            // Capped, so a progress of 12 towards 10 reads as (10/10).
            AchieveList[i].Show(Math.Min(Missions.Progress(i), goal), goal, Missions.IsClaimed(i));
            AchieveList[i].Object.BringToFront();
        }
    }

    void ResetRedPoint()
    {
        point1.SetActive(Missions.HasUnclaimedMission);
        point2.SetActive(Missions.HasUnclaimedAchievement);
    }

    void GetVideoReward()
    {
        if (Save.WatchAdTimes < Missions.VideosNeeded || !Days.IsNewDaySince(Save.LastGetVideoRewardDay))
            return;
        (Save.LastGetVideoRewardDay, Save.HaveGetWatchAdReward) = (Clock.Now, true);
        // The date and flag must be written by now, since the Refresh in PayDiamonds reads them:
        // the date marks the row as claimed, and the flag puts out the red point and lets
        // ResetOnNewDay clear the count.
        PayDiamonds(Missions.VideoDiamonds, "任务奖励");
    }

    void GetMergeReward()
    {
        if (Save.MergeTimes < Missions.MergesNeeded || !Days.IsNewDaySince(Save.LastGetMergeRewardDay))
            return;
        (Save.LastGetMergeRewardDay, Save.HaveGetMergeReward) = (Clock.Now, true);
        Economy.AddCoins(Missions.MergeCoins);
        PlaySound(AudioType.Medal);
        Refresh();
    }

    void GetDiamond(int achievement)
    {
        if (!Missions.CanClaim(achievement))
            return;
        // Recorded before the payment, so the Refresh at its end finds it claimed and a second
        // press is refused above.
        Save.AchievementGetList![achievement] = 1;
        PlaySound(AudioType.Medal);
        PayDiamonds(Missions.Achievements[achievement].diamond, "成就奖励");
    }

    void PayDiamonds(int amount, string method)
    {
        Economy.AddDiamond(amount);
        Analytics.gt_get_coins(Currency.Diamonds, method, amount, Save.DiamondNum);
        Refresh();
    }
}
