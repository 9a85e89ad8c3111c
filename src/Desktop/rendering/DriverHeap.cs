using System.Runtime.InteropServices;

namespace FerroWind.Desktop;

/// <summary>
/// The C library's heap, where a graphics driver that draws in software keeps each frame's work. Such a driver takes
/// megabytes there for every frame and frees them once the frame is drawn; by default the C library hands freed memory at
/// the top of its heap back to the system at once, and the next frame takes it back a page at a time. On a busy screen that
/// cost more than the drawing, and whether it happened at all hung on what had been allocated and freed before: the same
/// screen ran at 6 ms a frame in one run and at 9 to 12 in the next.
/// </summary>
static partial class DriverHeap
{
    // Room for a busy frame's work, kept from frame to frame. It is only held where a frame once needed it.
    const int KeptBytes = 16 << 20;

    // How much the heap keeps above what is in use when it shrinks, and asks for beyond what is needed when it grows.
    const int TopPad = -2;

    /// <summary>Once, before the driver draws: freed memory up to a busy frame's worth stays for the next frame.</summary>
    public static void KeepRoomForFrames()
    {
        // Elsewhere the heap is not the C library's, or it keeps its memory by itself.
        if (OperatingSystem.IsLinux())
            SetOption(TopPad, KeptBytes);
    }

    // A C library that does not know the option says so and changes nothing, which only costs speed.
    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
