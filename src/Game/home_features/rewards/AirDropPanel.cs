/*
 * Draws one of the gifts at random in OnEnter, and ran keeps it until the next entry. The video's
 * callback and ClickGet both go through Reward, which grants that gift and closes the panel. Close
 * also calls Economy.OutWaitToAirDrop, so that happens whether the gift was taken or declined.
 */
namespace FerroWind.Game;

/// <summary>What the parachute brought, for a video: four guns, or a minute of fivefold income.</summary>
public sealed class AirDropPanel : FeaturePanel
{
    public const int DiamondPrice = 3;

    /// <summary>
    /// The index ties each gift to its picture in giftPictures, so both need the same order.
    /// </summary>
    static readonly (string TextKey, string Logged, Bundle Content)[] gifts =
        [("4 Guns", "空投箱子4把枪", new(Guns: 4)), ("5 Times The Income", "空投5倍收益速度", new(BoostSeconds: 60))];

    public Button btn_Get = null!, btn_Ad = null!, btn_gray = null!;
    public Text text_Content = null!;

    /// <summary>One for each gift.</summary>
    public SceneObject[] giftPictures = [];

    int ran;

    public override void OnEnter()
    {
        base.OnEnter();
        RandomGift();
        // Comes after RandomGift, which sets the video's Position to the drawn gift.
        Video!.Present();
    }

    public override void Close()
    {
        Economy.OutWaitToAirDrop();
        base.Close();
    }

    protected override void SetUp()
    {
        var video = new VideoOffer(this, AdReason.AirDrop, btn_Ad, btn_gray, "空投", "")
        {
            OnPress = () => Analytics.TryPlayAd_AirDrop(gifts[ran].Logged),
        };
        Offer(video, ComEventTypeEnum.AirDropAdGet, Reward);
        btn_Get.Hidden().OnPress(ClickGet);
    }

    void RandomGift()
    {
        ran = Dice.Range(0, gifts.Length);
        (text_Content.Value, Video!.Position) = (Translate(gifts[ran].TextKey), gifts[ran].Logged);
        foreach (var (gift, picture) in giftPictures.Index())
            picture.SetActive(gift == ran);
    }

    void Reward()
    {
        gifts[ran].Content.Grant();
        Close();
    }

    void ClickGet()
    {
        // Asked first: without the diamonds nothing is granted or spent here.
        if (!Gains.CanPayDiamonds(DiamondPrice))
            return;
        Reward();
        Gains.SpendDiamonds(DiamondPrice, "领取空投");
        PlaySound(AudioType.Click);
        Analytics.Combo_DiamondForKongtou();
    }
}
