/*
 * Decides what appears unasked on the main screen. ShowPopPanel runs once at the end of OnStart:
 * it may push the tutorial, comment and store panels, then collects what the last fight won.
 * AirdropMove answers the air drop event and relies on the start position that ShowPopPanel
 * recorded.
 */
namespace FerroWind.Game;

// What the screen brings up by itself: on entry, and when an air drop comes.
public sealed partial class ComposeUIManager
{
    const float AirDropCrossingSeconds = 3, AirDropStaySeconds = 20, NoticeSeconds = 0.3f, ArrowLowPoint = -42;

    public Button btn_Airdrop = null!, smallPopStoreCloseBtn = null!;
    public SceneObject LastPosObj = null!, smallPopStore = null!, JumpTriangle = null!;

    Vector3 AirdropInitPos;

    static void ShowStorePanel()
    {
        // Taking the dearer of the two next cards means that the player can afford either: with
        // prices 500 and 800 the panel needs 800 coins. A line without a next card counts as 0,
        // and when both are 0 nothing is shown.
        float maxPrice = (float)Math.Max(CardLine.Income.Next?.Price ?? 0, CardLine.Discount.Next?.Price ?? 0);
        if (Save.HaveComputeEnterGame && maxPrice != 0 && Save.CoinsNum >= maxPrice)
            PanelManager.Instance.PushPanel(ComPanelType.StorePopPanel);
    }

    static void CollectWinnings()
    {
        var game = GameManager.Instance;
        var (diamonds, coins, gun) = game.TakeWinnings();
        // The balance reported is the saved one plus the winnings, since it is read before
        // Gains.Announce is called.
        if (diamonds > 0)
            Analytics.gt_get_coins(Currency.Diamonds, "通关" + game.LevelType, diamonds, Save.DiamondNum + diamonds);
        if (coins > 0)
            Analytics.gt_get_coins(Currency.Coins, "通关" + game.LevelType, coins, Save.CoinsNum + coins);
        Gains.Announce(diamonds, coins);
        // A negative gun means that none was won. The list is created when the first gun needs it.
        if (gun >= 0)
            (Save.ExtraGuns ??= []).Add(gun);
        // Also whatever was still owed when the player last left.
        Economy.Add4Guns(BoxKind.AirDrop);
    }

    void ShowPopPanel()
    {
        if (Save is not { HaveComputeEnterGame: true, HaveFirstFireInSelectPanel: true, HaveFirstOpenRotatePanel: true })
            PanelManager.Instance.PushPanel(ComPanelType.TutorialPanel, once: true);
        if (Save.shootingLevel > Config.ShowGoodCommentLevel && !Save.HaveShowGoodComment)
            this.After(1, ShowGoodComment);
        if (!GameManager.Instance.isShowPopStore)
            ShowStorePanel();
        // The flag lives on GameManager rather than on the screen, and it is set even if the coins
        // did not suffice, so a later entry skips the offer while it stays set.
        GameManager.Instance.isShowPopStore = true;
        btn_VipIap.SetActive(false);
        CollectWinnings();

        AirdropInitPos = btn_Airdrop.Object.LocalPosition;
        JumpTriangle.TweenLocalPosition(JumpTriangle.LocalPosition with { Y = ArrowLowPoint }, 0.3f).Looped(kind: LoopKind.Yoyo);
    }

    void ShowGoodComment()
    {
        PanelManager.Instance.PushPanel(ComPanelType.GoodCommentPanel);
        // Marked when the panel is pushed, not when the one-second delay begins.
        Save.HaveShowGoodComment = true;
    }

    void OpenStorePopSmall() => ScaleStoreNotice(1);

    void CloseStorePopSmall()
    {
        Log.Error("关闭小窗口");
        ScaleStoreNotice(0);
    }

    void ScaleStoreNotice(float scale)
    {
        // An opening and a closing tween would otherwise pull the same scale in two directions.
        smallPopStore.KillTweens();
        smallPopStore.TweenScale(scale, NoticeSeconds);
    }

    void AirdropMove()
    {
        btn_Airdrop.At(AirdropInitPos).SetActive(true);
        btn_Airdrop.KillTweens();
        // Ten crossings of 3 seconds would last 30, so the 20-second timer below hides the button
        // while it is still moving. The next drop therefore kills the old tween before starting
        // its own.
        btn_Airdrop.TweenLocalPosition(AirdropInitPos with { X = LastPosObj.LocalPosition.X }, AirDropCrossingSeconds)
            .Eased(Ease.Linear).Looped(10, LoopKind.Yoyo);
        this.After(AirDropStaySeconds, () =>
        {
            btn_Airdrop.SetActive(false);
            Economy.OutWaitToAirDrop();
        });
    }

    /// <summary>
    /// Hiding the button does not stop the timer from AirdropMove, so Economy.OutWaitToAirDrop is
    /// still called when the 20 seconds are over.
    /// </summary>
    void ClickAirdrop()
    {
        OpenPanel(ComPanelType.AirDropPanel);
        btn_Airdrop.SetActive(false);
    }
}
