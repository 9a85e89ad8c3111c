using static FerroWind.Game.ComEventTypeEnum;

namespace FerroWind.Game;

/// <summary>One of the five packs that are sold for money.</summary>
public sealed record Pack(string ProductId, ComEventTypeEnum Bought, Bundle Content, Action<LogServerManager> Report)
{
    const float Hour = 3600;

    /// <summary>The first is sold once and brings a day without interstitials; the last ends them, and doubles the speed, for good.</summary>
    public static readonly Pack[] All =
    [
        new(iAPManager.product_1, IAP_Reward_1, new(99, 100000000, Hour, 9), log => log.IAPReward1()),
        new(iAPManager.product_2, IAP_Reward_5, new(299, 499999999, Hour, 19), log => log.IAPReward5()),
        new(iAPManager.product_3, IAP_Reward_20, new(499, 999999999, Hour, 39), log => log.IAPReward20()),
        new(iAPManager.product_4, IAP_Reward_40, new(5999, 4999999999, Hour, 99), log => log.IAPReward40()),
        new(iAPManager.product_5, IAP_Reward_50, new(19999, 10000000000, 0, 99), log => log.IAPReward50()),
    ];
}

/// <summary>Shows the packs as pages, buys them behind a waiting cover, and pays them out.</summary>
public sealed class IAPPanel : FeaturePanel
{
    const float LongestWait = 10;

    /// <summary>In the order of <see cref="Pack.All"/>.</summary>
    public List<Button> btn_Buy = [];

    public Button btn_RandomRate = null!, btn_CloseRate = null!;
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
        btn_RandomRate.OnPress(() => rateParent.SetActive(true));
        btn_CloseRate.OnPress(() => rateParent.SetActive(false));
        ComEventCenter.Listen(this, ComEventTypeEnum.CloseLoading, CloseLoading);
        foreach (var (pack, button) in Pack.All.Zip(btn_Buy))
        {
            button.OnPress(() => Buy(pack));
            ComEventCenter.Listen(this, pack.Bought, () => Reward(pack));
        }
    }

    void InitRandomGunText()
    {
        var (lowLv, highLv, rate) = ComposeGameController.GetRandomGunText();
        rateParent.SetActive(false);
        lowLvGun.Value = Translate("GunRate", MathF.Round(rate * 100), lowLv);
        highLvGun.Value = Translate("GunRate", MathF.Round(100 - rate * 100), highLv);
        highLvGun.SetActive(rate < 1);
    }

    void Buy(Pack pack)
    {
        if (iAPManager.Instance is not { } store)
            return;
        WaitToPay.SetActive(true);
        waiting = this.After(LongestWait, CloseLoading);
        store.BuyProductID(pack.ProductId);
    }

    void CloseLoading()
    {
        WaitToPay.SetActive(false);
        waiting?.Stop();
    }

    void Reward(Pack pack)
    {
        pack.Report(Analytics);
        PlaySound(AudioType.Medal);
        CloseSelf();
        pack.Content.Grant();
        if (pack == Pack.All[0])
        {
            Save.HaveBoughtGift1 = true;
            Save.NoAdInvalidTime = (Save.NoAdInvalidTime > Clock.Now ? Save.NoAdInvalidTime : Clock.Now).AddDays(1);
        }
        else if (pack == Pack.All[^1])
        {
            Save.IsSpeedTimeInfinite = Save.IsNoAdForever = true;
            Economy.RestartSpeedUp();
        }
    }
}
