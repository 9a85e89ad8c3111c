/*
 * Shows the gun of the highest level reached and offers its diamond reward. OnEnter reads the gun
 * and keeps the amount in diamondNum; the video's event leads to CallBack, which closes the panel
 * and pays that amount.
 */
namespace FerroWind.Game;

/// <summary>Celebrates a gun that was never owned before. Its diamonds are for a video only.</summary>
public sealed class UnlockPanel : FeaturePanel
{
    public Button btn_Ad = null!, btn_AdGray = null!;
    public Text text_Diamond = null!, text_Level = null!, text_Name = null!;
    public Image Icon = null!;
    public SceneObject particleObjs = null!;

    /// <summary>
    /// Kept from OnEnter so that CallBack pays the amount on display and need not look up the gun
    /// again.
    /// </summary>
    int diamondNum;

    public override void OnEnter()
    {
        particleObjs.SetActive(true);
        base.OnEnter();
        // Levels count from 1 and the list from 0, so level 5 reads entry 4.
        var gun = Economy.gunPropertyDatas[Save.MaxGunLevel - 1];
        diamondNum = int.Parse(gun.diamondReward, CultureInfo.InvariantCulture);
        text_Diamond.Value = "× " + diamondNum.ToString(CultureInfo.InvariantCulture);
        gun.Show(text_Level, text_Name, Icon);
        PlaySound(AudioType.EndingCheer);
        Video!.Present();
    }

    public override void OnExit()
    {
        particleObjs.SetActive(false);
        base.OnExit();
    }

    protected override void SetUp() => Offer(
        new VideoOffer(this, AdReason.Unlock, btn_Ad, btn_AdGray, "解锁新枪", "新枪解锁钻石翻倍")
        {
            OnPress = Analytics.TryPlayAd_UnlockGun,
        }, ComEventTypeEnum.UnlockPanelAdCallBack, CallBack);

    void CallBack()
    {
        Close();
        Gains.Diamonds(diamondNum, "解锁枪");
    }
}
