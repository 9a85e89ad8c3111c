namespace FerroWind.Engine;

/// <summary>The run's running components of one kind, kept by that kind in its enable and disable steps.</summary>
static class Running<T> where T : Component
{
    static readonly PerRun<List<T>> all = new(() => []);

    public static List<T> All => all.Value;
}
