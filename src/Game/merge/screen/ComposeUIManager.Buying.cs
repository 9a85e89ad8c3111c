namespace FerroWind.Game;

// The buy button, which offers whichever of the guns on sale is the best value.
public sealed partial class ComposeUIManager
{
    const float NoMoneyHintSeconds = 3;

    /// <summary>What each gun on sale is worth against the last: a level is worth a little over two of the one below.</summary>
    static readonly double[] biNum = [19.644020080566406, 9.330883979797363, 4.432157516479492, 2.105268955230713, 1.0];

    public Button btn_Buy = null!;
    public Text text_BuyMoney = null!, text_Name = null!, text_Lv = null!;
    public Image Icon = null!;
    public SceneObject noMoneyGuideObj = null!;

    Routine? noMoneyHint;

    // Each candidate is compared with the one before it, not with the best so far.
    static int GetFreshItem()
    {
        var levels = ComposeGameController.OnSale.coinsBuy;
        double Cost(int i) => Economy.PriceOf(levels[i] - 1) / biNum[i];
        return levels[Enumerable.Range(1, levels.Count - 1).LastOrDefault(i => Cost(i) <= Cost(i - 1))] - 1;
    }

    void FreshBuyItem()
    {
        Save.NowRandomGun = GetFreshItem();
        Economy.nowBuyMoney = Economy.PriceOf(Save.NowRandomGun);
        Economy.gunPropertyDatas[Save.NowRandomGun].Show(text_Lv, text_Name, Icon);
        text_BuyMoney.Value = Money.GetString(Economy.nowBuyMoney);
        ChangeBuySprite(Save.CoinsNum >= Economy.nowBuyMoney);
    }

    void ChangeBuySprite(bool isAffordable) => btn_Buy.IsGreyed = !isAffordable;

    void ClickBuy()
    {
        if (!GuideStep.Allows(GuideStep.Buy))
            return;
        if (!Economy.spacesManager.HasFreeCell)
        {
            TipsManager.Instance.TipsString(TipsType.NoSpace);
            PlaySound(AudioType.BuyFail);
            return;
        }

        int gun = Save.NowRandomGun;
        if (Gains.CanPayCoins(Economy.PriceOf(gun)))
        {
            if (Save.HaveComputeEnterGame)
                Economy.bowsManager.AddBow(gun, buy: true);
            else
                Economy.bowsManager.CreatAndInitializeDraggableBow(gun, Economy.spacesManager.GetUnoccupied()[0]);
            Economy.ChargeFor(gun);
            FreshBuyItem();
        }
        else
        {
            noMoneyGuideObj.SetActive(true);
            noMoneyHint?.Stop();
            noMoneyHint = this.After(NoMoneyHintSeconds, () => noMoneyGuideObj.SetActive(false));
        }
        GuideStep.Finish(GuideStep.Buy);
    }
}
