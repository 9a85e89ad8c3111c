/*
 * Holds the box from SetData until it is either opened for a video or discarded on closing.
 */
namespace FerroWind.Game;

/// <summary>The big box's gun, for a video. Closing the panel gives the box up.</summary>
public sealed class GiftBoxPanel : FeaturePanel
{
    public Button btn_Free = null!, btn_FreeGray = null!;
    public Text text_LeftLv = null!, text_LeftName = null!;
    public Image LeftImage = null!;

    BoxScript? Box;

    public void SetData(BoxScript box)
    {
        Box = box;
        Economy.gunPropertyDatas[box.getid].Show(text_LeftLv, text_LeftName, LeftImage);
        Help.SetBtnState(true, btn_Free, btn_FreeGray);
    }

    public override void Close()
    {
        base.Close();
        Box?.Discard();
        // Cleared, so closing again does not discard the same box twice.
        Box = null;
    }

    protected override void SetUp()
    {
        Offer(new VideoOffer(this, AdReason.GiftBox, btn_Free, btn_FreeGray, "主界面", "广告箱子1把枪")
        {
            OnPress = Analytics.TryPlayAd_AdGun,
        }, ComEventTypeEnum.WatchADToGetBigBoxGun, GiveBigBoxGun);
        Video!.Present();
    }

    void GiveBigBoxGun()
    {
        Box?.GiveBigBoxGun();
        // Let go of without a discard. The panel then shuts through CloseSelf, since Close is the
        // way that gives the box up.
        Box = null;
        CloseSelf();
    }
}
