using System.Runtime.InteropServices;

namespace FerroWind.Desktop;

/// <summary>What a path names, as far as this user may trust it.</summary>
enum Found
{
    Nothing,

    /// <summary>A folder, itself and not a link, that is this user's and that nobody else may change.</summary>
    OwnFolder,

    /// <summary>A plain file, itself and not a link, that is this user's: opening it cannot wait on anyone.</summary>
    OwnFile,

    /// <summary>Anything else: another user's, a link, a pipe, a device, or what the system would not tell.</summary>
    Stranger,
}

/// <summary>
/// Tells whose a path is without following a link or opening it. The system's temporary folder is shared by every user
/// of the machine, so what is found there is a stranger's until it proves to be ours.
/// </summary>
static partial class Ownership
{
    const int CurrentFolder = -100, DoNotFollowLinks = 0x100, NoSuchEntry = 2;
    const uint WantType = 0x1, WantMode = 0x2, WantOwner = 0x8, WantChanged = 0x40,
        Wanted = WantType | WantMode | WantOwner | WantChanged;
    const int KindBits = 0xF000, FolderKind = 0x4000, FileKind = 0x8000;
    const int WritableByOthers = 0b000_010_010;

    public static Found Of(string path) => Of(path, out _);

    /// <param name="path">What to look at.</param>
    /// <param name="changedAt">When what it holds last changed, where it is ours.</param>
    public static Found Of(string path, out DateTimeOffset changedAt)
    {
        changedAt = default;
        return OperatingSystem.IsLinux() ? OnLinux(path, out changedAt)
            // There the temporary folder is the user's own: only a link could lead out of it.
            : OperatingSystem.IsWindows() ? OnWindows(path, out changedAt)
            // Elsewhere nothing here proves a file ours, so nothing is taken for ours.
            : Found.Stranger;
    }

    /// <summary>
    /// The names in a folder, read from the folder alone: no link in it is followed, and nothing it names is looked at, so
    /// that a link into a file system that never answers holds nothing up.
    /// </summary>
    public static List<string> NamesIn(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return [.. Directory.EnumerateFileSystemEntries(folder).Select(entry => Path.GetFileName(entry))];
        // The layout of an entry is known here for 64-bit systems only: elsewhere nothing is listed, and so nothing is ours.
        if (!Environment.Is64BitProcess)
            return [];
        var listing = OpenFolder(folder);
        if (listing == 0)
            throw new IOException(Invariant($"The folder {folder} cannot be read (error {Marshal.GetLastPInvokeError()})."));
        try
        {
            List<string> names = [];
            for (nint entry; (entry = ReadFolder(listing)) != 0;)
            {
                if (Marshal.PtrToStringUTF8(entry + NameOffset) is { } name and not ("." or ".."))
                    names.Add(name);
            }
            return names;
        }
        finally
        {
            _ = CloseFolder(listing);
        }
    }

    static Found OnLinux(string path, out DateTimeOffset changedAt)
    {
        changedAt = default;
        if (Statx(CurrentFolder, path, DoNotFollowLinks, Wanted, out var status) != 0)
            return Marshal.GetLastPInvokeError() == NoSuchEntry ? Found.Nothing : Found.Stranger;
        if ((status.Mask & Wanted) != Wanted || status.Owner != GetEffectiveUser())
            return Found.Stranger;
        changedAt = DateTimeOffset.FromUnixTimeSeconds(status.ChangedSeconds);
        return (status.Mode & KindBits) switch
        {
            FolderKind when (status.Mode & WritableByOthers) == 0 => Found.OwnFolder,
            FileKind => Found.OwnFile,
            _ => Found.Stranger,
        };
    }

    static Found OnWindows(string path, out DateTimeOffset changedAt)
    {
        changedAt = default;
        if (!Path.Exists(path))
            return Found.Nothing;
        changedAt = File.GetLastWriteTimeUtc(path);
        var attributes = File.GetAttributes(path);
        return attributes.HasFlag(FileAttributes.ReparsePoint) ? Found.Stranger
            : attributes.HasFlag(FileAttributes.Directory) ? Found.OwnFolder
            : Found.OwnFile;
    }

    // The system's record of a file, the same on every architecture; only the fields read here are named.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(0)] public uint Mask;
        [FieldOffset(20)] public uint Owner;
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(112)] public long ChangedSeconds;
    }

    // Where a folder entry's name begins, after its number, position, length and kind; the same on every 64-bit system.
    const int NameOffset = 8 + 8 + 2 + 1;

    [LibraryImport("libc", EntryPoint = "opendir", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenFolder(string path);

    [LibraryImport("libc", EntryPoint = "readdir")]
    private static partial nint ReadFolder(nint listing);

    [LibraryImport("libc", EntryPoint = "closedir")]
    private static partial int CloseFolder(nint listing);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint wanted, out Status status);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint GetEffectiveUser();
}
