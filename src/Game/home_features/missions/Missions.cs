namespace FerroWind.Game;

/// <summary>
/// The state of the two daily missions and the achievements, which the main screen and the mission panel both show.
/// </summary>
public static class Missions
{
    public const int VideosNeeded = 3, MergesNeeded = 5, VideoDiamonds = 5, MergeCoins = 20000;

    public static List<AchievementData> Achievements => Tables.Sheet<AchievementPool>().achievementDatas;

    public static bool HasUnclaimedMission =>
        Save is { MergeTimes: >= MergesNeeded, HaveGetMergeReward: false }
            or { WatchAdTimes: >= VideosNeeded, HaveGetWatchAdReward: false };

    public static bool HasUnclaimedAchievement => Enumerable.Range(0, Achievements.Count).Any(CanClaim);

    public static int Progress(int achievement) => Save.AchievementNumList![Achievements[achievement].unlockLevel - 1];

    public static bool IsClaimed(int achievement) => Save.AchievementGetList![achievement] == 1;

    public static bool CanClaim(int achievement) =>
        !IsClaimed(achievement) && Progress(achievement) >= Achievements[achievement].getNum;

    /// <summary>A mission that was claimed starts again the next day. One that was not keeps its progress.</summary>
    public static void ResetOnNewDay()
    {
        if (Save.HaveGetWatchAdReward && Days.IsNewDaySince(Save.LastGetVideoRewardDay))
            (Save.WatchAdTimes, Save.HaveGetWatchAdReward) = (0, false);
        if (Save.HaveGetMergeReward && Days.IsNewDaySince(Save.LastGetMergeRewardDay))
            (Save.MergeTimes, Save.HaveGetMergeReward) = (0, false);
    }
}
