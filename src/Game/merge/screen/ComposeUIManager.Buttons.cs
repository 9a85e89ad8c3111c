namespace FerroWind.Game;

// The buttons that open panels, and the side menu. Most are dead until the guide is over.
public sealed partial class ComposeUIManager
{
    const float MenuTravel = 217, MenuSeconds = 0.2f, MenuShade = 80f / 255;

    public Button btn_Menu = null!, btn_MenuClose = null!, btn_RotateWheel = null!, btn_Change = null!, btn_Double = null!;
    public Button btn_Shop = null!, btn_Gift = null!, btn_VIP = null!, btn_Setting = null!, btn_SignIn = null!, btn_Mission = null!;
    public Button btn_Charts = null!, btn_DailyAdGift = null!, btn_Rank = null!, btn_ChangeName = null!, btn_VipIap = null!;
    public Button btn_ShowIncrease = null!, btn_HideIncrease = null!;
    public SceneObject InCreaseObj = null!;
    public ChangeNamePanel ChangeName = null!;

    bool MenuIsOpen, isOpen;

    static void AfterGuide(Button button, Action action) => button.OnPress(() =>
    {
        if (Save.HaveComputeEnterGame)
            action();
    });

    void InitBtnEvent()
    {
        AfterGuide(btn_Menu, () => MoveMenu(!isOpen));
        AfterGuide(btn_MenuClose, CloseMenu);
        AfterGuide(btn_RotateWheel, () => OpenPanel(ComPanelType.RotateWheelPanel));
        AfterGuide(btn_Double, () => OpenPanel(ComPanelType.SpeedPanel));
        AfterGuide(btn_Shop, () => OpenPanel(ComPanelType.StorePanel));
        AfterGuide(btn_VIP, () => OpenPanel(ComPanelType.VIPPanel));
        AfterGuide(btn_Gift, () => OpenFromMenu(ComPanelType.TimePropPanel));
        AfterGuide(btn_Setting, () => OpenFromMenu(ComPanelType.SettingPanel));
        AfterGuide(btn_SignIn, () => OpenFromMenu(ComPanelType.SignInPanel));
        AfterGuide(btn_Mission, () => OpenFromMenu(ComPanelType.MissionPanel));
        AfterGuide(btn_Charts, () => OpenFromMenu(ComPanelType.ChartsPanel));
        AfterGuide(btn_Airdrop, ClickAirdrop);
        btn_Change.OnPress(() => OpenPanel(ComPanelType.SelectPanel));
        btn_VipIap.OnPress(() => OpenPanel(ComPanelType.IAPPanel));
        btn_DailyAdGift.OnPress(() => PanelManager.Instance.PushPanel(ComPanelType.ADGiftPanel));
        btn_Rank.OnPress(() => PanelManager.Instance.PushPanel(ComPanelType.RankPanel));
        btn_ChangeName.OnPress(ChangeName.OnEnter);
        btn_Buy.OnPress(ClickBuy);
        btn_ShowIncrease.Clicked += () => ShowIncrease(true);
        btn_HideIncrease.Clicked += () => ShowIncrease(false);
        smallPopStoreCloseBtn.Clicked += CloseStorePopSmall;
        InitModeButtons();
        InitLimitGift();
    }

    void OpenPanel(ComPanelType type)
    {
        PlaySound(AudioType.Click);
        PanelManager.Instance.PushPanel(type);
        ChangeName.SetActive(false);
    }

    void OpenFromMenu(ComPanelType type)
    {
        OpenPanel(type);
        CloseMenu();
    }

    void ShowIncrease(bool shown) => InCreaseObj.ActiveSelf = btn_HideIncrease.Object.ActiveSelf = shown;

    void CloseMenu() => MoveMenu(false);

    void MoveMenu(bool open)
    {
        if (MenuIsOpen || open == isOpen)
            return;
        (MenuIsOpen, isOpen) = (true, open);
        PlaySound(AudioType.Click);
        btn_MenuClose.SetActive(true);
        btn_MenuClose.Face.TweenAlpha(open ? MenuShade : 0, MenuSeconds);
        btn_Menu.TweenAnchoredPosition(btn_Menu.Object.AnchoredPosition + new Vector2(open ? MenuTravel : -MenuTravel, 0), MenuSeconds).Then(() =>
        {
            MenuIsOpen = false;
            btn_MenuClose.SetActive(open);
        });
    }
}
