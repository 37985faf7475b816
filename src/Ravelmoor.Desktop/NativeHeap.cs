using System.Runtime.InteropServices;

namespace Ravelmoor.Desktop;

/// <summary>The C library's allocator, which Skia, SDL and the graphics driver share.</summary>
public static partial class NativeHeap
{
    const int ArenaMaxOption = -8;
    const int Arenas = 2;

    /// <summary>
    /// Left alone, glibc gives every thread that meets another at the allocator an arena of its own, up to eight a
    /// core, and the workers that draw pictures leave each of them holding freed pages: a hundred megabytes and more.
    /// Call it first, before other threads start.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaMaxOption, Arenas);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
