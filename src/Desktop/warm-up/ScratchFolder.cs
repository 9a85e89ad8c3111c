namespace FerroWind.Desktop;

/// <summary>
/// A folder among the system's temporary ones, for a run of the game's that keeps nothing. It holds a lock while it is in
/// use, so that a later start can tell the folder of a copy that was killed, which it removes, from that of a copy that is
/// still running.
/// </summary>
sealed class ScratchFolder : IDisposable
{
    const string Prefix = "ferro-wind-rehearsal-", LockName = "in-use.lock", TakingName = "taking.lock";

    // A folder without its lock may be one that a copy is making at this moment, or one left by a build that made none.
    static readonly TimeSpan MakingTime = TimeSpan.FromMinutes(1);

    // Windows would otherwise refuse to remove the lock while it is held; other copies still cannot take it.
    static readonly FileShare HeldAlone = OperatingSystem.IsWindows() ? FileShare.Delete : FileShare.None;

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
        string taking = Path.Combine(path, TakingName);
        try
        {
            // Made under another name and given its own once held, so that a copy starting meanwhile never finds it free.
            inUse = new FileStream(taking, FileMode.CreateNew, FileAccess.Write, HeldAlone);
            File.Move(taking, LockPath);
        }
        catch
        {
            inUse?.Dispose();
            Directory.Delete(path, recursive: true);
            throw;
        }
    }

    public string FullName { get; }

    string LockPath => Path.Combine(FullName, LockName);

    /// <summary>Removes the folders that copies of the game which ended without cleaning up left in <paramref name="parent"/>.</summary>
    public static void RemoveLeftovers(string parent)
    {
        if (!Directory.Exists(parent))
            return;
        // Only the names are read, and only a name of ours is then asked what it is, without following a link.
        foreach (string name in Ownership.NamesIn(parent).Where(name => name.StartsWith(Prefix, StringComparison.Ordinal)))
        {
            string folder = Path.Combine(parent, name);
            try
            {
                if (IsLeftOver(folder))
                    Directory.Delete(folder, recursive: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Taken up after all, or removed meanwhile by another copy that started with this one.
            }
        }
    }

    /// <summary>
    /// Removes the folder while its lock is still held, the lock last, so that another copy never finds it half removed
    /// and takes it for a killed copy's.
    /// </summary>
    public void Dispose()
    {
        foreach (var entry in new DirectoryInfo(FullName).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else if (entry.Name != LockName)
                entry.Delete();
        }
        File.Delete(LockPath);
        try
        {
            Directory.Delete(FullName);
        }
        catch (IOException) when (OperatingSystem.IsWindows())
        {
            // Older versions remove an open file only once it is closed. A young folder without a lock is left for a minute.
            inUse.Dispose();
            Directory.Delete(FullName);
        }
        inUse.Dispose();
    }

    /// <summary>
    /// Whether a folder is one of ours that its copy left. Another user's, a link, or one that others may change is never
    /// looked into; nor is a lock that is not a plain file of ours, since opening a pipe or a device may wait forever.
    /// </summary>
    static bool IsLeftOver(string folder)
    {
        if (Ownership.Of(folder, out var changedAt) != Found.OwnFolder)
            return false;
        string lockPath = Path.Combine(folder, LockName);
        return Ownership.Of(lockPath) switch
        {
            Found.Nothing => TimeProvider.System.GetUtcNow() - changedAt > MakingTime,
            Found.OwnFile => IsFree(lockPath),
            _ => false,
        };
    }

    // Whoever made it holds this for as long as they run, so taking it means that they have ended.
    static bool IsFree(string lockPath)
    {
        try
        {
            new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
