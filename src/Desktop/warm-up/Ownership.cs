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
    const uint WantType = 0x1, WantMode = 0x2, WantOwner = 0x8, Wanted = WantType | WantMode | WantOwner;
    const int KindBits = 0xF000, FolderKind = 0x4000, FileKind = 0x8000;
    const int WritableByOthers = 0b000_010_010;

    public static Found Of(string path) =>
        OperatingSystem.IsLinux() ? OnLinux(path)
        // There the temporary folder is the user's own: only a link could lead out of it.
        : OperatingSystem.IsWindows() ? OnWindows(path)
        // Elsewhere nothing here proves a file ours, so nothing is taken for ours.
        : Found.Stranger;

    static Found OnLinux(string path)
    {
        if (Statx(CurrentFolder, path, DoNotFollowLinks, Wanted, out var status) != 0)
            return Marshal.GetLastPInvokeError() == NoSuchEntry ? Found.Nothing : Found.Stranger;
        if ((status.Mask & Wanted) != Wanted || status.Owner != GetEffectiveUser())
            return Found.Stranger;
        return (status.Mode & KindBits) switch
        {
            FolderKind when (status.Mode & WritableByOthers) == 0 => Found.OwnFolder,
            FileKind => Found.OwnFile,
            _ => Found.Stranger,
        };
    }

    static Found OnWindows(string path)
    {
        if (!Path.Exists(path))
            return Found.Nothing;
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
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint wanted, out Status status);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint GetEffectiveUser();
}
