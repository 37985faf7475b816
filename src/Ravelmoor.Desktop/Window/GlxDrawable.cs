using System.Runtime.InteropServices;

namespace Ravelmoor.Desktop;

/// <summary>The X display and window beneath a window that is drawn through GLX.</summary>
readonly unsafe record struct GlxDrawable(nint Display, nuint Window, int Screen)
{
    /// <summary>Null where the window is not drawn through GLX.</summary>
    public static GlxDrawable? Of(SDL_Window* handle)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;
        var properties = SDL_GetWindowProperties(handle);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        long window = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        int screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        return display == 0 || window == 0 ? null : new GlxDrawable(display, (nuint)window, screen);
    }

    /// <summary>Under GLX every name has an address, so only the driver's list says whether a call is there.</summary>
    public bool Offers(string extension)
    {
        var query = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        return query != null && Lists(query(Display, Screen), extension);
    }

    /// <summary>Whether a list of extensions, their names apart by spaces, has one.</summary>
    public static bool Lists(nint names, string extension) =>
        (Marshal.PtrToStringUTF8(names) ?? "").Split(' ').Contains(extension);
}
