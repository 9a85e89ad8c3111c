/*
 * Represents one gun in its cell and handles the pointer while it is dragged. Initialization gives
 * it level, picture and cell and starts the income animation. A drag shows a shared picture at the
 * pointer, highlights guns of the same level and enlarges the bin, and OnEndDrag puts these back.
 * The gun itself changes cell only through StandOn, in the drop logic.
 */
namespace FerroWind.Game.CompoundInterface;

/// <summary>A gun on the board. Dragging moves only its picture; the drop decides what happens to the gun.</summary>
public sealed partial class Draggable : Component, IDragHandler
{
    public const float RestingBinAlpha = 200f / 255;

    const float PopRise = 100;

    public Image image_Gun = null!, image_Left = null!, image_Right = null!;
    public SceneObject effectImage = null!;
    public Text levelText = null!, incomeText = null!;

    /// <summary>Another gun is merging into this one.</summary>
    public bool isLevelUp;

    /// <summary>This gun has been merged into another, or sold, and is about to go.</summary>
    bool isSpent;

    /// <summary>The 0-based level.</summary>
    public int ID { get; private set; }

    public DroppableSpace currentOccupiedSpace { get; private set; } = null!;
    /// <summary>
    /// True from the start of a merge, for both guns, or from a sale until the object is gone.
    /// </summary>
    public bool IsBusy => isLevelUp || isSpent;

    static BowsManager Board => Economy.bowsManager;
    /// <summary>
    /// Guns are also fixed during the guide's buying step, before HaveComputeEnterGame is set.
    /// </summary>
    bool IsHeldFast => IsBusy || Save is { HaveComputeEnterGame: false, NowStep: GuideStep.Buy };

    public void Initialization(int id, DroppableSpace cell)
    {
        ID = id;
        var gun = Economy.gunPropertyDatas[id];
        incomeText.Value = "+$" + Money.GetString(gun.Profit);
        image_Gun.Sprite = image_Left.Sprite = image_Right.Sprite = gun.Picture;
        levelText.Value = (id + 1).ToString(CultureInfo.InvariantCulture);
        // Comes after ID is set, because it writes that ID into the save for the cell.
        StandOn(cell);
        // The routine is restarted by name, so a repeated call does not leave two animations
        // moving the same text.
        RestartRoutine(nameof(waitToFly), waitToFly(double.Parse(gun.revenuecycle, CultureInfo.InvariantCulture)));
    }

    public void SetEffect(bool onoff) => effectImage.SetActive(onoff);

    void IDragHandler.OnBeginDrag(Pointer pointer)
    {
        if (IsHeldFast)
            return;
        SetTwinkleOnCombinable(true);
        ShowBin(scale: 1.2f, alpha: 1).After(0.04f);
        ComEventCenter.Broadcast(ComEventTypeEnum.WaitThreeSecondShowHandGuard, false);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (IsHeldFast)
            return;
        Object.BringToFront();
        image_Gun.Alpha = 0.5f;
        (Board.Image_Drag.Sprite, Board.Image_Drag.Object.Position) = (image_Gun.Sprite, new Vector3(pointer.Position, 0));
        // One picture serves the whole board, so its sprite and position are set before it is
        // shown.
        Board.Image_Drag.SetActive(true);
        ComEventCenter.Broadcast(ComEventTypeEnum.WaitThreeSecondShowHandGuard, false);
    }

    void IDragHandler.OnEndDrag(Pointer pointer)
    {
        // There is no IsHeldFast check here: a merge can begin during the drag, and the bin,
        // picture and highlights must be put back all the same.
        ResetGlobalState();
        // During a merge the picture stays half transparent, as ShowCompose restores it when the
        // halves have met.
        image_Gun.Alpha = isLevelUp ? image_Gun.Alpha : 1;
        AskForHand();
    }

    protected override void OnStart()
    {
        if (Save.PlayerLevel > 1)
            AskForHand();
    }

    /// <summary>
    /// Levels 2 to 50 ask for the hand; at other levels the value is false, which closes it.
    /// </summary>
    static void AskForHand() =>
        ComEventCenter.Broadcast(ComEventTypeEnum.WaitThreeSecondShowHandGuard, Save.PlayerLevel is >= 2 and <= 50);

    static Tween ShowBin(float scale, float alpha)
    {
        var bin = Economy.recyleButtonImage;
        // An earlier tween would pull the bin towards its old scale. The new one is returned so
        // that the caller can delay it.
        bin.KillTweens();
        bin.Alpha = alpha;
        return bin.TweenScale(scale, 0.1f);
    }

    void ResetGlobalState()
    {
        Board.Image_Drag.SetActive(false);
        SetTwinkleOnCombinable(false);
        ShowBin(scale: 1, RestingBinAlpha);
    }

    void SetTwinkleOnCombinable(bool state)
    {
        // Compares levels alone, so a highlighted gun may still refuse the drop if it is busy.
        foreach (var other in Board.Guns)
            if (other != this && other.ID == ID)
                other.SetEffect(state);
    }

    // Only for show: the coins come from the income tick.
    IEnumerator<Wait> waitToFly(double FlyTime)
    {
        // Read once, before the first rise. Each round starts from here; otherwise the text would
        // climb another 100 each time.
        Vector2 initIncomcePos = incomeText.Object.AnchoredPosition;
        while (true)
        {
            yield return Wait.Seconds(FlyTime);
            incomeText.Object.AnchoredPosition = initIncomcePos;
            image_Gun.TweenScale(1.1f, 0.5f).Eased(Ease.OutElastic).Then(() => image_Gun.TweenScale(1, 0.2f).Eased(Ease.Linear));
            incomeText.TweenAlpha(1, 0.5f).Eased(Ease.Linear).Then(() => incomeText.TweenAlpha(0, 0.5f).Eased(Ease.Linear));
            incomeText.TweenAnchoredPosition(initIncomcePos + new Vector2(0, PopRise), 1);
        }
    }
}
