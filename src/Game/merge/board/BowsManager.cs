/*
 * Creates guns and boxes in cells and keeps the counts that go with them. New items take a random
 * free cell through Reserve, a bought one may first be turned into a level-up offer, and a merge
 * puts its result straight into the partner's cell. Other code reaches these methods directly or
 * through the events that OnStart listens to. The board's lasting state is Save.SpaceUseList, from
 * which OnStart rebuilds the guns.
 */
using static FerroWind.Game.ComEventTypeEnum;

namespace FerroWind.Game;

/// <summary>A bought gun whose cell is reserved while the player decides whether to take a better one instead.</summary>
public sealed record LevelUpOffer(int LeftId, int RightId, DroppableSpace occuedSpace, bool isStoreBuy);

/// <summary>Puts guns ("bows") and boxes on the board. They are its children.</summary>
public sealed partial class BowsManager : Component
{
    /// <summary>
    /// Gun ids start at 0, so the highest is one less than this, and that gun cannot be merged.
    /// </summary>
    public const int maxLevelLimit = Constant.GunCount;

    const int DeepestLevelUpRoll = 4;

    /// <summary>The picture that follows the pointer.</summary>
    public Image Image_Drag = null!;

    /// <summary>Where experience flies to.</summary>
    public SceneObject levelDisplay = null!;

    /// <summary>
    /// Collected from the children at each read. A gun that MergeInto has moved to another parent
    /// is no longer found, though it still exists.
    /// </summary>
    public List<Draggable> Guns => this.GetAllInChildren<Draggable>();

    public void CreatAndInitializeDraggableBow(int id, DroppableSpace cell) => Spawn(GetConst.RESOURCE_ICONPATH + "Bow1")
        .Named(id.ToString(CultureInfo.InvariantCulture)).Tagged("Draggable").Require<Draggable>().Initialization(id, cell);

    public void CreatBox(int id, DroppableSpace cell, BoxKind box)
    {
        Log.Error("目标位置的名字是：" + cell.Object.Name);
        Spawn(Invariant($"{GetConst.RESOURCE_ICONPATH}Box{(int)box}")).Require<BoxScript>().GetInfo(id, cell);
    }

    /// <summary>A gun on a random free cell. A bought one may be offered a level-up first.</summary>
    public void AddBow(int index, bool buy)
    {
        // The cell is reserved before the offer is made. If the offer opens, no gun is created
        // here and the cell stays taken on its behalf.
        if (Reserve(index) is { } cell && !(buy && PopupBowLevelUpWindow(index, cell, isStoreBuy: false)))
            CreatAndInitializeDraggableBow(index, cell);
    }

    /// <summary>A box on a random free cell.</summary>
    public void AddBow(int index, BoxKind box)
    {
        // Free, airdropped and big boxes skip the offer.
        if (Reserve(index) is { } cell && !(box == BoxKind.Bought && PopupBowLevelUpWindow(index, cell, isStoreBuy: true)))
            CreatBox(index, cell, box);
    }

    /// <summary>What two guns of level <paramref name="combinedID"/> become.</summary>
    public void AddBow(int combinedID, DroppableSpace cell)
    {
        // The experience is that of the two old guns, so it takes the id before the merge.
        InstanceExpParticles(combinedID, cell);
        int merged = combinedID + 1;
        // Capped, because the count serves a mission and need not go past its goal.
        Save.MergeTimes = Math.Min(Save.MergeTimes + 1, Missions.MergesNeeded);
        GetGunNum(merged);
        CreatAndInitializeDraggableBow(merged, cell);
        // Ids count from 0 and MaxGunLevel from 1: with a maximum of 5, two guns of id 3 make id
        // 4, which is known, while two of id 4 make id 5 and unlock level 6.
        if (merged < Save.MaxGunLevel)
            return;

        // Both values must be raised before the broadcasts, which pass on or announce the new
        // level.
        Save.SelectGun = ++Save.MaxGunLevel;
        ComEventCenter.Broadcast(FreshMainUI);
        ComEventCenter.Broadcast(setRedPoint);
        ComEventCenter.Broadcast(Set3DItem, Save.SelectGun);
        PanelManager.Instance.PushPanel(ComPanelType.UnlockPanel);
        Analytics.Combo_LevelUp(Save.MaxGunLevel);
        ComEventCenter.Broadcast(FreshBuyGun);
        ComEventCenter.Broadcast(GuideNewGunUnlock, merged);
    }

    protected override void OnStart()
    {
        ComEventCenter.Listen(this, ResetSpacePos, LetReset);
        ComEventCenter.Listen<int, DroppableSpace>(this, AddItemNeedObj, CreatAndInitializeDraggableBow);
        ComEventCenter.Listen<int, BoxKind>(this, AddItem, AddBow);
        ComEventCenter.Listen<int, DroppableSpace, BoxKind>(this, AddItemWithBox, CreatBox);
        ComEventCenter.Listen<bool>(this, WaitThreeSecondShowHandGuard, CheckGuideHand);

        Log.Info("初始化弓");
        // Each entry holds a gun id or EmptyCell. Creating the gun also marks its cell as occupied
        // again.
        foreach (var cell in Economy.spacesManager.SpaceList)
            if (Save.SpaceUseList![cell.Index] is not Constant.EmptyCell and int gun)
                CreatAndInitializeDraggableBow(gun, cell);
        autoComBtn.SetActive(Save.OpenAuto);
        autoComBtn.Clicked += AutoCompare;
    }

    /// <summary>Counts a gun for the achievements.</summary>
    static void GetGunNum(int index)
    {
        Save.AchievementNumList![index]++;
        ComEventCenter.Broadcast(setRedPoint);
    }

    static DroppableSpace? Reserve(int gun)
    {
        // With a full board nothing is counted and the callers create nothing.
        if (Economy.spacesManager.GetUnoccupied() is not [_, ..] free)
        {
            Log.Info("没有空闲的位置了");
            return null;
        }
        GetGunNum(gun);
        // Marked at once, since a box or an offer may hold the cell for a while before a gun
        // stands on it.
        return Dice.Pick(free).Set(cell => cell.isOccupied = true);
    }

    static bool PopupBowLevelUpWindow(int gun, DroppableSpace cell, bool isStoreBuy)
    {
        var panels = PanelManager.Instance;
        // How many levels the gun lies below the first one on sale. With 9 on sale, gun 7 has
        // depth 2 and uses row 1 of the odds; guns at depth 0 or beyond 4 get no offer.
        int depth = ComposeGameController.OnSale.coinsBuy[0] - gun;
        if (depth is < 1 or > DeepestLevelUpRoll || panels.IsOpen(ComPanelType.LevelUpPanel))
            return false;
        var odds = Tables.Sheet<FreeLevelUpPool>().freeLevelUpDatas[depth - 1];
        if (isStoreBuy)
            Log.Error(Invariant(
                $"{depth - 1}    ----------------------------   {odds.levelupchance}     {gun + odds.pluslevel}"));
        // A roll below the chance wins, but without a video ready the offer could not be taken up,
        // so it is not made.
        if (Dice.Value >= odds.levelupchance || !AdManager.HasVideo)
            return false;

        if (isStoreBuy)
            panels.GetUI(ComPanelType.StorePanel)?.CloseSelf();
        ((LevelUpPanel)panels.PushPanel(ComPanelType.LevelUpPanel))
            .SetData(new LevelUpOffer(gun, gun + odds.pluslevel, cell, isStoreBuy));
        return true;
    }

    /// <summary>
    /// The particle is spawned under the board, so the cell's world position is converted to local
    /// coordinates first.
    /// </summary>
    void InstanceExpParticles(int combinedID, DroppableSpace cell) => Spawn("Particles/AddExp")
        .At(Object.ToLocal(cell.Object.Position)).Require<AddExpParticle>().AddExpAnimation(levelDisplay, combinedID);

    SceneObject Spawn(string template) => Assets.Load<Template>(template).Spawn(Object);

    void LetReset()
    {
        // The cell is the authority on where a gun belongs, so the picture goes back to it.
        Guns.ForEach(gun => gun.Object.Position = gun.currentOccupiedSpace.Object.Position);
        this.GetAllInChildren<BoxScript>().ForEach(box => box.OutToReset());
    }
}
