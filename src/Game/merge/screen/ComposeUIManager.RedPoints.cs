namespace FerroWind.Game;

// The red points that say that something is waiting behind a button.
public sealed partial class ComposeUIManager
{
    const int StoreHintGunLevel = 7;

    public Image redPoint1 = null!, redPointCheckIn = null!, redPointTask = null!, Store_RedPoint = null!, VIP_RedPoint = null!;

    Tween? _StoreRedTween;

    static bool CheckTaskPoint() => Missions.HasUnclaimedAchievement || Missions.HasUnclaimedMission;

    /// <summary>Whether the videos for the next VIP level are there, which is what the VIP panel rises by.</summary>
    public static bool CheckVIPRed() => Save.VIPLevel < Config.MaxVIP && Save.RewardAdTimes >= VIPPanel.VideosNeeded;

    void CheckAllRedPoint()
    {
        Missions.ResetOnNewDay();
        bool hasTask = CheckTaskPoint();
        bool canSignIn = Days.IsNewDaySince(Save.LastSignInDay);
        redPointTask.SetActive(hasTask);
        redPointCheckIn.SetActive(canSignIn);
        redPoint1.SetActive(hasTask || canSignIn);
        VIP_RedPoint.SetActive(CheckVIPRed());

        Store_RedPoint.SetActive(Save.MaxGunLevel >= StoreHintGunLevel);
        if (Store_RedPoint.Object.ActiveSelf)
            _StoreRedTween ??= Tween.Sequence(this).Append(Store_RedPoint.TweenScale(1.1f, 0.2f).Looped(2, LoopKind.Yoyo)).Wait(1)
                .Looped();
    }
}
