namespace Ravelmoor.Desktop;

/// <summary>
/// Shows rectangles of an OpenGL window's back buffer without swapping it, so that the buffer goes on holding the frame
/// and the next one need only mend it. For windows whose swaps do not wait for the display anyway: the copy does not
/// either, and could tear where they would not.
/// </summary>
sealed unsafe class FrontCopier
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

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

    /// <param name="height">The height of the buffer, whose rows OpenGL counts from the bottom.</param>
    public void Show(IEnumerable<PixelArea> areas, int height)
    {
        foreach (var area in areas)
            copy(display, window, area.X, height - area.Y - area.Height, area.Width, area.Height);
    }
}
