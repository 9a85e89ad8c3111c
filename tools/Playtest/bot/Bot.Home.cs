/*
 * Chooses what the bot does in one turn at home. ActAtHome deals with an open panel or a guide
 * step first, then the board, then shopping, and starts a level only when none of these made a
 * touch and nothing is flying. The helpers return whether a touch was made, so a false lets the
 * next choice have the same turn. Whatever is left undone is looked at again on a later turn.
 */
namespace FerroWind.Tools;

public sealed partial class Bot
{
    static ComposeUIManager Home => ComposeUIManager.Current!;
    /// <summary>
    /// Reward and tutorial panels are passed over, so a reward alone does not keep the bot from the
    /// board.
    /// </summary>
    static PanelBase? Covering =>
        PanelManager.Instance.OpenPanels.LastOrDefault(panel => panel is not (RewardPanel or TutorialPanel));

    bool CanSignIn => Days.IsNewDaySince(game.Save.LastSignInDay);

    bool CanBuyTime => game.Save.PlayerLevel >= ComposeGameController.FeatureLevel
        && game.Save.DiamondNum >= Tables.Sheet<TimeItemPool>().timeItemDatas[0].diamond;

    void ActAtHome()
    {
        // The guide is asked before the picker is closed, because one of its steps taps a gun
        // inside the picker.
        if (Covering is FeaturePanel panel)
            TryTap(ButtonFor(panel));
        else if (game.ShownGuideStep is not null)
            game.FollowGuide();
        else if (Covering is SelectPanel picker)
            TryTap(picker.btn_Close);
        else if (Covering is null && !TendBoard() && !GoShopping() && !IsSomethingFlying)
            TryTap(Home.btn_Start);
    }

    bool IsSomethingFlying => game.Economy.CoinCount > 0 || game.Guns.Exists(gun => gun.IsBusy);

    /// <summary>
    /// A panel whose condition no longer holds gets its close button, which is how the bot leaves
    /// after buying. A card that is out of the scene needs the privilege button first, and is
    /// bought on a later turn.
    /// </summary>
    IInScene ButtonFor(FeaturePanel panel) => panel switch
    {
        SignInPanel signIn when CanSignIn => signIn.btn_SignIn,
        TimePropPanel items when CanBuyTime => items.PoropList[0].BuyButton,
        StorePanel store when store.CardRows.FirstOrDefault(row => row.IsNext && IsWorthBuying(row.Line)) is { } card =>
            card.Object.ActiveInScene ? card.BuyButton : store.btn_Privilege,
        _ => panel.btn_Close,
    };

    bool IsWorthBuying(CardLine line) => line.Next is { } card && card.Price <= game.Save.CoinsNum;

    /// <summary>
    /// The first case that applies decides, even if its touch fails: a box out of reach sends the
    /// turn to shopping, not to merging.
    /// </summary>
    bool TendBoard()
    {
        var cells = game.Economy.spacesManager;
        // A box that wants a video is turned down as soon as its cell is needed.
        if (game.Boxes.Find(box => !box.isAdBox || !cells.HasFreeCell) is { } closed)
            return TryTap(closed.btn_Box);
        // Without a pair, FirstOrDefault gives two nulls, which the pattern turns down.
        if (game.Economy.bowsManager.Pairs().FirstOrDefault() is ({ } gun, { } partner))
            return TryDrag(gun, partner);
        // A full board without a pair is stuck until its least gun goes.
        if (!cells.HasFreeCell && game.Guns.Count == cells.SpaceList.Count && !game.Guns.Exists(other => other.IsBusy))
            return TryDrag(game.Guns.MinBy(other => other.ID)!, game.Economy.recyleButtonImage);
        return false;
    }

    bool GoShopping()
    {
        if (CanSignIn)
            return OpenFromMenu(Home.btn_SignIn);
        if (CanBuyTime)
            return OpenFromMenu(Home.btn_Gift);
        if (IsWorthBuying(CardLine.Income) || IsWorthBuying(CardLine.Discount))
            return TryTap(Home.btn_Shop);
        bool canBuy = game.Economy.spacesManager.HasFreeCell && game.Save.CoinsNum >= game.Economy.nowBuyMoney;
        return canBuy && game.Save.MaxGunLevel < Constant.GunCount && TryTap(Home.btn_Buy);
    }

    /// <summary>
    /// When the button is out of reach the menu is tapped instead, and a later turn finds the
    /// button there.
    /// </summary>
    bool OpenFromMenu(Button button) => TryTap(button) || TryTap(Home.btn_Menu);

    bool TryDrag(Draggable gun, IInScene target)
    {
        bool canTouch = game.CanTouch(gun);
        if (canTouch)
            game.Drag(gun, target);
        return canTouch;
    }
}
