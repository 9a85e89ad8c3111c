namespace FerroWind.Game.CompoundInterface;

/// <summary>Something that a gun can be dropped on. The gun works out what that means.</summary>
public class Droppable : Component, IDropHandler
{
    /// <summary>The objects that sell a gun, and that select it for the fight.</summary>
    public const string RecycleButton = "RecycleButton", GunStand = "CarBg";

    void IDropHandler.OnDrop(Pointer pointer) => pointer.Dragged?.Get<Draggable>()?.CheckAndExecute(Object);
}

/// <summary>A cell of the board, named by its index.</summary>
public sealed class DroppableSpace : Droppable
{
    /// <summary>By a gun, by a box, or by a gun that is about to arrive.</summary>
    public bool isOccupied;

    public int Index => int.Parse(Object.Name, CultureInfo.InvariantCulture);
}
