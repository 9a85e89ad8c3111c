namespace FerroWind.Tools;

// The merge board. Guns are counted from 0 here, as the save counts them.
public sealed partial class Playtest
{
    public const int Empty = Constant.EmptyCell;

    /// <summary>Long enough for a dropped gun to become the next one.</summary>
    public const double MergeSeconds = 0.35;

    public ComposeGameController Economy => Inside(() => ComposeGameController.Instance);
    public List<Draggable> Guns => Economy.bowsManager.Guns;
    public List<BoxScript> Boxes => Economy.bowsManager.GetAllInChildren<BoxScript>();

    /// <summary>A saved board with these guns on its first cells and nothing on the rest.</summary>
    public static List<int> Board(params int[] guns) =>
        [.. guns, .. Enumerable.Repeat(Empty, SpacesManager.maxSpaceCount - guns.Length)];

    public DroppableSpace Cell(int cell) => Economy.spacesManager.SpaceList[cell];

    public Draggable GunOn(int cell) => Guns.Find(gun => gun.currentOccupiedSpace.Index == cell)
        ?? throw new PlaytestException(Invariant($"There is no gun on cell {cell}."));

    /// <summary>Drops the gun of one cell on that of another and waits for the outcome.</summary>
    public Playtest Merge(int from, int onto) => Drag(GunOn(from), GunOn(onto)).Wait(MergeSeconds);
}
