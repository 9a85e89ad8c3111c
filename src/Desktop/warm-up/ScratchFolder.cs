namespace FerroWind.Desktop;

/// <summary>
/// A folder among the system's temporary ones, for a run of the game's that keeps nothing. It holds a lock while it is in
/// use, so that a later start can tell the folder of a copy that was killed, which it removes, from that of a copy that is
/// still running.
/// </summary>
sealed class ScratchFolder : IDisposable
{
    const string Prefix = "ferro-wind-rehearsal-", LockName = "in-use.lock";

    // A folder without its lock may be one that a copy is making at this moment, or one left by a build that made none.
    static readonly TimeSpan MakingTime = TimeSpan.FromMinutes(1);

    readonly FileStream inUse;

    public ScratchFolder(string parent)
    {
        string path;
        do
            path = Path.Combine(parent, Prefix + Path.GetRandomFileName());
        while (Directory.Exists(path));
        // Only this user may look inside: a save lives there, however briefly.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        FullName = path;
        try
        {
            inUse = new FileStream(Path.Combine(path, LockName), FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch
        {
            Directory.Delete(path, recursive: true);
            throw;
        }
    }

    public string FullName { get; }

    /// <summary>Removes the folders that copies of the game which ended without cleaning up left in <paramref name="parent"/>.</summary>
    public static void RemoveLeftovers(string parent)
    {
        if (!Directory.Exists(parent))
            return;
        foreach (var folder in new DirectoryInfo(parent).EnumerateDirectories(Prefix + "*"))
        {
            try
            {
                if (IsLeftOver(folder))
                    folder.Delete(recursive: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // In use after all, or another user's: not ours to remove.
            }
        }
    }

    public void Dispose()
    {
        inUse.Dispose();
        Directory.Delete(FullName, recursive: true);
    }

    static bool IsLeftOver(DirectoryInfo folder)
    {
        string lockPath = Path.Combine(folder.FullName, LockName);
        if (!File.Exists(lockPath))
            return TimeProvider.System.GetUtcNow() - folder.LastWriteTimeUtc > MakingTime;
        try
        {
            // Whoever made it holds this for as long as they run, so taking it means that they have ended.
            new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
