namespace FerroWind.Desktop;

/// <summary>
/// The loading screen, as the window's frame loop sees it. Its bar counts frames, so nothing may hold them back there; and
/// no shot is fired there, so it is where a collection that stops every thread costs the player nothing.
/// </summary>
static class LoadingScreen
{
    static int compactionOwed;

    /// <summary>Whether the loading screen is up, on the way to the home screen or to a level.</summary>
    public static bool IsUp => Scenes.ActiveName is Constant.FirstScene or Constant.LoadingScene;

    /// <summary>
    /// From any thread, after work that left much garbage behind: the loading screen hands it back to the system, the next
    /// time it is up.
    /// </summary>
    public static void HandBackGarbage() => Volatile.Write(ref compactionOwed, 1);

    /// <summary>On the frame loop's thread, while the loading screen is up: whether garbage is to be handed back now.</summary>
    public static bool OwesCompaction() => Interlocked.Exchange(ref compactionOwed, 0) == 1;
}
