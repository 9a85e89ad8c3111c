/*
 * Ties each entry of Pack.All to the button at the same index and to its purchase event. Buy lays
 * the cover over the panel and starts the store's purchase. The cover goes at the CloseLoading
 * event or after the longest wait. The pack's own event, not the press, leads to Reward, which
 * reports, closes the panel and pays out.
 */
namespace FerroWind.Game;

/// <summary>Shows the packs as pages, buys them behind a waiting cover, and pays them out.</summary>
public sealed class IAPPanel : FeaturePanel
{
    const float LongestWait = 10;

    /// <summary>In the order of <see cref="Pack.All"/>.</summary>
    public List<Button> btn_Buy = [], btn_RandomRate = [];

    public Button btn_CloseRate = null!;
    public PageTurner pages = null!;
    public SceneObject Gift1_Content = null!, rateParent = null!, WaitToPay = null!;
    public Text lowLvGun = null!, highLvGun = null!;

    Routine? waiting;

    public override void OnEnter()
    {
        base.OnEnter();
        Gift1_Content.SetActive(!Save.HaveBoughtGift1);
        InitRandomGunText();
        pages.Rewind();
    }

    protected override void SetUp()
    {
        btn_RandomRate.ForEach(button => button.OnPress(() => ShowRandomGunText(true)));
        btn_CloseRate.OnPress(() => ShowRandomGunText(false));
        ComEventCenter.Listen(this, ComEventTypeEnum.CloseLoading, CloseLoading);
        // Zip stops at the shorter list, so a pack without a button also gets no listener and
        // would not be paid out.
        foreach (var (pack, button) in Pack.All.Zip(btn_Buy))
        {
            button.OnPress(() => Buy(pack));
            ComEventCenter.Listen(this, pack.Bought, () => Reward(pack));
        }
    }

    void InitRandomGunText()
    {
        var (lowLv, highLv, rate) = ComposeGameController.GetRandomGunText();
        ShowRandomGunText(false);
        lowLvGun.Value = Translate("GunRate", MathF.Round(rate * 100), lowLv);
        highLvGun.Value = Translate("GunRate", MathF.Round(100 - rate * 100), highLv);
        // rate is the low gun's share: 0.7 shows 70 and 30, and at 1 the high gun has no chance
        // left and its line is hidden.
        highLvGun.SetActive(rate < 1);
    }

    void ShowRandomGunText(bool shown) => rateParent.SetActive(shown);

    void Buy(Pack pack)
    {
        // Checked before the cover goes up, so a missing store does not leave the player waiting.
        if (iAPManager.Instance is not { } store)
            return;
        ShowLoading();
        store.BuyProductID(pack.ProductId);
    }

    void ShowLoading()
    {
        WaitToPay.SetActive(true);
        // Lifts only the cover when the store is slow to answer; it does not cancel the purchase.
        waiting = this.After(LongestWait, CloseLoading);
    }

    void CloseLoading()
    {
        WaitToPay.SetActive(false);
        // Otherwise the timer of this purchase could lift the cover of a later one.
        waiting?.Stop();
    }

    void Reward(Pack pack)
    {
        pack.Report(Analytics);
        PlaySound(AudioType.Medal);
        CloseSelf();
        pack.PayOut();
    }
}
