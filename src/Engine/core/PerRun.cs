namespace FerroWind.Engine;

/// <summary>
/// A static that every run of the game has its own value of. Anything mutable that the game reaches through a static lives in
/// one of these, so that runs can follow each other, or play side by side, in one process.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    readonly int slot = Runtime.ReserveSlot();

    public ref T Value
    {
        get
        {
            if (Runtime.Current.Slot(slot) is not Box held)
            {
                held = new Box { Value = initial is null ? default! : initial() };
                Runtime.Current.Slot(slot) = held;
            }
            return ref held.Value;
        }
    }

    sealed class Box
    {
        public required T Value;
    }
}
