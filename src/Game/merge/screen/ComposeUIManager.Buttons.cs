/*
 * Connects the home screen's buttons to their actions and slides the side menu. InitBtnEvent
 * attaches the handlers, and those wrapped by AfterGuide test the save at every press. Many
 * handlers go through OpenPanel, which also hides the name panel, while entries in the side menu
 * use OpenFromMenu to close the menu as well. MoveMenu does the sliding and is guarded by two
 * flags.
 */
namespace FerroWind.Game;

// The buttons that open panels, and the side menu. Most are dead until the guide is over.
public sealed partial class ComposeUIManager
{
    const float MenuTravel = 217, MenuSeconds = 0.2f, MenuShade = 80f / 255;

    public Button btn_Menu = null!, btn_MenuClose = null!, btn_RotateWheel = null!, btn_Change = null!, btn_Double = null!;
    public Button btn_Shop = null!, btn_Gift = null!, btn_VIP = null!, btn_Setting = null!, btn_SignIn = null!;
    public Button btn_Charts = null!, btn_DailyAdGift = null!, btn_Rank = null!, btn_ChangeName = null!, btn_VipIap = null!;
    public Button btn_Mission = null!, btn_ShowIncrease = null!, btn_HideIncrease = null!;
    public SceneObject InCreaseObj = null!;
    public ChangeNamePanel ChangeName = null!;

    /// <summary>
    /// MenuIsOpen is true only while a slide is running, whatever its direction; isOpen tells which
    /// side the menu is on or heading for.
    /// </summary>
    bool MenuIsOpen, isOpen;

    /// <summary>
    /// The flag is read at press time, so the buttons come alive when the guide ends without being
    /// attached again.
    /// </summary>
    static void AfterGuide(Button button, Action action) => button.OnPress(() =>
    {
        if (Save.HaveComputeEnterGame)
            action();
    });

    /// <summary>
    /// Call this once: handlers added with += pile up, so a second call would make them run twice
    /// per click.
    /// </summary>
    void InitBtnEvent()
    {
        AfterGuide(btn_Menu, ClickMenu);
        AfterGuide(btn_MenuClose, CloseMenu);
        AfterGuide(btn_RotateWheel, ClickRotateWheel);
        AfterGuide(btn_Double, ClickDouble);
        AfterGuide(btn_Shop, ClickShop);
        AfterGuide(btn_VIP, ClickVIP);
        AfterGuide(btn_Gift, ClickGift);
        AfterGuide(btn_Setting, ClickSetting);
        AfterGuide(btn_SignIn, ClickSignIn);
        AfterGuide(btn_Mission, ClickMission);
        AfterGuide(btn_Charts, ClickCharts);
        AfterGuide(btn_Airdrop, ClickAirdrop);
        btn_Change.OnPress(ClickChange);
        btn_VipIap.OnPress(ShowIapPanel);
        btn_DailyAdGift.OnPress(DailyAdClick);
        btn_Rank.OnPress(RankClick);
        btn_ChangeName.OnPress(ShowChangeName);
        // Attached without AfterGuide because ClickBuy must work during the guide and checks
        // GuideStep itself.
        btn_Buy.OnPress(ClickBuy);
        smallPopStoreCloseBtn.Clicked += CloseStorePopSmall;
        InitModeButtons();
        InitLimitGift();
        InitIncrease();
    }

    void InitIncrease()
    {
        btn_ShowIncrease.Clicked += () => ShowIncrease(true);
        btn_HideIncrease.Clicked += () => ShowIncrease(false);
    }

    void ClickMenu() => MoveMenu(!isOpen);
    void ClickRotateWheel() => OpenPanel(ComPanelType.RotateWheelPanel);
    void ClickDouble() => OpenPanel(ComPanelType.SpeedPanel);
    void ClickShop() => OpenPanel(ComPanelType.StorePanel);
    void ClickVIP() => OpenPanel(ComPanelType.VIPPanel);
    void ClickGift() => OpenFromMenu(ComPanelType.TimePropPanel);
    void ClickSetting() => OpenFromMenu(ComPanelType.SettingPanel);
    void ClickSignIn() => OpenFromMenu(ComPanelType.SignInPanel);
    void ClickMission() => OpenFromMenu(ComPanelType.MissionPanel);
    void ClickCharts() => OpenFromMenu(ComPanelType.ChartsPanel);

    // Not held back until the guide is over: one of its steps has the player open the gun picker here.
    void ClickChange() => OpenPanel(ComPanelType.SelectPanel);
    void ShowIapPanel() => OpenPanel(ComPanelType.IAPPanel);
    /// <summary>
    /// This and RankClick skip OpenPanel, so they play no click sound here and leave ChangeName as
    /// it is.
    /// </summary>
    void DailyAdClick() => PanelManager.Instance.PushPanel(ComPanelType.ADGiftPanel);
    void RankClick() => PanelManager.Instance.PushPanel(ComPanelType.RankPanel);
    /// <summary>
    /// ChangeName is entered directly rather than pushed through PanelManager, which is why
    /// OpenPanel has to hide it.
    /// </summary>
    void ShowChangeName() => ChangeName.OnEnter();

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
        // Requests made during a slide are dropped, not queued. Travel is relative to the current
        // position, so an overlapping or repeated move would leave the button 217 units or some
        // part of that out of place.
        if (MenuIsOpen || open == isOpen)
            return;
        (MenuIsOpen, isOpen) = (true, open);
        PlaySound(AudioType.Click);
        // The shade is switched on first in both directions so that its fade is visible; after
        // closing, the callback switches it off.
        btn_MenuClose.SetActive(true);
        btn_MenuClose.Face.TweenAlpha(open ? MenuShade : 0, MenuSeconds);
        var travel = new Vector2(open ? MenuTravel : -MenuTravel, 0);
        btn_Menu.TweenAnchoredPosition(btn_Menu.Object.AnchoredPosition + travel, MenuSeconds).Then(() =>
        {
            // Lowered only when the slide ends; until then MoveMenu ignores every call.
            MenuIsOpen = false;
            btn_MenuClose.SetActive(open);
        });
    }
}
