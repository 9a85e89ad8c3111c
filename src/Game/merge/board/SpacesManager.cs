/*
 * Grows the board to fit the player's level and the saved guns. On start and on each AddSpace
 * event, CellsWanted sets a target and ComputeOriginalSize spawns the missing cells, widens the
 * object, arranges the layout and then broadcasts ResetSpacePos. Cells are only added here, and
 * each is named by its position in SpaceList, which DroppableSpace.Index parses back.
 */
namespace FerroWind.Game;

/// <summary>The board's cells: four for a new player and one more with each level. Its layout places them.</summary>
public sealed class SpacesManager : Component
{
    public const int maxSpaceCount = 12;

    const int CellsBeyondPlayerLevel = 3;

    public Template cellTemplate = null!;

    public List<DroppableSpace> SpaceList { get; } = [];
    public bool HasFreeCell => SpaceList.Exists(static cell => !cell.isOccupied);

    /// <summary>
    /// Inverts the level rule of CellsWanted: cell index 4 opens at level 4 + 1 - 3 = 2, where 2 +
    /// 3 = 5 cells are wanted.
    /// </summary>
    public static int LevelThatOpens(int cell) => cell + 1 - CellsBeyondPlayerLevel;

    public List<DroppableSpace> GetUnoccupied() => SpaceList.FindAll(static cell => !cell.isOccupied);

    protected override void OnStart()
    {
        ComEventCenter.Listen(this, ComEventTypeEnum.AddSpace, AddSpace);
        InitializeSpaces();
    }

    static int CellsWanted()
    {
        // A save may hold a gun beyond the cells of its level; it gets its cell rather than being lost.
        int neededByGuns = Save.SpaceUseList!.FindLastIndex(static gun => gun != Constant.EmptyCell) + 1;
        // At level 2 with a gun at index 6, this gives max(5, 7) = 7 cells.
        return Math.Min(Math.Max(Save.PlayerLevel + CellsBeyondPlayerLevel, neededByGuns), maxSpaceCount);
    }

    void InitializeSpaces()
    {
        Log.Info("初始化空间");
        ComputeOriginalSize(CellsWanted());
    }

    void AddSpace()
    {
        int NowNum = SpaceList.Count, originalSpaceCount = CellsWanted();
        if (originalSpaceCount <= NowNum)
            return;
        Log.Error(originalSpaceCount.ToString(CultureInfo.InvariantCulture) + "    count");
        ComputeOriginalSize(originalSpaceCount);
        Log.Error(Invariant($"加格子生成了{NowNum}  {originalSpaceCount}"));
    }

    void ComputeOriginalSize(int count)
    {
        AddExtrol(count);
        Object.SizeDelta = Object.SizeDelta with { X = count switch { <= 6 => 650, <= 9 => 750, _ => 1080 } };
        this.Require<Layout>().Arrange();
        ComEventCenter.Broadcast(ComEventTypeEnum.ResetSpacePos);
    }

    void AddExtrol(int count)
    {
        // The name takes the count before the add, so it equals the cell's index.
        while (SpaceList.Count < count)
            SpaceList.Add(cellTemplate.Spawn(Object).Named(Invariant($"{SpaceList.Count}")).Tagged("Space").Require<DroppableSpace>());
    }
}
