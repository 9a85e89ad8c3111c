namespace FerroWind.Game;

/// <summary>The store: guns for coins, diamonds or a video on one tab, privilege cards on the other.</summary>
public sealed class StorePanel : FeaturePanel
{
    /// <summary>The distance between two rows, and how many a list shows. It opens with the best gun in the last.</summary>
    public const int RowPitch = 230, RowsInView = 6;

    const string Shop = "普通商店", VideoPosition = "商店看广告买枪";

    public Toggle btn_Weapon = null!, btn_Privilege = null!;
    public ScrollView WeaponPanel = null!, PrivilegePanel = null!;

    // Hidden rows that the lists are made from.
    public StoreGunRow WeaponItem = null!;
    public StoreCardRow PrivilegeItem = null!;

    public Sprite Card1Sprite = null!, Card2Sprite = null!;

    readonly List<StoreGunRow> weaponList = [];
    readonly List<StoreCardRow> cardRows = [];
    int adNum;

    public IReadOnlyList<StoreGunRow> GunRows => weaponList;
    public IReadOnlyList<StoreCardRow> CardRows => cardRows;

    public override void OnEnter()
    {
        base.OnEnter();
        RestartRoutine(nameof(ShowListOnArrival), ShowListOnArrival());
    }

    public override void OnExit()
    {
        StopRoutines(nameof(ShowListOnArrival));
        HideLists();
        base.OnExit();
    }

    protected override void SetUp()
    {
        btn_Weapon.OnPress(() => ChangePanel(btn_Weapon));
        btn_Privilege.OnPress(() => ChangePanel(btn_Privilege));
        ComEventCenter.Listen(this, ComEventTypeEnum.VideoStoreSend, CallBack);
        ComEventCenter.Listen(this, ComEventTypeEnum.FreshCoins, ShowAffordability);
        for (int gun = 0; gun < Constant.GunCount; gun++)
        {
            var row = Help.CopyRow(WeaponItem, gun).Set(row => row.Gun = gun);
            row.BuyButton.Clicked += () => btnClick(row);
            weaponList.Add(row);
            if (row.Terms == StoreTerms.Video)
                Analytics.gt_ad_button_show("商店广告" + (gun + 1).ToString(CultureInfo.InvariantCulture), VideoPosition);
        }
        AddCardRows(CardLine.Income, Card1Sprite, BuyCard1);
        AddCardRows(CardLine.Discount, Card2Sprite, BuyCard2);
        Save.LastWatchAdGiveGubTime = Clock.Now;
    }

    static bool HasRoom()
    {
        if (!Economy.spacesManager.HasFreeCell)
            TipsManager.Instance.TipsString(TipsType.NoSpace);
        return Economy.spacesManager.HasFreeCell;
    }

    static void Deliver(int gun, string currency, double price)
    {
        Analytics.gt_shoptrade("枪", gun.ToString(CultureInfo.InvariantCulture), currency, -price, 1, Shop);
        ComEventCenter.Broadcast(ComEventTypeEnum.AddItem, gun, BoxKind.Bought);
        ComEventCenter.Broadcast(ComEventTypeEnum.FreshBuyGun);
    }

    void AddCardRows(CardLine line, Sprite icon, Action<StoreCardRow> buy)
    {
        foreach (int index in Enumerable.Range(0, line.Cards.Count))
        {
            var row = Help.CopyRow(PrivilegeItem, index);
            (row.Line, row.Index, row.Icon.Sprite) = (line, index, icon);
            row.BuyButton.Clicked += () => buy(row);
            cardRows.Add(row);
        }
    }

    IEnumerator<Wait> ShowListOnArrival()
    {
        HideLists();
        FreshWeapon();
        FreshBuff();
        yield return Wait.Seconds(ArrivalSeconds);
        ShowChosenList();
        PrivilegePanel.ScrollTo(0);
        // New rows are not laid out before the frame's end, and a list that seems short would spring back.
        WeaponPanel.Content.Require<Layout>().Arrange();
        WeaponPanel.Content.AnchoredPosition = new Vector2(0, RowPitch * Math.Max(0, Save.MaxGunLevel - RowsInView));
    }

    void HideLists() => WeaponPanel.Object.ActiveSelf = PrivilegePanel.Object.ActiveSelf = false;

    void ShowChosenList() => Help.SetBtnState(btn_Weapon.IsOn, WeaponPanel, PrivilegePanel);

    void ChangePanel(Toggle tab)
    {
        tab.IsOn = true;
        ShowChosenList();
        PlaySound(AudioType.Click);
    }

    // The board earns on while the player looks at the prices.
    void ShowAffordability()
    {
        weaponList.ForEach(static row => row.ShowAffordability());
        cardRows.ForEach(static row => row.ShowAffordability());
    }

    void FreshWeapon() => weaponList.ForEach(row => row.Refresh());

    void FreshBuff()
    {
        cardRows.ForEach(static row => row.Refresh());
        SortCards();
    }

    // The next card of each line comes first, then the locked ones, then those that are owned.
    void SortCards()
    {
        foreach (var row in cardRows.OrderBy(row => row.IsNext ? 0 : row.IsOwned ? 2 : 1))
            row.Object.BringToFront();
    }

    void btnClick(StoreGunRow row)
    {
        int gun = row.Gun, diamonds = Economy.gunPropertyDatas[gun].DiamondPrice;
        double coins = Economy.PriceOf(gun);
        switch (row.Terms)
        {
            case StoreTerms.Coins when Gains.CanPayCoins(coins) && HasRoom():
                Economy.ChargeFor(gun);
                Deliver(gun, Currency.Coins, coins);
                break;
            case StoreTerms.Diamonds when Gains.CanPayDiamonds(diamonds) && HasRoom():
                Gains.SpendDiamonds(diamonds, "买枪");
                Analytics.Combo_DiamondForBuyGuns();
                PlaySound(AudioType.StoreBuy);
                Deliver(gun, Currency.Diamonds, diamonds);
                break;
            case StoreTerms.Video:
                adNum = gun;
                Analytics.gt_ad_button_click("商店广告" + gun.ToString(CultureInfo.InvariantCulture), VideoPosition);
                Analytics.gt_ad_show("商店广告" + gun.ToString(CultureInfo.InvariantCulture), VideoPosition);
                Analytics.gt_shoptrade("枪", gun.ToString(CultureInfo.InvariantCulture), "广告", 1, 1, Shop);
                AdManager.ShowVideoFor(AdReason.StoreGun);
                break;
        }
        FreshWeapon();
    }

    void CallBack()
    {
        PlaySound(AudioType.StoreBuy);
        (Save.ExtraGuns ??= []).Add(adNum);
        Economy.Add4Guns(BoxKind.AirDrop);
        Save.LastWatchAdGiveGubTime = Clock.Now;
    }

    void BuyCard1(StoreCardRow row) => BuyNextCard(row, SetCanbuy1);

    void BuyCard2(StoreCardRow row) => BuyNextCard(row, SetCanbuy2);

    // The gun prices are shown anew as well, for the discount line lowers them.
    void BuyNextCard(StoreCardRow row, Action setCanBuy)
    {
        if (!row.IsNext || !row.Line.TryBuyNext("特权"))
            return;
        Analytics.gt_shoptrade("特权", row.Index.ToString(CultureInfo.InvariantCulture), Currency.Coins, -row.Card.Price, 1, Shop);
        setCanBuy();
        FreshWeapon();
    }

    void SetCanbuy1() => SetCanbuy(CardLine.Income);

    void SetCanbuy2() => SetCanbuy(CardLine.Discount);

    // The card just bought shows as owned and the next of its line goes on sale, at the head of the list. The other line
    // is unchanged: spending the coins has already greyed what is now too dear.
    void SetCanbuy(CardLine line)
    {
        cardRows.FindAll(row => row.Line == line).ForEach(static row => row.Refresh());
        SortCards();
    }
}
