/*
 * Holds a gun for a reserved cell until the box is opened. GetInfo sets the gun and the cell and
 * starts the fall; OnStart then starts a timer that opens an ordinary box or discards an ad box. A
 * click hands an ad box to GiftBoxPanel and lets any other give its gun at once. Until an ordinary
 * box is opened, its gun reaches a save through AddPendingGain.
 */
namespace FerroWind.Game;

/// <summary>
/// The number is part of the template name, Box1 to Box4, so order and start value must match the
/// assets.
/// </summary>
public enum BoxKind
{
    /// <summary>From the store, or owed to the player.</summary>
    Bought = 1,
    Free,
    AirDrop,

    /// <summary>Opens only for a video.</summary>
    Big,
}

/// <summary>A box that drops onto a cell. An ordinary one opens at a tap or by itself; an ad box left alone vanishes.</summary>
public sealed class BoxScript : Component, IHoldsPendingGain
{
    const float DropHeight = 1200, SelfOpenSeconds = 8, VanishSeconds = 15;

    public Button btn_Box = null!;
    public bool isAdBox;

    Routine? _OpenSelf;
    Tween? falling;
    bool _isClicked;

    public int getid { get; private set; }
    public DroppableSpace gettargetSpace { get; private set; } = null!;
    /// <summary>
    /// False before GetInfo has started the fall, during the fall, and after the first click.
    /// </summary>
    public bool canClick => falling is { IsActive: false } && !_isClicked;

    public void GetInfo(int id, DroppableSpace cell)
    {
        (getid, gettargetSpace) = (id, cell);
        Object.Position = cell.Object.Position;
        // Lifting Y alone keeps the box in line with its cell, so it falls straight down.
        Object.AnchoredPosition = Object.AnchoredPosition with { Y = DropHeight };
        Object.LocalScale = new Vector3(1, 1.2f, 1);
        falling = this.TweenPosition(cell.Object.Position, 0.2f);
        this.TweenScale(1, 0.3f);
        SetScale();
    }

    public void Click()
    {
        if (!canClick)
            return;
        // Set first, so that a second tap or the timer cannot open the box again.
        _isClicked = true;
        _OpenSelf?.Stop();
        if (isAdBox)
            ((GiftBoxPanel)PanelManager.Instance.PushPanel(ComPanelType.GiftBoxPanel)).SetData(this);
        else
            GiveBigBoxGun();
    }

    public void GiveBigBoxGun()
    {
        // The board answers by creating the gun in the reserved cell, which also writes it to the
        // save.
        ComEventCenter.Broadcast(ComEventTypeEnum.AddItemNeedObj, getid, gettargetSpace);
        AddParticle();
        PlaySound(AudioType.ComboSuccess);
        Object.Destroy();
    }

    /// <summary>Takes the box away with its gun.</summary>
    public void Discard()
    {
        (_isClicked, gettargetSpace.isOccupied) = (true, false);
        Object.Destroy();
    }

    public void OutToReset()
    {
        // A fall still running would go on moving the box after it has been put in place.
        falling?.Kill();
        Object.Position = gettargetSpace.Object.Position;
    }

    public void AddPendingGain(SaveDataCom copy)
    {
        // Written to the copy alone. A clicked box has already handed over its gun, and an ad box
        // owes nothing until its video.
        if (!_isClicked && !isAdBox)
            copy.SpaceUseList![gettargetSpace.Index] = getid;
    }

    protected override void OnCreate() => this.CreditWhenDestroyed();

    protected override void OnStart()
    {
        btn_Box.Clicked += Click;
        // The fall takes 0.2 seconds, so the click after 8 seconds finds it finished.
        _OpenSelf = isAdBox ? this.After(VanishSeconds, Discard) : this.After(SelfOpenSeconds, Click);
        if (isAdBox)
            Analytics.gt_ad_button_show("主界面", "奖励一把枪");
    }

    void AddParticle() => Economy.CloneParToPlay("开箱子特效", Economy.OpenBoxParticle, Object.Position);

    void SetScale() => Tween.Sequence(this)
        .Wait(1.1f)
        .Append(btn_Box.TweenScale(new Vector3(1, 0.8f, 1), 0.1f))
        .Append(btn_Box.TweenScale(1, 0.08f))
        .Looped().After(1);
}
