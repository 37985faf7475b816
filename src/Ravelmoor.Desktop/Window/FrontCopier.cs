using System.Runtime.InteropServices;

namespace Ravelmoor.Desktop;

/// <summary>
/// Shows rectangles of an OpenGL window's back buffer without swapping it, so that the buffer goes on holding the frame
/// and the next one need only mend it. For windows whose swaps do not wait for the display anyway: the copy does not
/// either, and could tear where they would not.
/// </summary>
/// <remarks>
/// The driver reads the rectangles from its buffer, whose rows it counts by the size that it last gave the buffer. A
/// rectangle beyond them is an error of the X server's, which ends the program.
/// </remarks>
sealed unsafe partial class FrontCopier
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    /// <summary>
    /// Each copy waits for the X server to take it, which costs as much as copying about so many more pixels. A frame
    /// of falling snow changes a few pixels in each of fifty places.
    /// </summary>
    const long PixelsPerCopy = 50_000;

    readonly nint display;
    readonly nuint window;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    FrontCopier(nint display, nuint window, nint copy)
    {
        (this.display, this.window) = (display, window);
        this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
    }

    /// <summary>Null where the window is not drawn through GLX, or its driver cannot copy a part of the buffer.</summary>
    public static FrontCopier? TryMake(SDL_Window* handle) =>
        GlxDrawable.Of(handle) is { } drawable && drawable.Offers(Extension)
            ? new FrontCopier(drawable.Display, drawable.Window, SDL_GL_GetProcAddress("glXCopySubBufferMESA"))
            : null;

    /// <summary>
    /// Whether the window has this size in the X server now. That is the size that the driver gives its buffer, and
    /// SDL learns of it only later, from an event.
    /// </summary>
    public bool Fits(Viewport viewport) =>
        GetGeometry(display, window, out _, out _, out _, out uint width, out uint height, out _, out _) != 0
        && (width, height) == ((uint)viewport.Width, (uint)viewport.Height);

    /// <param name="height">The height of the buffer, whose rows OpenGL counts from the bottom.</param>
    public void Show(IEnumerable<PixelArea> areas, int height)
    {
        foreach (var area in PixelArea.Gathered(areas, PixelsPerCopy))
            copy(display, window, area.X, height - area.Y - area.Height, area.Width, area.Height);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XGetGeometry")]
    private static partial int GetGeometry(
        nint display,
        nuint drawable,
        out nuint root,
        out int x,
        out int y,
        out uint width,
        out uint height,
        out uint border,
        out uint depth
    );
}
