using System.Runtime.InteropServices;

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
    public static FrontCopier? TryMake(SDL_Window* handle)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;
        var properties = SDL_GetWindowProperties(handle);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        long window = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        int screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var query = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || window == 0 || query == null)
            return null;
        // Under GLX every name has an address, so only the list says whether the copy is there.
        string names = Marshal.PtrToStringUTF8(query(display, screen)) ?? "";
        return names.Split(' ').Contains(Extension)
            ? new FrontCopier(display, (nuint)window, SDL_GL_GetProcAddress("glXCopySubBufferMESA"))
            : null;
    }

    /// <param name="height">The height of the buffer, whose rows OpenGL counts from the bottom.</param>
    public void Show(IEnumerable<PixelArea> areas, int height)
    {
        foreach (var area in areas)
            copy(display, window, area.X, height - area.Y - area.Height, area.Width, area.Height);
    }
}
