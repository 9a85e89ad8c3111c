/*
 * Decides by the target what a dropped gun does, and carries it out. CheckAndExecute is the single
 * entry, used by the automatic merge as well. Moves, swaps and sales finish at once, while a merge
 * marks both guns as busy, plays its animation and creates the new gun after a delay. Cells change
 * hands through SetUseSpace, which keeps the save and the occupied flag in step.
 */
namespace FerroWind.Game.CompoundInterface;

// What a drop does: move, merge, swap, sell or select.
public sealed partial class Draggable
{
    const float MergeSeconds = 0.3f, HalvesApart = 250, ResaleShare = 0.5f;

    public void CheckAndExecute(SceneObject target)
    {
        var other = target.Get<Draggable>();
        // A busy gun is on its way out or about to be replaced, so neither side of a drop may be
        // one.
        if (IsHeldFast || other == this || other is { IsBusy: true })
            return;
        // The tests run from free cell to gun to button. A target without a gun makes other?.ID
        // null, which equals no ID, so it falls through to the buttons.
        if (target.Get<DroppableSpace>() is { isOccupied: false } cell)
            ChangeSpace(cell);
        else if (other?.ID == ID)
            MergeInto(other);
        else if (other is not null)
            ExchangeSpaceWith(other);
        else if (target.Name == Droppable.RecycleButton && Save.HaveComputeEnterGame)
            Sell();
        else if (target.Name == Droppable.GunStand && Save.HaveComputeEnterGame)
            ComEventCenter.Broadcast(ComEventTypeEnum.Set3DItem, Save.SelectGun = ID + 1);
    }

    /// <summary>
    /// Passing EmptyCell frees the cell; a gun id occupies it. Income depends on the guns that
    /// stand, so a refresh is asked for each time.
    /// </summary>
    static void SetUseSpace(DroppableSpace cell, int num)
    {
        (Save.SpaceUseList![cell.Index], cell.isOccupied) = (num, num != Constant.EmptyCell);
        ComEventCenter.Broadcast(ComEventTypeEnum.FreshRevenue);
    }

    static void RecoverPar() =>
        Economy.CloneParToPlay("回收特效", Economy.RecoverParticle, Economy.recyleButtonImage.Object.Position);

    /// <summary>
    /// Leaves the former cell untouched; the caller has to empty or refill it.
    /// </summary>
    void StandOn(DroppableSpace cell)
    {
        (currentOccupiedSpace, Object.Position) = (cell, cell.Object.Position);
        SetUseSpace(cell, ID);
    }

    void ChangeSpace(DroppableSpace cell)
    {
        // Must come first, as StandOn replaces currentOccupiedSpace and the old cell could no
        // longer be reached.
        SetUseSpace(currentOccupiedSpace, Constant.EmptyCell);
        StandOn(cell);
    }

    void ExchangeSpaceWith(Draggable other)
    {
        // Kept because StandOn overwrites the field. Each cell gets the other gun's id, so neither
        // has to be emptied.
        var own = currentOccupiedSpace;
        StandOn(other.currentOccupiedSpace);
        other.StandOn(own);
    }

    void Sell()
    {
        // Destruction may come later than this call, and until then the gun must refuse drags and
        // drops.
        isSpent = true;
        SetUseSpace(currentOccupiedSpace, Constant.EmptyCell);
        // Half the price: a gun that costs 1000 brings 500.
        Economy.AddCoins(Economy.gunPropertyDatas[ID].Price * ResaleShare);
        PlaySound(AudioType.Sell);
        RecoverPar();
        Object.Destroy();
    }

    // Both guns stay in the save until the new one takes their place, so a quit in between loses neither.
    void MergeInto(Draggable NeedDes)
    {
        if (ID >= BowsManager.maxLevelLimit - 1)
        {
            Log.Info("已到等级上限,不能再合成");
            return;
        }
        isSpent = true;
        NeedDes.ShowCompose();
        // Takes this gun out of Board.Guns, so neither the highlight nor the pair search finds it
        // during the delay.
        Object.SetParent(Economy.WaitToDesPool);
        GameManager.Instance.isCanClick = false;
        this.After(MergeSeconds, () => InstantiateNextLevelWith(NeedDes));
    }

    void InstantiateNextLevelWith(Draggable other)
    {
        PlaySound(AudioType.ComboSuccess);
        other.Object.Destroy();
        // Frees just this gun's cell. The partner's entry is overwritten with ID + 1 when AddBow
        // puts the new gun there.
        SetUseSpace(currentOccupiedSpace, Constant.EmptyCell);
        Board.AddBow(ID, other.currentOccupiedSpace);
        // The player may be dragging a third gun by now, which must go on undisturbed.
        if (Runtime.Current.Input.Pointer.Dragged is not { } dragged || dragged == Object || dragged == other.Object)
            ResetGlobalState();
        Object.Destroy();
        GameManager.Instance.isCanClick = true;
    }

    void ShowCompose()
    {
        // Makes the gun busy, so nothing else can be merged into it while the halves move.
        isLevelUp = true;
        Object.BringToFront();
        Economy.CloneParToPlay("合成特效", Economy.ComposeParticle, Object.Position);
        image_Gun.Alpha = 0.5f;
        PartAndClash(image_Left, -HalvesApart);
        // Both halves take equally long, so waiting for the right one is enough to restore the
        // picture.
        PartAndClash(image_Right, HalvesApart).Then(() => image_Gun.Alpha = 1);
        GuideStep.Finish(GuideStep.Merge);
    }

    Tween PartAndClash(Image half, float distance)
    {
        Vector2 middle = image_Gun.Object.AnchoredPosition;
        half.SetActive(true);
        // Out by the distance, then back to the middle; the sequence is returned so that the
        // caller can act on its end.
        return Tween.Sequence(this)
            .Append(half.TweenAnchoredPosition(middle + new Vector2(distance, 0), 0.14f).Eased(Ease.InQuad))
            .Append(half.TweenAnchoredPosition(middle, 0.1f).Eased(Ease.InQuad).After(0.04f));
    }
}
