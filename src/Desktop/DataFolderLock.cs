namespace FerroWind.Desktop;

/// <summary>Keeps a second copy of the game off a data folder, where the two would overwrite each other's save.</summary>
static class DataFolderLock
{
    /// <summary>
    /// Held until it is disposed of or the process ends. None in a folder that cannot be written, where no save can be hurt.
    /// </summary>
    /// <exception cref="CannotStartException">Another copy holds it.</exception>
    public static IDisposable? Take(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException(Shortcuts.Translate("AlreadyRunning"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
