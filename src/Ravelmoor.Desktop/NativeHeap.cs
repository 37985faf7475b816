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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
