using System.Runtime.InteropServices;

namespace Ravelmoor.Desktop;

/// <summary>The C library's allocator, which Skia, SDL and the graphics driver share.</summary>
public static partial class NativeHeap
{
    const int ArenaMaxOption = -8;
    const int Arenas = 2;
    const int MmapThresholdOption = -3;
    const int MmapThreshold = 128 << 10;

    /// <summary>Call it first, before other threads start.</summary>
    public static void SetUp()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // Left alone, glibc gives every thread that meets another at the allocator an arena of its own, up to
            // eight a core, and the workers that draw pictures leave each of them holding freed pages: a hundred
            // megabytes and more.
            _ = SetOption(ArenaMaxOption, Arenas);
            // Left alone, glibc raises this threshold to the size of each mapped block that is freed, so that soon the
            // pixels of pictures, megabytes each, are carved from the arenas, and the holes that they leave between
            // smaller blocks are never given back. Fixed, every such block has a mapping of its own that goes back to
            // the system as it is freed.
            _ = SetOption(MmapThresholdOption, MmapThreshold);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    /// <summary>
    /// Hands back to the system the pages within the allocator's arenas that hold no block. The C library gives back on
    /// its own only the free room at the top of an arena; the driver and Skia free the blocks of a scene's layers,
    /// pictures and programs among blocks that stay, and the pages that they leave stay in memory until they are used
    /// again: twenty megabytes and more while the game plays.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which may give back what is freed as it goes.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
